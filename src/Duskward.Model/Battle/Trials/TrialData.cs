namespace Duskward.Model.Battle;

/// <summary>The handicaps of one trial difficulty; the numbers are percentages added to the usual values.</summary>
public sealed record TrialData
{
    public float speed { get; init; }
    public float hp { get; init; }
    public float atk { get; init; }

    /// <summary>Moves the wooden chest's drop weights.</summary>
    public float item_probability_drop { get; init; }

    /// <summary>Moves the drop weights of every other monster.</summary>
    public float bio_fuel_probability_drop { get; init; }

    /// <summary>Above 1, the trial is presented as having more bosses.</summary>
    public float quantity_boss { get; init; }
    public bool dark { get; init; }
    public TrialType Type { get; init; }
}
