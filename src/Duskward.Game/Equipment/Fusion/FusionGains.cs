/*
 * Compares an item with its merged form and writes the differences into the labels. It reads both
 * items and changes neither, so the caller has to supply the merged form, be it a preview or the
 * real result.
 */
using Duskward.Game.Player;

namespace Duskward.Game.Equipment;

/// <summary>What a merge brings: the level cap and the main stat before and after, and the skill it unlocks.</summary>
public sealed partial class FusionGains : Component
{
    [Inject]
    readonly GameSettingsManager _gameSettings = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    Label _txtItemName = null!,
        _txtCurrentMaxLv = null!,
        _txtNewMaxLv = null!,
        _txtStatTitle = null!,
        _txtCurrentStat = null!,
        _txtNewStat = null!,
        _txtRarityDesc = null!;

    public void SetDescription(InventoryItem before, InventoryItem after)
    {
        var rules = _gameSettings.Equipment;
        // May be null for an item without a main stat; the title and the old value are then left
        // blank.
        var stat = rules.MainStat(before);
        _txtItemName.Text = _localizer.NameOf(after);
        _txtCurrentMaxLv.Text = $"{rules.MaxLevel(before.data.rarity)}";
        _txtNewMaxLv.Text = $"{rules.MaxLevel(after.data.rarity)}";
        _txtStatTitle.Text = stat is null ? "" : _localizer.StatTitle(stat.Value.Effect);
        _txtCurrentStat.Text = $"{stat?.Value}";
        _txtNewStat.Text = $"{rules.MainStat(after)?.Value}";

        // Looks for a skill at exactly the new rarity, since those of lower rarities are not news.
        // Without one the line is switched off.
        var unlocked = rules.Skills(after.itemId).FirstOrDefault(skill => skill.rarity == after.data.rarity);
        _txtRarityDesc.Text = unlocked is null ? "" : _localizer.Benefit(unlocked);
        _txtRarityDesc.SetActive(unlocked is not null);
    }
}
