namespace Duskward.Model.Battle;

/// <summary>One trial as the menus show it: its rewards and its handicaps in whole numbers.</summary>
public sealed record TrialMenuData(
    string id,
    int gem,
    int dna,
    int speed,
    int hp,
    int atk,
    int item_probability_drop,
    int bio_fuel_probability_drop,
    int quantity_boss,
    bool dark
);
