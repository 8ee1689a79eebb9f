namespace Duskward.Engine;

public enum LoopType
{
    Restart,
    BackAndForth,
}
