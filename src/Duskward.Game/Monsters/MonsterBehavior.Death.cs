using Duskward.Game.App;
using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

// The ways in which a monster leaves the field with its drops.
public abstract partial class MonsterBehavior
{
    /// <summary>Seconds from death to deactivation, and for a boss from there to its drops.</summary>
    public const float DisableTime = .5f;

    const float BombAttacksOnBoss = 70;

    /// <summary>Dying or being cleared away: its drops are seen to, and nothing may leave them a second time.</summary>
    protected bool IsLeaving { get; private set; }

    public virtual void OnDie()
    {
        if (!BeginLeaving())
            return;
        Manager.UpdateZombieKilled();
        StartRoutine(Die());
    }

    /// <summary>The bomb's blow: it wounds a boss, and takes any other at once without counting a kill.</summary>
    public void OnDieFast()
    {
        if (IsBoss)
            OnTakeDamage(BombAttacksOnBoss * Player.Data.AtkDmg, WeaponCategory.Unknow, false);
        else if (IsLive && !IsLeaving)
            DropAndGo();
    }

    /// <summary>Clears it off the field without counting a kill. A boss stays.</summary>
    public void DieFast()
    {
        if (!IsBoss && BeginLeaving())
            StartRoutine(FadeAway());
    }

    /// <summary>A boss that has fallen and is still being shown falling leaves now, as the end of its fall would.</summary>
    public void EndFall()
    {
        if (!IsBoss || !IsLeaving || !IsLive)
            return;
        StopAllRoutines();
        DropAndGo();
    }

    bool BeginLeaving()
    {
        if (IsLeaving)
            return false;
        IsLeaving = Target.IsStopMove = true;
        _hitStopLeft = 0;
        Render.Enabled = Collider.Enabled = false;
        SetTargeted(false);
        PlayDieAnim();
        return true;
    }

    void PlayDieAnim() => Figure.Animator.Play(IsUseSkeletal ? MonsterClips.Dead : Tag.Die);

    IEnumerator<Wait> Die()
    {
        if (!IsBoss)
        {
            Drop.DropItem(Manager);
            yield return Wait.Seconds(DisableTime);
            SetActive(false);
            yield break;
        }

        yield return Wait.Seconds(DisableTime);
        if (_pool.Show(AnimationPref.ExploreBossDieAnimation, Figure.Sprite.Node.Position) != null)
            Sound.PlaySound(AudioList.explosion);
        yield return Wait.For(FadeAway());
    }

    IEnumerator<Wait> FadeAway()
    {
        yield return Wait.Seconds(DisableTime);
        DropAndGo();
    }

    void DropAndGo()
    {
        Drop.DropItem(Manager);
        SetActive(false);
    }
}
