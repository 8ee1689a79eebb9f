/*
 * Runs a weapon whose own node is the projectile. SetData places it at the hero, sizes it and sets
 * it moving; OnFrame then holds its speed and follows the size boost. Contact with a monster deals
 * damage through the handler set in OnCreate. Stage changes arrive by event and set
 * IsStartFireBullet, which gates the work of each frame.
 */
using Duskward.Game.App;
using Duskward.Game.Battle;

namespace Duskward.Game.Weapons;

/// <summary>A weapon that is its own projectile: a burr that bounces about for the rest of the battle.</summary>
public class Durian(WeaponCategory kind = WeaponCategory.Durian)
    : Launcher(WeaponCategory.Durian, AudioList.durian_create)
{
    Body _body = null!;

    /// <summary>0 pushes nothing back.</summary>
    public float KnockBackPower { get; init; }

    /// <summary>It stays for the rest of the battle, roaming the arena.</summary>
    public override RowRules Rules { get; } = new() { Duration = RowFigure.Any, MovesByItself = true };

    /// <summary>
    /// Built on first use and then kept, so one RowSize serves all later calls.
    /// </summary>
    RowSize Size => field ??= new(this);
    float Speed => Row.Speed.RaisedBy(Boosts.BulletSpeedBoot);

    public override void SetData(PoolManager poolManager, LevelWeapon levelWeapon)
    {
        base.SetData(poolManager, levelWeapon);
        Node.Position = Player.Position;
        Size.UpdateScaleAction(Boosts.ScaleBoot);
        _body.Velocity = new Vector2(Speed);
        if (!IsEvoSkill)
            PlaySound();
    }

    public override void UpdateData(IWeapon data)
    {
        base.UpdateData(data);
        Size.UpdateScaleAction(Boosts.ScaleBoot);
    }

    /// <summary>
    /// The burr does its harm by contact and launches nothing; DurianEvo overrides this to shed
    /// spikes.
    /// </summary>
    public override void Fire() { }

    public override void UpdateSkillToWeapon() { }

    protected override void OnCreate()
    {
        _body = Node.Get<Body>()!;
        // The row is read at each contact, so a new row's damage counts from the next hit.
        Node.OnMonsterEnter(monster => monster.Hurt(Row.Damage, kind, drawsBlood: true, KnockBackPower));
    }

    /// <summary>
    /// Paired with OnDeactivate, so that a burr used again does not handle a stage twice and an
    /// inactive one ignores it.
    /// </summary>
    protected override void OnActivate() => Manager.CallBackGameStage += CallBackGameStage;

    protected override void OnDeactivate() => Manager.CallBackGameStage -= CallBackGameStage;

    protected override void OnFrame()
    {
        if (!IsStartFireBullet)
            return;
        _body.HoldSpeed(Speed);
        Size.Follow(Boosts.ScaleBoot);
    }

    /// <summary>
    /// A null from FollowStage leaves the flag as it was.
    /// </summary>
    void CallBackGameStage(GameStage stage) => IsStartFireBullet = Node.FollowStage(stage, Player) ?? IsStartFireBullet;
}
