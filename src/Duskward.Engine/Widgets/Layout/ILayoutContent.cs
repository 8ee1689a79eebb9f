namespace Duskward.Engine.Widgets;

/// <summary>A component whose node takes the size of what it shows, wherever no size is imposed.</summary>
public interface ILayoutContent
{
    bool Enabled { get; }

    Vector2 PreferredSize(float maxWidth);
}
