using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

/// <summary>Offers to go on with the battle that was running when the game was closed; closing it gives the battle up.</summary>
public sealed partial class PopupContinue : BasePopup
{
    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly BattleLauncher _launcher = null!;

    [Inject]
    readonly DataManager _preferences = null!;

    MyButton _btnOk = null!,
        _btnGiveUp = null!;
    bool _isResuming;

    /// <summary>Runs when the popup closes without starting the battle.</summary>
    public Action? OnCancel { get; set; }

    public void LoadCurrentGame()
    {
        if (IsClosed)
            return;
        _isResuming = _launcher.Resume();
        if (_isResuming)
            _gameManager.LogScreenEvent(TrackingEventName.PLAY_CONTINUE_SCREEN_EVENT);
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
        // The battle goes on from the snapshots, which stand for it until it can write its own.
        if (_isResuming)
            return;
        BattleSnapshots.Clear(_preferences);
        _preferences.SetInt(SaveTag.MinutePlayed, -1);
        _gameManager.TrackingEndGame(0, _gameManager.LocalData.TrackingData);
        OnCancel?.Invoke();
    }
}
