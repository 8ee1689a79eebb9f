/*
 * Registers both katana launchers with their blades, and holds the clips that they play. Clip
 * names link this code to the weapons: FireKatana plays one of Hands by name on the evolved blade,
 * and WhirlRound plays Swirl by name on the launcher's Whirl. The plain blade needs no such call,
 * as its one clip runs each time it is shown.
 */
using Duskward.Game.App;
using Duskward.Game.Battle;
using static Duskward.Game.Weapons.WeaponArt;

namespace Duskward.Game.Weapons;

/// <summary>The twin blades, which apply the size boost themselves.</summary>
sealed class TwinKatanaTemplates : IPoolTemplates
{
    static readonly HitSound Hit = new(WeaponCategory.KatanaS, AudioList.katana_s_hurt);

    const float BladeTime = .55f;

    /// <summary>
    /// The second hand mirrors the first: one turns from 30 to -15 degrees, the other from -30 to
    /// 15 with the picture flipped. Both keep their full tint until .7 of the clip and then fade.
    /// </summary>
    static readonly Clip[] Hands =
    [
        new Clip(KatanaS_BulletEvo.FightOne, BladeTime).With(
            Main,
            t => new Pose { Rotation = 30 - 45 * t, Tint = Fade(t, .7f) }
        ),
        new Clip(KatanaS_BulletEvo.FightTwo, BladeTime).With(
            Main,
            t => new Pose
            {
                Rotation = 45 * t - 30,
                Scale = new(1, -1),
                Tint = Fade(t, .7f),
            }
        ),
    ];

    /// <summary>
    /// Two full turns in .8 seconds, as long as the four steps of .2 seconds in WhirlRound.
    /// </summary>
    static readonly Clip Swirl = new Clip(KatanaS.Fight, .8f).With(
        Main,
        t => new Pose
        {
            Offset = Mathf.Direction(-720 * t) * 1.2f,
            Rotation = -720 * t - 60,
            Tint = Fade(t, .7f),
        }
    );

    public void AddTo(PoolTemplates templates)
    {
        templates.AddLauncher(
            WeaponCategory.KatanaS,
            Hit,
            () => Hilt(new KatanaS { Skin = "weapon_s", Whirl = Whirl("shot_twin_slash") }),
            BulletPref.KatanaS_Bullet,
            () =>
                Blade(
                    new KatanaS_Bullet { KnockBackPower = 1 },
                    Picture("shot_twin_slash", .4f).Once(BladeTime, t => new Pose { Tint = Fade(t, .7f) })
                )
        );
        templates.AddLauncher(
            WeaponCategory.KatanaS_Evo,
            Hit,
            () =>
                Hilt(
                    new KatanaS_Evo
                    {
                        Skin = "weapon_s_evo",
                        KeepsArrow = true,
                        Whirl = Whirl("shot_twin_slash_evo"),
                    }
                ),
            BulletPref.KatanaS_BulletEvo,
            () =>
                Blade(
                    new KatanaS_BulletEvo { KnockBackPower = 2 },
                    Picture("shot_twin_slash_evo", .44f).Animated(new Animator(Hands))
                )
        );
    }

    static Node Hilt(KatanaS launcher) => Of(launcher).With(launcher.Whirl);

    /// <summary>
    /// The swirl starts hidden; WhirlRound shows it and hides it again.
    /// </summary>
    static Animator Whirl(string sprite)
    {
        var swirl = new Animator(Swirl);
        Picture(sprite, .8f).Animated(swirl).SetActive(false);
        return swirl;
    }

    /// <summary>
    /// Boosted is left out because KatanaS_Bullet sets its own scale in each Fly.
    /// </summary>
    static Node Blade(HeroBullet blade, Node picture) => Of(blade).Hitting(new Vector2(.5f, 1)).With(picture);
}
