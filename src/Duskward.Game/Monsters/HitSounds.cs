/*
 * Maps the weapon that hit to a clip and to the weapon family whose channels play it.
 * PlaySoundHurt asks Of for the pair and hands it to the sound manager; a weapon without a pair
 * stays silent. Nothing is stored, so a weapon gains a sound by gaining an arm in the switch.
 */
using Duskward.Game.App;
using Kind = Duskward.Model.Battle.WeaponCategory;

namespace Duskward.Game.Monsters;

/// <summary>The sound of a hit by each kind of weapon, on the channels of the weapon's family.</summary>
static class HitSounds
{
    public static void PlaySoundHurt(this SoundManager sound, WeaponCategory weapon)
    {
        // The positional pattern fails on null, so this one test both skips weapons without a
        // sound and unpacks the pair.
        if (Of(weapon) is var (family, clip))
            sound.PlaySoundWeapon(family, clip);
    }

    /// <summary>
    /// An evolved weapon is filed under its base weapon: BoomerangEvo gives Boomerang with
    /// boomerang_evo_hurt, its own clip on the shared channels. The three drones share DroneA and
    /// play drill_hurt.
    /// </summary>
    static (WeaponCategory Family, AudioList Clip)? Of(WeaponCategory weapon) =>
        weapon switch
        {
            Kind.Shuriken or Kind.ShurikenEvo => (Kind.Shuriken, AudioList.shuriken_hurt),
            Kind.Boomerang => (Kind.Boomerang, AudioList.boomerang_hurt),
            Kind.BoomerangEvo => (Kind.Boomerang, AudioList.boomerang_evo_hurt),
            Kind.Rocket or Kind.RocketEvo => (Kind.Rocket, AudioList.rocket_hurt),
            Kind.Drill or Kind.DrillEvo => (Kind.Drill, AudioList.drill_hurt),
            Kind.Brick or Kind.BrickEvo => (Kind.Brick, AudioList.brick_hurt),
            Kind.Spin or Kind.SpinEvo => (Kind.Spin, AudioList.spin_hurt),
            Kind.LightningEmitter or Kind.LightningEmitterEvo => (Kind.LightningEmitter, AudioList.lightning_hurt),
            Kind.Durian or Kind.DurianEvo => (Kind.Durian, AudioList.durian_hurt),
            Kind.Ball or Kind.BallEvo => (Kind.Ball, AudioList.ball_hurt),
            Kind.ForceFieldDevice or Kind.ForceFieldDeviceEvo => (Kind.ForceFieldDevice, AudioList.forcefiled_hurt),
            Kind.Molotov or Kind.MolotovEvo => (Kind.Molotov, AudioList.molotov_hurt),
            Kind.BaseBallBat or Kind.BaseBallBatEvo => (Kind.BaseBallBat, AudioList.baseball_hurt),
            Kind.Katana or Kind.KatanaEvo => (Kind.Katana, AudioList.katana_hurt),
            Kind.ShotGun or Kind.ShotGunEvo => (Kind.ShotGun, AudioList.gun_hurt),
            Kind.DroneA or Kind.DroneB or Kind.DroneEvo => (Kind.DroneA, AudioList.drill_hurt),
            Kind.KatanaS or Kind.KatanaS_Evo => (Kind.KatanaS, AudioList.katana_s_hurt),
            _ => null,
        };
}
