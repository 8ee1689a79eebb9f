/*
 * Registers the brick launcher and its evolved form with the pool templates, each paired with the
 * stone it throws. The nodes are built inside lambdas, so AddTo only hands over recipes, and each
 * run of one makes a new node. Both forms share one hit sound.
 */
using Duskward.Game.App;
using Duskward.Game.Battle;
using static Duskward.Game.Weapons.WeaponArt;

namespace Duskward.Game.Weapons;

/// <summary>The stones.</summary>
sealed class BrickTemplates : IPoolTemplates
{
    static readonly HitSound Hit = new(WeaponCategory.Brick, AudioList.brick_hurt);

    /// <summary>Heavy enough that the hardest sideways throw still comes down on the screen.</summary>
    const float StoneMass = 2.5f;

    public void AddTo(PoolTemplates templates)
    {
        // BrickBullet fetches a Body in OnCreate and flies by impulse and gravity, so this recipe
        // must attach one. The evolved stone adds no such code and gets none here.
        templates.AddLauncher(
            WeaponCategory.Brick,
            Hit,
            () => Of(new Brick()),
            BulletPref.BrickBullet,
            () =>
                Of(new BrickBullet { KnockBackPower = 3 })
                    .Having(new Body { Mass = StoneMass })
                    .Hitting(.5f)
                    .Boosted()
                    .Trailing(Mint, width: .35f, seconds: .16f)
                    .With(Picture("shot_brick", 1.4f).Spinning(1.6f))
        );
        templates.AddLauncher(
            WeaponCategory.BrickEvo,
            Hit,
            () => Of(new BrickEvo()),
            BulletPref.BrickBulletEvo,
            () =>
                Of(new BrickBulletEvo { KnockBackPower = 5 })
                    .Hitting(.62f)
                    .Boosted()
                    .Trailing(Amber, width: .6f, seconds: .22f)
                    .With(Picture("shot_brick_evo", 1.3f).Spinning(1), Glow(Amber, 2.2f))
        );
    }
}
