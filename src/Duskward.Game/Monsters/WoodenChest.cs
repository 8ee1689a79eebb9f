/*
 * A target that neither moves nor attacks: its first hit starts Break, which waits .25 seconds and
 * calls OnDie, and OnDeactivate restores the picture and the flag for the next use.
 */
using Duskward.Game.App;

namespace Duskward.Game.Monsters;

/// <summary>A chest that any hit breaks open.</summary>
public sealed class WoodenChest : MonsterBehavior
{
    const float BreakTime = .25f;

    bool _isBreaking;

    protected override bool HurtsByTouch => false;

    public override void Move() { }

    public override void Attack() { }

    public override void OnTakeDamage(float dmg, WeaponCategory weapon, bool isNeedBlood)
    {
        // Only the sign of the damage counts; its amount is not compared with any health.
        if (dmg > 0 && IsInit && !_isBreaking)
            StartRoutine(Break());
    }

    public override void OnDie()
    {
        base.OnDie();
        Figure.Sprite.Show("wooden_chest_broken");
        Sound.PlaySound(AudioList.wooden_chest_break);
        MonsterSpawner.LsWoodenChest.Remove(Node);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        _isBreaking = false;
        Figure.Sprite.Show(Figure.Art);
        // Repeated here because a chest can be deactivated without having been broken.
        MonsterSpawner.LsWoodenChest.Remove(Node);
    }

    IEnumerator<Wait> Break()
    {
        _isBreaking = true;
        // Keeps further hits away while the chest is breaking.
        Collider.Enabled = false;
        Figure.Animator.Play(MonsterClips.Hurt, MonsterClips.ReactionTrack);
        yield return Wait.Seconds(BreakTime);
        OnDie();
    }
}
