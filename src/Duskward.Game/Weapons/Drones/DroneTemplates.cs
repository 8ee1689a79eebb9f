/*
 * Registers three drones, each with the missile it sends, and the marker shown at a missile's
 * point. Flyer builds a drone with a bobbing picture and a glow, and Missile builds a missile with
 * a trail. The marker goes in through Add, under its own key, because DroneMissile fetches it by
 * that key for whichever drone fired.
 */
using Duskward.Game.App;
using Duskward.Game.Battle;
using static Duskward.Game.Weapons.WeaponArt;

namespace Duskward.Game.Weapons;

/// <summary>The drones, their marker, and their missiles, which apply the speed boost themselves.</summary>
sealed class DroneTemplates : IPoolTemplates
{
    static readonly HitSound Hit = new(WeaponCategory.DroneA, AudioList.drill_hurt);

    public void AddTo(PoolTemplates templates)
    {
        // This drone and the next mirror each other: they hover on opposite sides of the hero, and
        // their aims turn 52 degrees a volley in opposite directions.
        templates.AddLauncher(
            WeaponCategory.DroneA,
            Hit,
            () => Flyer(new DroneA { Offset = new(-1.1f, 1), RandomPosNext = 52 }, "shot_drone_a", Amber),
            BulletPref.DroneA_Bullet,
            () => Missile(new DroneA_Bullet(), "shot_missile_a", Amber)
        );
        templates.AddLauncher(
            WeaponCategory.DroneB,
            Hit,
            () => Flyer(new DroneB { Offset = new(1.1f, 1), RandomPosNext = -52 }, "shot_drone_b", Ice),
            BulletPref.DroneB_Bullet,
            () => Missile(new DroneB_Bullet(), "shot_missile_b", Ice)
        );
        templates.AddLauncher(
            WeaponCategory.DroneEvo,
            Hit,
            () => Flyer(new DroneEvo { Offset = new(0, 1.5f) }, "shot_drone_evo", Rose),
            BulletPref.DroneEvo_Bullet,
            () => Missile(new DroneEvo_Bullet(), "shot_missile_evo", Rose)
        );
        // The marker starts at 1.4 times its size and is down to 1 at t = .25, which is .35
        // seconds into its 1.4. Its time on screen is set by Mark, from the missile's speed.
        templates.Add(
            AnimationPref.TargetDroneAnimation,
            () =>
                Of(new TargetDroneAnimation())
                    .With(
                        Picture("shot_target", .7f, SortLayer.Pickups, Color.White.WithAlpha(.7f))
                            .Once(
                                1.4f,
                                static t => new Pose
                                {
                                    Rotation = 180 * t,
                                    Scale = new(1.4f - .4f * Ease.OutQuad.At(t * 4)),
                                    Tint = Fade(t, .7f),
                                }
                            )
                    )
        );
    }

    /// <summary>
    /// Drone looks for a SpriteRenderer among the children in OnCreate, then flips it with the hero
    /// and launches missiles from its node, so the picture has to be a child here. The squash runs
    /// at twice the rate of the bob.
    /// </summary>
    static Node Flyer(Drone drone, string sprite, Color light) =>
        Of(drone)
            .With(
                Picture(sprite)
                    .Looping(
                        1.1f,
                        static t => new Pose
                        {
                            Offset = new(0, .08f * Pose.Wave(t)),
                            Scale = Pose.Squash(.04f * Pose.Wave(2 * t)),
                        }
                    ),
                Glow(light, 1.8f)
            );

    /// <summary>
    /// There is no Hitting call, because the damage comes from the explosion that DroneMissile
    /// leaves at its Target.
    /// </summary>
    static Node Missile(DroneMissile missile, string sprite, Color color) =>
        Of(missile).Trailing(color, width: .16f, seconds: .22f).With(Picture(sprite));
}
