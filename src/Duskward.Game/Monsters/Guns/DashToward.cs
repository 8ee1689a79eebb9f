using Duskward.Game.Battle;
using Qrb;

namespace Duskward.Game.Monsters;

/// <summary>The monster winds up, dashes straight at the hero until a wall or its time stops it, and rests.</summary>
public sealed class DashToward() : MonsterGun(default)
{
    const string LogTag = "Dash";
    const float WindUpPace = 2;

    /// <summary>A wall holds the monster itself back, so the feeler reaches a little farther.</summary>
    const float FeelerMargin = .1f;

    CircleCollider _feeler = null!;
    Vector2 _velocity;
    float _dashLeft;
    bool _isTouchCage;

    /// <summary>Units a second.</summary>
    public float Speed { get; init; } = 10;

    /// <summary>The wind-up in seconds; 0 is none.</summary>
    public float DelayDash { get; init; } = 2;

    /// <summary>The rest after a dash in seconds; 0 is none.</summary>
    public float DelayMove { get; init; } = 2;

    /// <summary>The longest that a dash lasts.</summary>
    public float TimeDash { get; init; } = 5;

    /// <summary>The warning that is drawn towards the hero, if any.</summary>
    public LineToTarget? Line { get; init; }

    public bool IsDashing => _dashLeft > 0;

    public override void SpawnBullet() { }

    public override void Fire()
    {
        Log.Info(LogTag, "Start Dash");
        Monster.Target.IsStopMove = true;
        Line?.Setup(Player.Node, Monster.Collider.Radius * 2);
        StartRoutine(WindUp());
    }

    protected override void Tick()
    {
        if (IsDashing)
        {
            Monster.Node.Position += _velocity * Time.Delta;
            if ((_dashLeft -= Time.Delta) <= 0)
                StartRoutine(Rest());
        }
        else if (!Monster.Target.IsStopMove && (TimeDelay += Time.Delta) >= DataLevelWeapon.Delay && !_isTouchCage)
        {
            TimeDelay = 0;
            Fire();
        }
    }

    protected override void OnCreate()
    {
        _feeler = Node.Add(new CircleCollider(0) { Layer = Layer.MonsterShot, IsTrigger = true });
        _feeler.TriggerEnter += Touch;
        _feeler.TriggerStay += Touch;
        _feeler.TriggerExit += other => _isTouchCage &= !other.IsWall();
    }

    protected override void OnActivate() => _feeler.Radius = Monster.Collider.Radius + FeelerMargin;

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        (_dashLeft, _isTouchCage) = (0, false);
        Line?.DisableLine();
    }

    void Touch(Collider other)
    {
        if (!other.IsWall())
            return;
        _isTouchCage = true;
        if (IsDashing)
            StartRoutine(Rest());
    }

    IEnumerator<Wait> WindUp()
    {
        Log.Info(LogTag, DelayDash == 0 ? "Dash with no delay" : "Dash with delay");
        if (DelayDash != 0)
        {
            if (Monster.IsUseSkeletal)
                Monster.PlayRunAnim(WindUpPace);
            else
                Monster.Figure.Animator.Play(MonsterClips.Brace, MonsterClips.ReactionTrack, speed: 1 / DelayDash);
            yield return Wait.Seconds(DelayDash);
            Line?.DisableLine();
        }
        if (Monster.Data.Hp <= 0)
            yield break;

        Log.Info(LogTag, "Dash Time");
        _velocity = (Player.Position - Monster.Position).Normalized() * Speed;
        _dashLeft = TimeDash;
        Monster.Target.RotateFaceToTarget(Player.Position);
        Monster.PlayAttackAnim();
    }

    IEnumerator<Wait> Rest()
    {
        Log.Info(LogTag, "Delay to move");
        _dashLeft = 0;
        Line?.DisableLine();
        if (DelayMove != 0)
            yield return Wait.Seconds(DelayMove);
        Monster.Target.IsStopMove = false;
        IsFinishSkill = true;
    }
}
