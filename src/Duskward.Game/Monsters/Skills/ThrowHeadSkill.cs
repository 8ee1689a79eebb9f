/*
 * Times the throws of a HeadBullet and holds the monster still during the wind-up. ActiveSkill
 * counts up to Level.Delay and starts Throw, which frees the head from this node and launches it
 * after DelayShoot. The head then flies by itself and sets IsFinishSkill on its return, which
 * ActiveSkill clears and reports as the end of the turn.
 */
using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>The monster throws a head, which chases the hero and comes back.</summary>
public sealed class ThrowHeadSkill(HeadBullet head) : OwnSkill
{
    float _waited;

    /// <summary>The wind-up before a throw, in seconds.</summary>
    public float DelayShoot { get; init; } = 2;

    /// <summary>The head start that the first throw has.</summary>
    public float StartTime { get; init; } = 5;

    public HeadBullet HeadBullet => head;
    public Node? HeadPosRight { get; private set; }
    public Node? HeadPosLeft { get; private set; }

    /// <summary>Where the head rests.</summary>
    public Vector2 RestPosition => ((Monster.Figure.Sprite.FlipX ? HeadPosLeft : HeadPosRight) ?? Node).Position;

    public override void Setup(LevelWeapon levelSkill, PoolManager poolManager, MonsterPref type)
    {
        base.Setup(levelSkill, poolManager, type);
        // With a StartTime of 5 and a Level.Delay of 8, the first throw starts after 3 seconds of
        // counting, later ones after 8.
        _waited = StartTime;
        (HeadPosRight, HeadPosLeft) = (Anchor(Tag.HeadPosRight), Anchor(Tag.HeadPosLeft));
        (head.LevelBullet, head.Skill, head.Monster, head.IsFinishSkill) = (levelSkill, this, Monster, false);
        // Comes last, because it needs head.Skill and, through RestPosition, the two anchors.
        head.ComeHome();
    }

    public override bool ActiveSkill()
    {
        if (head.IsFinishSkill)
        {
            head.IsFinishSkill = false;
            return true;
        }
        // The parent serves as the flag for a head at rest: Throw moves it elsewhere, so the
        // counter stands still until ComeHome.
        if (head.Node.Parent == Node && HasRunUp(ref _waited, Level.Delay))
            StartRoutine(Throw());
        return false;
    }

    protected override void OnDeactivate() => head.ComeHome();

    IEnumerator<Wait> Throw()
    {
        head.Node.SetParent(Monster.Node.Parent);
        Monster.Target.IsStopMove = true;
        Monster.PlayAttackAnim();
        yield return Wait.Seconds(DelayShoot);
        head.BulletMove(Player.Position);
        Monster.Target.IsStopMove = false;
    }
}
