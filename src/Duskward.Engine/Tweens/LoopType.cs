namespace Duskward.Engine;

/// <summary>Where a tween's next loop begins.</summary>
public enum LoopType
{
    Restart,
    BackAndForth,
}
