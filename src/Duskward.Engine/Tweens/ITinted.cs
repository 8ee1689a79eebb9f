namespace Duskward.Engine;

/// <summary>A component with a colour, which can therefore be faded and tinted by tweens.</summary>
public interface ITinted
{
    Node Node { get; }
    Color Color { get; set; }
}
