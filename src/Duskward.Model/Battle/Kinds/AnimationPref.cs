/*
 * Numbers the timed effects implicitly from 0 in declared order, so inserting or moving a member
 * changes the value of those after it.
 */
namespace Duskward.Model.Battle;

/// <summary>The pooled timed effects.</summary>
public enum AnimationPref
{
    ExplosionRocketAnimation,
    ExplosionRocketEvoAnimation,
    MolotovAnimation,
    MolotovEvoAnimation,
    LightingAOEAnimation,
    LightingEvoAOEAnimation,
    TargetDroneAnimation,
    PoisonExploTarget,
    BloodHurt,
    BossSpawnEffect,
    MobSpawnEffect,
    ExploreBossDieAnimation,
}
