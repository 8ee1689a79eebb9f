/*
 * Fills the sheet from an item: name, texts, tag and face first, then the main stat and the skill
 * rows. SetData can be called again for another item or a new level, and it reuses the rows it
 * has. ShowFxLevelUp only plays effects, so the host sets the new data itself and starts the
 * routine.
 */
using Duskward.Game.Player;

namespace Duskward.Game.Equipment;

/// <summary>Everything there is to read about a piece of equipment: picture, rarity, level, main stat and skills.</summary>
public sealed partial class ItemSheet : Component
{
    const float EffectStepSeconds = .2f;

    readonly List<RaritySkillRow> _lsRaritySkillRows = [];

    [Inject]
    readonly IAssetManager _assetManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly GameSettingsManager _gameSettings = null!;

    /// <summary>
    /// Writes the level as, say, 7/20; the other overload takes a text of the host's own.
    /// </summary>
    public void SetData(InventoryItem item) => SetData(item, $"{item.data.level}/{item.data.maxLevel}");

    public void SetData(InventoryItem item, string level)
    {
        // The tag names the family, whereas the face gets the exact rarity.
        var family = item.data.rarity.Family();
        // Skipped when the host has not asked for Title.
        _txtTitle?.Text = _localizer.NameOf(item);
        _txtDescription.Text = _localizer.GetLocalize($"{item.itemId}_des");
        _txtLevel.Text = level;
        _txtTag.Text = _localizer.GetLocalize(family.ToString());
        _imgTag.Sprite = _assetManager.LoadSprite($"tag_{family}");
        _face.Show(_assetManager.LoadSprite(item.itemId), item.data.rarity, amount: null);
        _face.ShowRank(item.IsSRank() ? item.data.rank : null);
        SetStatData(item);
        SetRaritySkillData(item);
    }

    public IEnumerator<Wait> ShowFxLevelUp()
    {
        _objEquipment
            .ScaleTo(1.3f, .4f)
            .SetEase(Ease.InOutBack)
            .OnComplete(() => _objEquipment.ScaleTo(1, .3f).SetEase(Ease.OutQuart));
        // The tween is not waited for: the first burst plays .2 s into the picture's growth, the
        // second at .4 s, as the growth ends and the shrinking begins.
        yield return Wait.Seconds(EffectStepSeconds);
        _fxLevelUp.Play();
        yield return Wait.Seconds(EffectStepSeconds);
        _fxAtk.Play();
    }

    void SetStatData(InventoryItem item)
    {
        if (_gameSettings.Equipment.MainStat(item) is not var (effect, value))
            return;
        _imgMainStat.Sprite = _assetManager.LoadSprite($"icon_{effect}");
        _txtStatTitle.Text = _localizer.StatTitle(effect);
        _txtMainStat.Text = $"+{value}";
    }

    void SetRaritySkillData(InventoryItem item)
    {
        var skills = _gameSettings.Equipment.Skills(item.itemId);
        // Rows are added but not removed: going from 5 skills to 3 hides the last 2, and going
        // back to 5 creates none.
        while (_lsRaritySkillRows.Count < skills.Count)
            _lsRaritySkillRows.Add(Instantiate<RaritySkillRow>(_tfContent));
        foreach (var (index, row) in _lsRaritySkillRows.Index())
        {
            row.SetActive(index < skills.Count);
            // Spare rows must skip this, as their index lies past the end of skills.
            if (index < skills.Count)
                row.SetData(skills[index], item.data.rarity);
        }
    }
}
