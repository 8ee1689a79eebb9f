namespace Duskward.Engine.Widgets;

/// <summary>A component that is told when its node and everything under it have their sizes.</summary>
public interface ILayoutListener
{
    void OnLaidOut();
}
