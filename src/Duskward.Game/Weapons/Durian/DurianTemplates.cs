/*
 * Registers the burr and its evolved form. The plain one goes in through AddWeapon because it has
 * no separate bullet, while the evolved one needs AddLauncher for the spikes it sheds.
 */
using Duskward.Game.App;
using Duskward.Game.Battle;
using static Duskward.Game.Weapons.WeaponArt;

namespace Duskward.Game.Weapons;

/// <summary>The burrs. None is tagged as a bullet, or a boss's cage would remove it for good.</summary>
sealed class DurianTemplates : IPoolTemplates
{
    static readonly HitSound Hit = new(WeaponCategory.Durian, AudioList.durian_hurt);

    public void AddTo(PoolTemplates templates)
    {
        // Durian reads a Body from this node in OnCreate and uses it in SetData, so the recipe
        // must yield a node that has one.
        templates.AddWeapon(
            WeaponCategory.Durian,
            Hit,
            () =>
                Of(new Durian { KnockBackPower = 3 })
                    .Bouncing(.55f)
                    .Trailing(Leaf, width: .6f, seconds: .25f)
                    .With(Picture("shot_chestnut").Spinning(1.4f))
        );
        // The push of 5 belongs to the burr's own contact; the spike recipe sets none.
        templates.AddLauncher(
            WeaponCategory.DurianEvo,
            Hit,
            () =>
                Of(new DurianEvo { KnockBackPower = 5 })
                    .Bouncing(.55f)
                    .Trailing(Ice, width: 1, seconds: .3f)
                    .With(Picture("shot_chestnut_evo", .72f).Spinning(1.1f)),
            BulletPref.DurianBulletEvo,
            () => Of(new DurianBulletEvo()).Hitting(.25f).Boosted().With(Picture("shot_spike"))
        );
    }
}
