using Duskward.Game.App;
using Duskward.Game.Battle;
using Duskward.Game.Shop;
using Duskward.Game.Storage;

namespace Duskward.Game.Home;

// The chosen chapter, and the start of its battle.
public sealed partial class MainViewController
{
    const int BattleStamina = 5;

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
        _txtMaxTimeSurvive.Text =
            chapter < Progress.chapter
                ? _localizer.GetLocalize("cleared")
                : _localizer.GetLocalize("longest_survived", minutes, seconds);
        _map.Show(chapter);
    }

    async Task OnStartGame()
    {
        if (_game.LocalData.Stamina.current < BattleStamina)
        {
            await _scenes.ShowPopup<BuyEnergyPopup>();
            _scenes.ShowNotice("not_enough_stamina", this);
            return;
        }

        _goBlock.SetActive(true);
        try
        {
            if (!await OpenBattle(SelectedChapter))
                return;
            _game.UseStamina(BattleStamina);
            var irisClosed = new TaskCompletionSource();
            _game.CloseIris(irisClosed.SetResult);
            await irisClosed.Task;
            await LoadGameScene();
        }
        finally
        {
            _goBlock.SetActive(false);
        }
    }

    async Task<bool> OpenBattle(int chapter)
    {
        _prefs.SetInt(SaveTag.MinutePlayed, -1);
        _game.TrialData = null;
        if (_prefs.GetInt(SaveTag.SelectChapter) > chapter)
            _prefs.SetInt(SaveTag.SelectChapter, chapter);
        _game.SetChapter(chapter);
        if (_game.GameSettings.ChapterInfoSettings.BattleOf(chapter) is not { } row)
            return false;

        _game.DataMonster = _game.MapData.GetMapData(row.id);
        if (await Backend.StartChapterBattle(chapter))
            return true;
        _scenes.ShowNotice("start_game_failed", this);
        _game.CatchUpWithBackend().Forget();
        return false;
    }

    Task LoadGameScene() => _scenes.ShowScene(GameScene.Game, isCanBack: false);
}
