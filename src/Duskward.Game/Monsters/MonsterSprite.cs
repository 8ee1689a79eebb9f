namespace Duskward.Game.Monsters;

/// <summary>A monster's picture and what animates it.</summary>
public sealed class MonsterSprite(string art, SpriteRenderer sprite, Animator animator) : Component
{
    public const string SpriteObj = "Sprite";

    // Steps of the golden ratio never bunch up, however many monsters there are.
    const float StepBetweenMonsters = .618034f;

    public string Art => art;

    /// <summary>Enabled exactly while the monster is in view.</summary>
    public SpriteRenderer Sprite => sprite;

    public Animator Animator => animator;

    protected override void OnCreate() =>
        animator.LoopShift = animator.Has(MonsterClips.Run) ? 0 : Node.Id * StepBetweenMonsters % 1;
}
