namespace Duskward.Game.Battle;

/// <summary>Lists a trial's handicaps. The trial starts when the player presses Play.</summary>
public sealed class PopupTrialDataInGame : BasePopup, ITemplate
{
    const float ScaleTime = 1;

    static readonly (string Key, string Icon, Func<TrialData, bool> Applies)[] Handicaps =
    [
        ("trial_strength_boost", "trial_strength", trial => trial.atk != 0 || trial.hp != 0),
        ("trial_speed_boost", "trial_speed", trial => trial.speed != 0),
        (
            "trial_drop_rate",
            "trial_drop",
            trial => trial.item_probability_drop != 0 || trial.bio_fuel_probability_drop != 0
        ),
        ("trial_addition_boss", "trial_boss", trial => trial.quantity_boss > 1),
        ("trial_darkness", "trial_darkness", trial => trial.dark),
    ];

    [Inject]
    readonly InGameManager _manager = null!;

    PopupTrialItemInGame[] _lsItem = [];
    Node _groupTrial = null!;
    MyButton _btnPlayGame = null!;
    bool _isAblePlayGame;

    public Node Build(Kit ui) =>
        ui.Popup(
            this,
            tapOut: false,
            ui.Window(
                    ui.Text("trial_handicaps_title", Theme.Title),
                    ui.Column(14, ui.Parts(out _lsItem, Handicaps.Length))
                        .With(ui.Space(12), ui.Button(out _btnPlayGame, Theme.Primary, "trial_begin"))
                )
                .As(out _groupTrial)
        );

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
        if (_manager.TrialData is not { } trial)
        {
            PlayGameAction();
            return;
        }
        foreach (var (row, (key, icon, applies)) in _lsItem.Zip(Handicaps))
        {
            row.SetActive(applies(trial.Data));
            row.SetData(
                new TrialDataInGame(
                    Localizer.GetLocalize($"{key}_title"),
                    AssetManager.LoadSprite(icon),
                    Localizer.GetLocalize($"{key}_description")
                )
            );
        }
        _isAblePlayGame = false;
        _groupTrial.SetScale(0);
        _groupTrial.ScaleTo(1, ScaleTime).SetEase(Ease.OutQuart).OnComplete(() => _isAblePlayGame = true);
    }

    protected override void OnDeactivate() => _groupTrial.KillTweens();

    void PlayGameAction()
    {
        _manager.SwithStageStartGame();
        SetActive(false);
    }
}
