/*
 * Introduces a trial by listing its handicaps, and starts the stage once the player agrees.
 * OnActivate fills the rows and grows the window, EnablePlayGame then unlocks the button, and
 * PlayGame shrinks the window before PlayGameAction starts the stage.
 */
using Duskward.Game.Home;
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

/// <summary>Lists a trial's handicaps. The trial starts when the player presses Play.</summary>
public sealed partial class PopupTrialDataInGame : BasePopup
{
    const float ScaleTime = 1;

    [Inject]
    readonly TrialSpritePallet _spritePallet = null!;

    [Inject]
    readonly InGameManager _manager = null!;

    PopupTrialItemInGame[] _lsItem = [];
    Node _groupTrial = null!;
    MyButton _btnPlayGame = null!;
    /// <summary>
    /// True only between the end of the opening animation and the first accepted press, so a second
    /// press cannot start the stage again.
    /// </summary>
    bool _isAblePlayGame;

    public void PlayGame()
    {
        if (!_isAblePlayGame)
            return;
        _isAblePlayGame = false;
        _groupTrial.ScaleTo(0, ScaleTime).SetEase(Ease.InBack).OnComplete(PlayGameAction);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnPlayGame.OnClick(PlayGame);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        // A resumed trial was introduced when it began, and goes on at once.
        if (_manager.TrialData is not { } trial || _manager.IsResumed)
        {
            // Battles without a trial also pass through here, so the stage starts even when there
            // is nothing to list.
            PlayGameAction();
            return;
        }
        foreach (var (row, handicap) in _lsItem.Zip(TrialHandicap.All))
        {
            // Rows of handicaps that this trial lacks are hidden, though they are filled all the
            // same.
            row.SetActive(handicap.IsInBattle(trial.Data));
            row.SetData(
                new TrialDataInGame(
                    Localizer.GetLocalize(handicap.TitleKey),
                    _spritePallet.GetSpriteBySpriteType(handicap.Icon),
                    Localizer.GetLocalize(handicap.DescriptionKey)
                )
            );
        }
        _isAblePlayGame = false;
        _groupTrial.SetScale(0);
        _groupTrial.ScaleTo(1, ScaleTime).SetEase(Ease.OutQuart).OnComplete(EnablePlayGame);
    }

    /// <summary>
    /// Stops a scaling still under way, so it does not run on after the popup is gone.
    /// </summary>
    protected override void OnDeactivate() => _groupTrial.KillTweens();

    void EnablePlayGame() => _isAblePlayGame = true;

    void PlayGameAction()
    {
        _manager.SwithStageStartGame();
        SetActive(false);
    }
}
