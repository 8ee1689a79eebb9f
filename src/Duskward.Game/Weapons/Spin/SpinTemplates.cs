/*
 * Registers the plain and the evolved ring, each as functions that build a fresh launcher and a
 * fresh blade. Blade puts the trigger and the trail on the blade's own node and the pictures below
 * a Swell, which SpinBullet looks up and tells to vanish when the blade is disabled, so that child
 * must be there.
 */
using Duskward.Game.App;
using Duskward.Game.Battle;
using static Duskward.Game.Weapons.WeaponArt;

namespace Duskward.Game.Weapons;

/// <summary>The rings of blades.</summary>
sealed class SpinTemplates : IPoolTemplates
{
    static readonly HitSound Hit = new(WeaponCategory.Spin, AudioList.spin_hurt);

    public void AddTo(PoolTemplates templates)
    {
        // The trail is half as wide as the trigger's radius: .35 here and .45 for the evolved
        // blade.
        templates.AddLauncher(
            WeaponCategory.Spin,
            Hit,
            () => Of(new Spin()),
            BulletPref.SpinBullet,
            () => Blade(new SpinBullet { KnockBackPower = 2 }, radius: .7f, Leaf, Picture("shot_spin", 2))
        );
        templates.AddLauncher(
            WeaponCategory.SpinEvo,
            Hit,
            () => Of(new SpinEvo()),
            BulletPref.SpinBulletEvo,
            () =>
                Blade(
                    new SpinBulletEvo { KnockBackPower = 3 },
                    radius: .9f,
                    Amber,
                    Picture("shot_spin_evo", 2).Spinning(.6f),
                    Glow(Ember, 3)
                )
        );
    }

    // The tag lets a blade break monsters' shots.
    static Node Blade(HeroBullet blade, float radius, Color trail, params ReadOnlySpan<Node?> pictures) =>
        Of(blade)
            .Tagged(Tag.Spin)
            .Hitting(radius)
            .Trailing(trail, width: radius / 2, seconds: .18f)
            .With(Of(new Swell()).With(pictures));
}
