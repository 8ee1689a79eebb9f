namespace Duskward.Engine;

/// <summary>Which of the scheduler's queues a wait goes to.</summary>
enum WaitKind
{
    Frame,
    EndOfFrame,
    GameTime,
    RealTime,
    Condition,
    Steps,
}
