/*
 * Shows one chapter in the trial list, either as a tile per difficulty or as a locked map with the
 * condition for opening it. SetData decides between the two from the chapter's progress and may
 * run again on the same row, so it sets both sides each time. Only an unlocked row fills its
 * tiles; if that fails, the player gets a notice and is sent to the home tab.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>The row of one chapter's three trials, or of the hint that opens them.</summary>
public sealed partial class TrialCellView : Component
{
    public const float Height = 470;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly SignalBus _signalBus = null!;

    [Inject]
    readonly TrialSpritePallet _trialSpritePallet = null!;

    [Inject]
    readonly BattleTables _tables = null!;

    Label _txtTitle = null!;
    Image _imgTitle = null!,
        _imgLockedMap = null!;
    TrialView[] _lsTrialViews = [];
    Node _lockObject = null!;

    /// <summary>For a menu table with rows of its own for every chapter.</summary>
    public static TrialMenuData GetTrialMenuData(TrialDataMenu menu, int cellIndex, int trialViewIndex)
    {
        // Rows are grouped by chapter: with three modes, cell 2 and view 1 give 2 * 3 + 1 = 7. An
        // index outside the list yields null and so the exception.
        var index = cellIndex * TrialModes.All.Count + trialViewIndex;
        return menu.LsTrialData.ElementAtOrDefault(index)
            ?? throw new ArgumentException(
                $"trialMenuDataIndex: {index} is out of range of list LsTrialData: count {menu.LsTrialData.Count}"
            );
    }

    public void SetData(int index, Trial trial, TrialSceneController view)
    {
        // The list counts from 0, chapters from 1.
        var chapter = index + 1;
        var isLocked = CheckLockCell(trial.data);
        Node.Name = $"Trials{chapter}";
        _lockObject.SetActive(isLocked);
        _imgLockedMap.Sprite = _trialSpritePallet.GetSpriteByName(TrialModes.MapIcon(chapter));
        _imgTitle.Sprite = _trialSpritePallet.GetSpriteBySpriteType(
            isLocked ? TrialSprite.SpriteType.trialTitleLock : TrialSprite.SpriteType.trialTitleNormal
        );
        _txtTitle.Text = isLocked
            ? _localizer.GetLocalize(TrialConstant.TRIAL_CLEAR_TO_UNLOCK, chapter)
            : _localizer.GetLocalize(Constant.TITLE_CHAPTER + chapter);
        foreach (var tile in _lsTrialViews)
            tile.SetActive(!isLocked);
        if (!isLocked)
            CreateDifficultTrials(chapter, trial, view);
    }

    /// <summary>
    /// One unlocked mode is enough to open the row; it stays locked only while none is.
    /// </summary>
    static bool CheckLockCell(TrialsData data) => !TrialModes.All.Any(mode => data[mode].isUnlock);

    void CreateDifficultTrials(int chapter, Trial trial, TrialSceneController view)
    {
        try
        {
            // Menu rows are picked by mode alone, so every chapter shares them, while progress and
            // chapter number differ.
            foreach (var (tile, mode) in _lsTrialViews.Zip(TrialModes.All))
                tile.SetData(view, _tables.TrialMenu.LsTrialData[(int)mode], trial.data[mode], chapter, mode);
        }
        catch (ArgumentException error)
        {
            // A menu row missing from a List also ends up here, because
            // ArgumentOutOfRangeException derives from ArgumentException.
            _sceneManager.ShowPopupNotice(error.Message, registerObj: view);
            // Leaving the tab destroys the rows, which has to wait until the list has finished making them.
            Invoke(_signalBus.Fire<GoToHomeSignal>, 0);
        }
    }
}
