/*
 * Counts the firing cycles and turns each into either one swing along the heading or a whirl of
 * several. Both go through Swing, which a subclass may override, and end in FireKatana, which
 * readies the blades and sends them off.
 */
using Duskward.Game.App;

namespace Duskward.Game.Weapons;

/// <summary>Throws a fan of blades along the hero's way, and every fifth time one to each side in turn.</summary>
public class KatanaS() : HandWeapon(WeaponCategory.KatanaS, AudioList.katana_s_create)
{
    public const string Fight = "Fight";
    const int CyclesPerWhirl = 5;
    const int WhirlSteps = 4;
    const float WhirlStepTime = .2f;

    int _numberCount;

    /// <summary>The swirl round the hero during the whirling attack.</summary>
    public required Animator Whirl { get; init; }

    protected virtual string HeroAttack => "Attack_kiem";

    public override void Fire()
    {
        PlaySound();
        // Runs 1, 2, 3, 4, 0, so the fifth call whirls.
        _numberCount = (_numberCount + 1) % CyclesPerWhirl;
        if (_numberCount == 0)
            StartRoutine(WhirlRound(Heading));
        else
            Swing(Heading);
    }

    protected virtual void Swing(float heading) => FireKatana(heading);

    protected void FireKatana(float heading, string? bladeClip = null)
    {
        for (var i = 0; i < Row.Amount; i++)
        {
            // Ready may give no blade; the hero's attack is still played.
            var blade = Ready<KatanaS_Bullet>(Player.Position, Player);
            blade?.BulletMove(Player.Position + FanDirection(heading, i));
            if (bladeClip != null)
                blade?.Node.GetInChildren<Animator>()?.Play(bladeClip);
            Player.CharacterAnim.PlayAttack(HeroAttack);
        }
    }

    IEnumerator<Wait> WhirlRound(float heading)
    {
        Whirl.SetActive(true);
        Whirl.Play(Fight);
        for (var step = 0; step < WhirlSteps; step++)
        {
            // Fire has already played the sound for the first step.
            if (step > 0)
                PlaySound();
            // With a heading of 90 the four steps go to 90, 0, -90 and -180.
            Swing(heading - step * 360f / WhirlSteps);
            yield return Wait.Seconds(WhirlStepTime);
        }
        Whirl.SetActive(false);
    }
}
