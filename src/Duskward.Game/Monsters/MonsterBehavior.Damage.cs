/*
 * Carries a hit from its sound to the monster's flinch or death. OnTakeDamage scales the damage,
 * lets RollCritical raise it, reports it, takes it from Data.Hp and starts the effects.
 * RecoverFromHit, which OnFrame calls ahead of its early returns, counts down the flash and the
 * hit stop. Manager.mob_hurt is shared by the monsters, so a flash that was counted must end
 * through EndFlash.
 */
using Duskward.Game.App;
using Duskward.Game.Battle;
using Duskward.Game.Player;

namespace Duskward.Game.Monsters;

// Taking hits. These come by the hundred, so their effects run on plain timers that allocate nothing.
public abstract partial class MonsterBehavior
{
    const float HurtTime = .2f;
    const float CriticalFactor = 2;
    const int ReducedFlashes = 5;

    // A boss is hit all the time, and must not turn into a white shape.
    const float BossFlash = .45f;

    [Inject]
    protected readonly SoundManager Sound = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly PoolManager _pool = null!;

    float _flashLeft;
    float _hitStopLeft;

    public virtual void OnTakeDamage(float dmg, WeaponCategory weapon, bool isNeedBlood)
    {
        if (!IsInit || Data.Hp <= 0)
            return;
        if (_pool.HitSoundOf(weapon) is { } hit)
            Sound.PlaySoundWeapon(hit.Channels, hit.Sound);
        var taken = MathF.Max(dmg, 0);
        // The bonuses are added together before they multiply: 10 damage with AtkBoot 50 and, on a
        // boss, PercentBoss 0.2 becomes 10 + 10 * 0.7 = 17, which a critical hit doubles to 34.
        taken += taken * (Player.BootData.AtkBoot / 100 + (IsBoss ? Player.PercentBoss : 0));
        var isCritical = RollCritical(ref taken);
        Manager.AddDmg(weapon, taken);
        Data.Hp -= taken;

        if (isNeedBlood)
            Bleed();
        StartFlash();
        Manager.CreateDamage(Position, (int)taken, isCritical);
        if (Data.Hp <= 0)
            OnDie();
        else if (!IsBoss)
            Flinch();
    }

    protected bool RollCritical(ref float damage)
    {
        var isCritical = Player.PercentCritical > 0 && damage > 0 && Random.Value < Player.PercentCritical;
        if (isCritical)
            damage *= CriticalFactor;
        return isCritical;
    }

    void Bleed()
    {
        if (_gameManager.IsReduceVFXOn || Manager.NumberBloodFx >= Manager.Limits.Blood)
            return;
        Manager.NumberBloodFx++;
        _pool.Show(AnimationPref.BloodHurt, Position);
    }

    void Flinch()
    {
        Figure.Animator.Play(MonsterClips.Hurt, MonsterClips.ReactionTrack);
        if (IsNotStop)
            return;
        Target.IsStopMove = true;
        _hitStopLeft = HurtTime;
    }

    void StartFlash()
    {
        var most = _gameManager.IsReduceVFXOn ? ReducedFlashes : Manager.Limits.Flashes;
        if (!IsFlash || !Figure.Sprite.Enabled || Manager.mob_hurt >= most)
            return;
        // Gives back the place of a flash still running before the new one is counted, so a
        // monster hit again holds one place, not two.
        EndFlash();
        Manager.mob_hurt++;
        _flashLeft = HurtTime;
        ShowFlash();
    }

    void ShowFlash() => Figure.Sprite.Flash = _flashLeft / HurtTime * (IsBoss ? BossFlash : 1);

    void EndFlash()
    {
        if (_flashLeft > 0)
            Manager.mob_hurt--;
        Figure.Sprite.Flash = _flashLeft = 0;
    }

    void RecoverFromHit()
    {
        if (_flashLeft > Time.Delta)
        {
            _flashLeft -= Time.Delta;
            ShowFlash();
        }
        else if (_flashLeft > 0)
            EndFlash();

        // Only a running timer may release the pin. BeginLeaving zeroes it, so a hit stop still
        // pending at death does not set the dying monster walking.
        if (_hitStopLeft > 0 && (_hitStopLeft -= Time.Delta) <= 0)
            Target.IsStopMove = false;
    }
}
