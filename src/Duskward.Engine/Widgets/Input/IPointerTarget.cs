namespace Duskward.Engine.Widgets;

/// <summary>A component that makes its node's rectangle catch the pointer.</summary>
public interface IPointerTarget
{
    bool Enabled { get; }
}
