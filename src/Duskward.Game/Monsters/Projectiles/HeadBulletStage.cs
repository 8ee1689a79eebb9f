namespace Duskward.Game.Monsters;

/// <summary>What a thrown head is doing.</summary>
public enum HeadBulletStage
{
    Throw,
    Chase,
    Back,
    NotMove,
}
