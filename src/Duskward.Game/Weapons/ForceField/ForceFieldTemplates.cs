/*
 * Registers the two force fields, which launch nothing and so go in through AddWeapon. Ward builds
 * both: the outer node holds the weapon and takes the row's size, while a child circle detects
 * monsters and passes them back to the weapon, whose row holds the damage.
 */
using Duskward.Game.App;
using Duskward.Game.Battle;
using static Duskward.Game.Weapons.WeaponArt;

namespace Duskward.Game.Weapons;

/// <summary>The wards.</summary>
sealed class ForceFieldTemplates : IPoolTemplates
{
    static readonly HitSound Hit = new(WeaponCategory.ForceFieldDevice, AudioList.forcefiled_hurt);

    /// <summary>
    /// Seconds from one pulse of damage to the next. The pulse's on time is one tick shorter, .48
    /// with a tick of .02, which leaves that tick for the off state. The ring's picture takes two
    /// periods, so it spreads once a second.
    /// </summary>
    const float PulsePeriod = .5f;

    public void AddTo(PoolTemplates templates)
    {
        templates.AddWeapon(WeaponCategory.ForceFieldDevice, Hit, () => Ward(new ForceFiled(), "shot_ward", Mint));
        templates.AddWeapon(
            WeaponCategory.ForceFieldDeviceEvo,
            Hit,
            () => Ward(new ForceFieldDeviceEvo(), "shot_ward_evo", Amber)
        );
    }

    // The circle is one unit in radius, so the row's Other is its reach. Only the pulse hurts those who stay inside.
    static Node Ward(ForceFiled ward, string sprite, Color color) =>
        Of(ward)
            .With(
                Of(new CircleForceField(ward))
                    .Hitting(1)
                    .Having(new ContactPulse(PulsePeriod - Clock.TickLength, offTime: 0)),
                Picture(sprite, .5f, SortLayer.Pickups).Spinning(12),
                Picture("fx_ring", .78f, SortLayer.Pickups, color.WithAlpha(.4f))
                    .Looping(
                        PulsePeriod * 2,
                        static t => new Pose { Scale = new(.2f + .8f * Ease.OutQuad.At(t)), Tint = Fade(t, .2f) }
                    )
            );
}
