namespace Duskward.Game.Monsters;

/// <summary>A rush that ends in one blow at the hero, early if it gets near enough.</summary>
public sealed class SpeedUpAndAttackSkill(BulletPref bulletType) : SpeedUpSkill
{
    const float RecoveryTime = 1;

    /// <summary>The distance from the hero at which it strikes.</summary>
    public float Distance { get; init; } = .5f;

    /// <summary>How far in front of the monster the blow appears.</summary>
    public float Reach { get; init; }

    protected override void AfterBoost() => StartRoutine(Strike());

    protected override void OnFrame()
    {
        if (Boost is not { IsRunning: true } || Vector2.Distance(Node.Position, Player.Position) >= Distance)
            return;
        Boost.Stop();
        AfterBoost();
    }

    IEnumerator<Wait> Strike()
    {
        if (Monster.Data.Hp <= 0)
            yield break;
        Monster.Data.Speed = 0;
        Monster.PlayAttackAnim();
        var from = Node.Position.MovedTowards(Player.Position, Reach);
        Pool.Launch(bulletType, Level, from, from + Mathf.Direction(AngleToHero));
        yield return Wait.Seconds(RecoveryTime);
        Finish();
    }
}
