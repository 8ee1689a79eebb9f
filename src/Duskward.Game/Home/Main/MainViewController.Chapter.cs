/*
 * Shows the chosen chapter on the home view and starts its battle. SetMapData and OnStartGame both
 * take the chapter from SelectedChapter, so the one shown is the one played. The launcher gives
 * the stamina cost, which is checked before the start.
 */
using Duskward.Game.Battle;
using Duskward.Game.Shop;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

// The chosen chapter, and the start of its battle.
public sealed partial class MainViewController
{
    [Inject]
    readonly BattleLauncher _launcher = null!;

    /// <summary>
    /// Limits the stored choice to chapters reached that have a map: 9 stored, progress 7 and 5
    /// maps give 5. The inner Max keeps the upper bound at 1 or more, as Clamp throws when it is
    /// below the lower.
    /// </summary>
    int SelectedChapter =>
        Math.Clamp(
            _prefs.GetInt(SaveTag.SelectChapter, Progress.chapter),
            1,
            Math.Max(1, Math.Min(Progress.chapter, _game.MapData.LsMap.Count))
        );

    void SetMapData()
    {
        var chapter = SelectedChapter;
        var (minutes, seconds) = InGameUIManager.ClockParts(Progress.timeRecord);
        _txtTitle.Text = _localizer.GetLocalize($"title_chapter_{chapter}");
        // A chapter not yet played has no record, rather than one of no time at all.
        _txtMaxTimeSurvive.Text =
            chapter < Progress.chapter ? _localizer.GetLocalize("cleared")
            : (minutes, seconds) == (0, 0) ? ""
            : _localizer.GetLocalize("longest_survived", minutes, seconds);
        _map.Show(chapter);
        _txtBattleCost.Text = $"{_launcher.ChapterStamina}";
    }

    async Task OnStartGame()
    {
        if (_game.LocalData.Stamina.current < _launcher.ChapterStamina)
        {
            await _scenes.ShowPopup<BuyEnergyPopup>();
            _scenes.ShowNotice("not_enough_stamina", this);
            return;
        }

        var chapter = SelectedChapter;
        // Lowers a stored choice that lies beyond the playable chapters.
        if (_prefs.GetInt(SaveTag.SelectChapter) > chapter)
            _prefs.SetInt(SaveTag.SelectChapter, chapter);
        _goBlock.SetActive(true);
        try
        {
            await _launcher.StartChapter(this, chapter);
        }
        finally
        {
            _goBlock.SetActive(false);
        }
    }
}
