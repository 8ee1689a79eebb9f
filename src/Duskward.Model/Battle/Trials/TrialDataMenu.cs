namespace Duskward.Model.Battle;

/// <summary>The trials as the menus list them: easy, normal and hard, the same in every chapter.</summary>
public sealed class TrialDataMenu
{
    public List<TrialMenuData> LsTrialData { get; init; } = [];

    public static TrialDataMenu Convert(string json) => new() { LsTrialData = JsonRows.Parse<TrialMenuData>(json) };

    public TrialMenuData Row(TrialType type) => LsTrialData[(int)type];
}
