/*
 * Takes hits without lowering any hit points and reports their sum to the log. OnTakeDamage adds
 * each hit to a running total, which OnFrame logs and clears. The empty overrides keep the base
 * class's versions from running.
 */
using System.Globalization;
using Qrb;

namespace Duskward.Game.Monsters;

/// <summary>A training dummy: it never dies, is not counted, and logs the damage it takes each second.</summary>
public sealed class DummyMonster : MonsterBehavior
{
    const float LogInterval = 1;

    float _sinceLog;
    float _damageTaken;

    protected override bool HurtsByTouch => false;

    public override void Init(CharacterData data) { }

    public override void OnDie() { }

    public override void OnTakeDamage(float dmg, WeaponCategory weapon, bool isNeedBlood)
    {
        var taken = dmg.RaisedBy(Player.BootData.AtkBoot);
        // The roll can change taken through the ref, so it must come before the amount is credited
        // and added up.
        var isCritical = RollCritical(ref taken);
        Manager.AddDmg(weapon, taken);
        Manager.CreateDamage(Position, (int)dmg, isCritical);
        _damageTaken += taken;
    }

    protected override void OnCreate() => IsInit = true;

    protected override void OnActivate() { }

    protected override void OnDeactivate()
    {
        SetTargeted(false);
        MonsterSpawner.Unregister(this);
    }

    protected override void OnFrame()
    {
        _sinceLog += Time.Delta;
        // The timer runs on while no damage comes in, so after 5 idle seconds a hit of 30 is
        // logged at the next check.
        if (_sinceLog >= LogInterval && _damageTaken > 0)
        {
            Log.Info("Damager Deal Per Second", _damageTaken.ToString(CultureInfo.InvariantCulture));
            _sinceLog = _damageTaken = 0;
        }
        AddToTarget();
    }
}
