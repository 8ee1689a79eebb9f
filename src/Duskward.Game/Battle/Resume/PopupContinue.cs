namespace Duskward.Game.Battle;

/// <summary>Offers, once, to go on with the battle that was running when the game was closed.</summary>
public sealed class PopupContinue : BasePopup, ITemplate
{
    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly DataManager _preferences = null!;

    MyButton _btnOk = null!,
        _btnGiveUp = null!;
    bool _isResuming;

    /// <summary>Runs when the popup closes without starting the battle.</summary>
    public Action? OnCancel { get; set; }

    public Node Build(Kit ui) =>
        ui.Popup(
            this,
            tapOut: false,
            ui.Window(
                    ui.Text("battle_continue_title", Theme.Title),
                    ui.Column(
                        gap: 32,
                        ui.Box(260, 240, ui.Glow(420), ui.Icon("hero", 240)),
                        ui.Panel(Theme.Inset, ui.Text("battle_continue_text", Theme.Body)).Fill(),
                        ui.Row(
                            gap: 32,
                            ui.Button(out _btnGiveUp, Theme.Danger, "battle_give_up"),
                            ui.Button(out _btnOk, Theme.Primary, "battle_continue")
                        )
                    )
                )
                .With(ui.CloseButton(out closeBtn))
        );

    public void LoadCurrentGame()
    {
        if (IsClosed)
            return;
        _isResuming = BattleSnapshots.TryLoad(_preferences, _gameManager);
        if (_isResuming)
        {
            _gameManager.CloseIris(() => _sceneManager.ShowScene(GameScene.Game, isCanBack: false).Forget());
            _gameManager.LogScreenEvent(TrackingEventName.PLAY_CONTINUE_SCREEN_EVENT);
        }
        else
            _sceneManager.ShowNotice("battle_continue_failed");
        Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnOk.OnClick(LoadCurrentGame);
        _btnGiveUp.OnClick(() => Hide());
        CallbackClosePopup += Closed;
    }

    void Closed()
    {
        BattleSnapshots.Clear(_preferences);
        if (_isResuming)
            return;
        _preferences.SetInt(SaveTag.MinutePlayed, -1);
        _gameManager.TrackingEndGame(0, _gameManager.LocalData.TrackingData);
        OnCancel?.Invoke();
    }
}
