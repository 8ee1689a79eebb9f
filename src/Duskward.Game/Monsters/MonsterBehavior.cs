using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>A pooled monster: it moves, uses its skills, hurts the hero by touch and offers itself as a target.</summary>
public abstract partial class MonsterBehavior : Component, ICharacter
{
    /// <summary>From this many monsters on, unseen ones are removed sooner.</summary>
    public const int Throng = 500;

    const float DelayDmg = 1;
    const float TimeUnseen = 3;
    const float TimeUnseenInThrong = 1;

    [Inject]
    protected readonly InGameManager Manager = null!;

    [Inject]
    protected readonly PlayerManager Player = null!;

    [Inject]
    protected readonly MonsterSpawnerController MonsterSpawner = null!;

    float _sinceContact;
    float _timeUnseen;
    bool _isTarget;

    public bool IsBoss { get; init; }

    /// <summary>Spared by the volumes that remove strays.</summary>
    public bool IsMiniBoss { get; init; }

    /// <summary>Hits do not interrupt its movement.</summary>
    public bool IsNotStop { get; init; }

    /// <summary>Hits may flash its sprite.</summary>
    public bool IsFlash { get; set; } = true;

    /// <summary>Plays the clips of a large figure, and is never removed for being out of view.</summary>
    public bool IsUseSkeletal { get; init; }

    public CharacterData Data { get; set; } = new();
    public bool IsInit { get; set; }
    public Vector2 Position => Node.Position;

    // Looked up on demand, because a monster may be initialised before it was ever active.
    public CircleCollider Collider => field ??= Node.Get<CircleCollider>()!;
    public Body Body => field ??= Node.Get<Body>()!;
    public TargetMonster Target => field ??= Node.Get<TargetMonster>()!;
    public RenderInRange Render => field ??= Node.Get<RenderInRange>()!;
    public MonsterDrop Drop => field ??= Node.Get<MonsterDrop>()!;
    public MonsterKnockback Knockback => field ??= Node.Get<MonsterKnockback>()!;
    public MonsterSkillManager MonsterSkil => field ??= Node.Get<MonsterSkillManager>()!;
    public MonsterSprite Figure => field ??= Node.Get<MonsterSprite>()!;

    /// <summary>Its place in the spawner's list of monsters, or -1.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>False for those that never hurt the hero by touch.</summary>
    protected virtual bool HurtsByTouch => true;

    public virtual void Init(CharacterData data)
    {
        Data = data.Clone();
        Collider.Enabled = Render.Enabled = true;
        Body.IsKinematic = false;
        IsInit = true;
    }

    public virtual void Move()
    {
        if (Target.IsStopMove)
            return;
        if (IsUseSkeletal && Figure.Animator.Current() != MonsterClips.Run && Figure.Animator.IsComplete())
            PlayRunAnim();
        Target.Move(Data.Speed);
    }

    public virtual void Attack() => MonsterSkil.ActiveLsSkill();

    public void PlayRunAnim(float speed = 1) => Figure.Animator.Play(MonsterClips.Run, loop: true, speed: speed);

    public void PlayAttackAnim()
    {
        if (IsUseSkeletal)
            Figure.Animator.Play(MonsterClips.Attack, loop: true);
        else
            Figure.Animator.Play(MonsterClips.Atk, MonsterClips.ReactionTrack);
    }

    protected override void OnCreate() => Collider.TriggerStay += HurtByTouch;

    protected override void OnActivate()
    {
        // The view test switches it on; a boss is too large to wait for that.
        Figure.Sprite.Enabled = IsBoss;
        _timeUnseen = 0;
        Manager.IncreaseMob();
    }

    protected override void OnDeactivate()
    {
        EndFlash();
        _hitStopLeft = 0;
        IsLeaving = IsInit = false;
        Manager.DecreaseMob();
        SetTargeted(false);
        MonsterSpawner.Unregister(this);
    }

    protected override void OnFrame()
    {
        RecoverFromHit();
        if (!IsInit || Data.Hp <= 0 || !Manager.IsRunning)
        {
            Target.StopMove();
            return;
        }
        if (Player.Data.Hp <= 0)
            return;

        Move();
        if (!IsLive)
            return;
        Attack();
        if (_sinceContact < DelayDmg)
            _sinceContact += Time.Delta;
        AddToTarget();
        if (Target.IsStopMove)
            Body.Velocity = Vector2.Zero;
    }

    /// <summary>Keeps the hero's targets up to date, and removes a monster that stays out of view.</summary>
    protected void AddToTarget()
    {
        if (IsLeaving)
            return;
        var isSeen = IsBoss || Figure.Sprite.Enabled;
        SetTargeted(isSeen);
        if (isSeen)
            _timeUnseen = 0;
        else if (Render.MayBeRemoved && !Render.IsFirstTime && !IsUseSkeletal)
        {
            _timeUnseen += Time.Delta;
            if (_timeUnseen >= (Manager.mob >= Throng ? TimeUnseenInThrong : TimeUnseen))
                SetActive(false);
        }
    }

    protected void SetTargeted(bool isTarget)
    {
        if (_isTarget == isTarget)
            return;
        _isTarget = isTarget;
        if (isTarget)
            Player.DictEnemyTarget[Node.Id] = this;
        else
            Player.DictEnemyTarget.Remove(Node.Id);
    }

    void HurtByTouch(Collider other)
    {
        if (other.Tag != Tag.Player || !IsInit || _sinceContact < DelayDmg || Data.AtkDmg <= 0 || !HurtsByTouch)
            return;
        _sinceContact = 0;
        Player.Hurt(Data.AtkDmg);
    }
}
