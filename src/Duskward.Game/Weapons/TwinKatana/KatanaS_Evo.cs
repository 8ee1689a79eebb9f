/*
 * Turns each swing into a routine that throws the fan for one hand and, after a short delay, for
 * the other. The shared _isDoneFire lets one pair run at a time; overlapping swings wait frame by
 * frame.
 */
namespace Duskward.Game.Weapons;

/// <summary>Throws every fan twice, once with each hand.</summary>
public sealed class KatanaS_Evo : KatanaS
{
    const float SecondHandDelay = .1f;

    bool _isDoneFire = true;

    protected override string HeroAttack => "Attack_songkiem";

    protected override void Swing(float heading) => StartRoutine(TwinSwing(heading));

    IEnumerator<Wait> TwinSwing(float heading)
    {
        while (!_isDoneFire)
            yield return Wait.Frame;
        _isDoneFire = false;
        FireKatana(heading, KatanaS_BulletEvo.FightOne);
        yield return Wait.Seconds(SecondHandDelay);
        FireKatana(heading, KatanaS_BulletEvo.FightTwo);
        _isDoneFire = true;
    }
}
