/*
 * Pairs each handicap's text keys and icon with two tests, one on the menu's row and one on the
 * battle's data. The details popup makes one line per entry of All and matches them by position,
 * so the order here is the order on screen.
 */
using SpriteType = Duskward.Game.Home.TrialSprite.SpriteType;

namespace Duskward.Game.Home;

/// <summary>One way in which a trial is harder, and when the menu and the battle each list it.</summary>
public sealed record TrialHandicap(
    string Key,
    SpriteType Icon,
    Func<TrialMenuData, bool> IsInMenu,
    Func<TrialData, bool> IsInBattle
)
{
    /// <summary>
    /// The tests can disagree: with atk 10 and hp 0 the battle lists the strength boost but the
    /// menu does not. A boss quantity of 1 is no handicap, hence &gt; 1.
    /// </summary>
    public static IReadOnlyList<TrialHandicap> All { get; } =
    [
        new(
            "trial_strength_boost",
            SpriteType.trialBoostStrengthEffect,
            row => row.atk != 0 && row.hp != 0,
            trial => trial.atk != 0 || trial.hp != 0
        ),
        new("trial_speed_boost", SpriteType.trialBoostSpeedEffect, row => row.speed != 0, trial => trial.speed != 0),
        new(
            "trial_drop_rate",
            SpriteType.trialDecreaseDropRateEffect,
            row => row.item_probability_drop != 0 && row.bio_fuel_probability_drop != 0,
            trial => trial.item_probability_drop != 0 || trial.bio_fuel_probability_drop != 0
        ),
        new(
            "trial_addition_boss",
            SpriteType.trialAdditionBossEffect,
            row => row.quantity_boss > 1,
            trial => trial.quantity_boss > 1
        ),
        new("trial_darkness", SpriteType.trialDarknessEffect, row => row.dark, trial => trial.dark),
    ];

    public string TitleKey => $"{Key}_title";
    public string DescriptionKey => $"{Key}_description";
}
