namespace Duskward.Engine.Widgets;

/// <summary>A component that changes how its node and everything under it are drawn.</summary>
public interface IPaintModifier
{
    Paint Modify(Paint paint);
}
