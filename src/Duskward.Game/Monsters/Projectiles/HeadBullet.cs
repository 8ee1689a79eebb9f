/*
 * Flies a thrown head through its stages: out to a fixed point, after the hero for a limited time,
 * then back to its rest position. ThrowHeadSkill starts a flight with BulletMove and polls
 * IsFinishSkill, which Move sets when the head has returned. OnFrame calls Move while IsInit is
 * set and the battle is running, and TriggerStay leads to Bite, which hurts the hero. Skill,
 * Monster and LevelBullet have to be set before a throw, since the flight reads all three.
 */
using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>A monster's thrown head. It chases the hero and returns, and the hits it takes go to its monster.</summary>
public sealed class HeadBullet(SpriteRenderer sprite, Animator animator, Collider trigger) : Component, ICharacter
{
    const float Arrival = .1f;
    const float DelayDealDmg = 1;

    [Inject]
    readonly InGameManager _manager = null!;

    [Inject]
    readonly PlayerManager _player = null!;

    Vector2 _target;
    float _timeChased;
    double _nextHitAt;

    /// <summary>The speed of the chase; it flies out and back at twice that.</summary>
    public float Speed { get; init; } = 3;

    public ThrowHeadSkill Skill { get; set; } = null!;
    public ICharacter Monster { get; set; } = null!;
    public LevelWeapon LevelBullet { get; set; } = new();
    public HeadBulletStage Stage { get; private set; } = HeadBulletStage.NotMove;
    public bool IsFinishSkill { get; set; }
    public bool IsInit { get; set; }

    public CharacterData Data
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    public void Init(CharacterData data) => throw new NotImplementedException();

    public void Attack() => throw new NotImplementedException();

    public void OnDie() => throw new NotImplementedException();

    /// <summary>
    /// The head keeps no hit points of its own, so the full damage goes on to the monster, without
    /// blood. The number shown at the head is cut to a whole one: a hit of 9.7 shows 9, while the
    /// monster is given 9.7.
    /// </summary>
    public void OnTakeDamage(float dmg, WeaponCategory weapon, bool isNeedBlood)
    {
        if (sprite.Enabled)
            _manager.CreateDamage(Node.Position, (int)dmg, false);
        Monster.OnTakeDamage(dmg, weapon, false);
    }

    public void BulletMove(Vector2 target)
    {
        (_target, _timeChased) = (target, 0);
        // HeadSwitchStage refuses Throw while the stage is Back, so a new throw relies on ComeHome
        // having set NotMove first.
        HeadSwitchStage(HeadBulletStage.Throw);
        IsInit = trigger.Enabled = animator.Enabled = true;
    }

    public void DisableBullet() => Stage = HeadBulletStage.Back;

    /// <summary>A head on its way back does not set out again.</summary>
    public void HeadSwitchStage(HeadBulletStage stage)
    {
        if (Stage != HeadBulletStage.Back || stage == HeadBulletStage.NotMove)
            Stage = stage;
    }

    public void ComeHome()
    {
        Stage = HeadBulletStage.NotMove;
        // IsFinishSkill stays as it is here, because the monster's death, a new setup and the
        // skill's deactivation also bring the head home without a completed return.
        IsInit = trigger.Enabled = animator.Enabled = sprite.FlipX = false;
        Node.SetParent(Skill.Node, keepWorld: false);
        Node.SetScale(1);
        // Written last, since changing the parent without keeping the world position moves the
        // node.
        Node.Position = Skill.RestPosition;
    }

    /// <summary>
    /// Handles one stage a frame. With a Speed of 3 the head flies out at 6 units a second, chases
    /// at 3 and returns at 6. The end of the chase depends on time alone, so reaching the hero does
    /// not end it.
    /// </summary>
    public void Move()
    {
        if (Monster.Data.Hp <= 0)
            ComeHome();
        else if (Stage == HeadBulletStage.Throw && Approach(_target, 2 * Speed))
            Stage = HeadBulletStage.Chase;
        else if (Stage == HeadBulletStage.Chase)
        {
            Approach(_player.Position, Speed);
            if ((_timeChased += Time.Delta) >= LevelBullet.EffectTime)
                DisableBullet();
        }
        else if (Stage == HeadBulletStage.Back && Approach(Skill.RestPosition, 2 * Speed))
        {
            ComeHome();
            IsFinishSkill = true;
        }
    }

    protected override void OnCreate() => trigger.TriggerStay += Bite;

    protected override void OnFrame()
    {
        // At rest the monster's own picture shows the head.
        sprite.Enabled = Node.Parent != Skill.Node;
        if (IsInit && _manager.IsRunning)
            Move();
    }

    bool Approach(Vector2 target, float speed)
    {
        Node.SetScale(1);
        sprite.FlipX = target.X <= Node.Position.X;
        Node.Position = Node.Position.MovedTowards(target, speed * Time.Delta);
        return Vector2.Distance(Node.Position, target) < Arrival;
    }

    void Bite(Collider other)
    {
        if (other.Tag != Tag.Player || Time.Now < _nextHitAt)
            return;
        // TriggerStay repeats while the two overlap, so this spaces the bites: after one at 10.0
        // the next can come at 11.0.
        _nextHitAt = Time.Now + DelayDealDmg;
        _player.Hurt(LevelBullet.Damage);
    }
}
