/*
 * Pictures weapons in staged battles. Arsenal gives each weapon category its own battle with the
 * same crowd around the hero, so the pictures can be compared, and BestMoment supplies the delay
 * before each shot. FullField runs a heavy battle with 600 monsters instead and takes one picture
 * late in it.
 */
using System.Numerics;
using Duskward.Game.Battle;
using Duskward.Model;
using Duskward.Model.Battle;
using Duskward.Tools.Bench;
using Duskward.Tools.Driving;

namespace Duskward.Tools.Gallery.Scenes;

/// <summary>Every weapon in action, at its last level and evolved.</summary>
public static class Weapons
{
    const int Crowd = 46;

    public static void Arsenal(Album gallery)
    {
        var rows = BattleTables.In(ContentFolder.Locate()).Weapons.WeaponItemDatas;
        // Each row yields its weapon and the evolved form. Distinct drops repeats, such as two
        // weapons that share one evolution, so no picture is taken twice.
        foreach (var kind in rows.SelectMany(row => new[] { row.WeaponCategory, row.WeaponEvoCatagory }).Distinct())
        {
            using var stage = new StagedBattle(options: gallery.Options);
            // The hero walks for .8 seconds and then stops, which gives him a facing direction
            // before the weapon fires.
            stage.Game.Steer(new Vector2(1, .8f)).Run(.8f).Steer(Vector2.Zero).Run(.5f);
            stage.Surround(
                Crowd,
                innerRadius: 3,
                outerRadius: 9,
                stage.Breed(MonsterPref.enemy_1, speed: 1),
                stage.Breed(MonsterPref.enemy_2, speed: 1)
            );
            stage.Game.Run(.1f);
            // Armed only once the crowd stands, because the delay from BestMoment counts from
            // here. A bat is shot after .14 seconds, KatanaS_Evo after 4.95, and a category not
            // listed there after .65.
            stage.Arm(kind, PlayerManager.EvolvedLevel);
            gallery.Shoot($"Weapon{kind}", stage.Game.Run(BestMoment(kind)));
        }
    }

    public static void FullField(Album gallery)
    {
        using var battle = new HeavyBattle(monsters: 600, gallery.Options);
        // Ticks on the battle's own clock, so the picture shows the same battle second however
        // long the ticks take to compute.
        while (battle.Battle.CurrentTime < 42.5f)
            battle.Tick();
        gallery.Shoot("WeaponsInFullField", battle.Game);
    }

    /// <summary>Seconds after its first shot at which a weapon shows the most of itself.</summary>
    static float BestMoment(WeaponCategory kind) =>
        kind switch
        {
            WeaponCategory.BaseBallBat or WeaponCategory.BaseBallBatEvo => .14f,
            WeaponCategory.ShotGun or WeaponCategory.Shuriken => .2f,
            WeaponCategory.Katana or WeaponCategory.KatanaEvo or WeaponCategory.KatanaS => .3f,
            WeaponCategory.KatanaS_Evo => 4.95f,
            WeaponCategory.BoomerangEvo or WeaponCategory.Molotov or WeaponCategory.MolotovEvo => 1.6f,
            WeaponCategory.DroneA or WeaponCategory.DroneB or WeaponCategory.DroneEvo => 1.3f,
            WeaponCategory.LightningEmitter or WeaponCategory.LightningEmitterEvo or WeaponCategory.Rocket => .48f,
            WeaponCategory.RocketEvo => .72f,
            _ => .65f,
        };
}
