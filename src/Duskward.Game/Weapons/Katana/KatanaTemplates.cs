/*
 * Registers the sword and its evolved form, each with the slash it launches. Slash builds both
 * slashes, and its one size factor scales the hit shape, the picture and the sparks, so that what
 * is seen and what hits grow together. How far a slash travels is set apart from this, by the
 * launcher's Radius.
 */
using Duskward.Game.App;
using Duskward.Game.Battle;
using static Duskward.Game.Weapons.WeaponArt;

namespace Duskward.Game.Weapons;

/// <summary>The sword and its slashes.</summary>
sealed class KatanaTemplates : IPoolTemplates
{
    static readonly HitSound Hit = new(WeaponCategory.Katana, AudioList.katana_hurt);

    public void AddTo(PoolTemplates templates)
    {
        templates.AddLauncher(
            WeaponCategory.Katana,
            Hit,
            () => Of(new Katana { Skin = "weapon_16", Radius = 3.2f }),
            BulletPref.KatanaBullet,
            () => Slash(new KatanaBullet { KnockBackPower = 2 }, "shot_slash", size: 1, Ice)
        );
        templates.AddLauncher(
            WeaponCategory.KatanaEvo,
            Hit,
            () => Of(new KatanaEvo { Skin = "weapon_16_evo", Radius = 5 }),
            BulletPref.KatanaEvoBullet,
            () => Slash(new KatanaBulletEvo { KnockBackPower = 3 }, "shot_slash_evo", size: 1.6f, Violet)
        );
    }

    /// <summary>
    /// A size of 1.6 gives a hit shape of 1.76 by 3.84. The picture opens at .6 of its scale and is
    /// at full scale at t = .4, about .17 seconds in; OutBack carries it slightly past that on the
    /// way.
    /// </summary>
    static Node Slash(HeroBullet slash, string sprite, float size, Color sparks) =>
        Of(slash)
            .Hitting(new Vector2(1.1f, 2.4f) * size)
            .Boosted()
            .With(
                Picture(sprite, size)
                    .Once(
                        .42f,
                        static t => new Pose
                        {
                            Scale = new(.6f + .4f * Ease.OutBack.At(t * 2.5f)),
                            Tint = Fade(t, .65f),
                        }
                    ),
                Sparks(sparks, count: 5, distance: size, area: size)
            );
}
