using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.Shop;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>The bar over the menu screens. It also raises the player's level, and brings stamina back over time.</summary>
public sealed partial class ProfileController : Component
{
    [Inject]
    readonly GameManager _game = null!;

    [Inject]
    readonly SignalBus _signals = null!;

    [Inject]
    readonly SceneManager _scenes = null!;

    [Inject]
    readonly Trackers _trackers = null!;

    (bool Exp, bool Gold, bool Gem, bool Energy, bool Dna) _screenItems = (true, true, true, true, false);

    PlayerDataLocal Player => _game.LocalData;

    public void SetData()
    {
        ShowStamina();
        OnGoldUpdate();
        OnGemUpdate();
        UpdateExpData();
    }

    public void ShowProfile(bool isShow, bool isShowBg)
    {
        _goUI.SetActive(isShow);
        _goBackground.SetActive(isShowBg);
    }

    /// <summary>Sets the counters that the screen shows. A fly-in may borrow the bar, and gives it back like this.</summary>
    public void ShowProfileItem(bool showExp, bool showGold, bool showGem, bool showEnergy, bool showDna)
    {
        _screenItems = (showExp, showGold, showGem, showEnergy, showDna);
        LendProfileItem(showExp, showGold, showGem, showEnergy, showDna);
    }

    /// <summary>Whether the screen's own bar shows the DNA counter in the slot it shares with energy.</summary>
    public bool ScreenShowsDna => _screenItems.Dna;

    /// <summary>Shows other counters for a while, until <see cref="RestoreProfileItem"/>.</summary>
    public void LendProfileItem(bool showExp, bool showGold, bool showGem, bool showEnergy, bool showDna)
    {
        _goExp.SetActive(showExp);
        _btnGold.SetActive(showGold);
        _btnGem.SetActive(showGem);
        _btnEnegry.SetActive(showEnergy);
        _goDna.SetActive(showDna);
    }

    /// <summary>What the counter of a currency reads.</summary>
    public string ReadingOf(CurrencyInFx kind) =>
        kind switch
        {
            CurrencyInFx.gl => _txtGold.Text,
            CurrencyInFx.gm => _txtGem.Text,
            CurrencyInFx.dna => _txtDna.Text,
            CurrencyInFx.stamina => $"{_txtEnergy.Text}/{_txtMaxEnergy.Text}",
            _ => "",
        };

    /// <summary>Whether the player sees the counter around an icon, rather than a popup or nothing there.</summary>
    public bool IsInSight(Node icon) =>
        icon.ActiveInHierarchy && World.Input.HitTest(icon.WorldRect.Center) is { } top && top.IsWithin(Node);

    public void RestoreProfileItem()
    {
        var (exp, gold, gem, energy, dna) = _screenItems;
        LendProfileItem(exp, gold, gem, energy, dna);
    }

    /// <summary>Raises the level as far as the experience reaches.</summary>
    public void UpdateExpData()
    {
        var before = Player.Level;
        while (
            Player.Level < _game.GameSettings.UserLevelSettings.Data.Count
            && Player.Exp >= GetLevelRequireExp(Player.Level)
        )
            RaiseLevel();

        var start = GetLevelRequireExp(Player.Level - 1);
        var span = Math.Max(1, GetLevelRequireExp(Player.Level) - start);
        var gained = Math.Clamp(Player.Exp - start, 0, span);
        _sliderExp.Value = (float)gained / span;
        _txtExp.Text = $"{gained}/{span}";
        _txtLevel.Text = $"{Player.Level}";
        if (Player.Level > before)
            _signals.Fire(new UpdateLevelSignal(Player.Level));
    }

    /// <summary>The total experience at which the player leaves a level.</summary>
    public int GetLevelRequireExp(int currentLv)
    {
        if (currentLv <= 0)
            return 0;
        var levels = _game.GameSettings.UserLevelSettings.Data;
        if (levels.Find(row => row.level == currentLv) is { } found)
            return found.exp;
        Qrb.Log.Error(nameof(GetLevelRequireExp), $"level {currentLv} setting not found");
        return levels[^1].exp;
    }

    protected override void OnCreate()
    {
        _btnGold.OnClick(() => BackInMenu()?.GoToGoldShop());
        _btnGem.OnClick(() => BackInMenu()?.GoToGemShop());
        _btnEnegry.OnClick(() => _scenes.Open<BuyEnergyPopup>());

        _signals.Subscribe<UpdateGoldCurrencySignal>(this, OnGoldUpdate);
        _signals.Subscribe<UpdateGemCurrencySignal>(this, OnGemUpdate);
        _signals.Subscribe<UpdateDnaCurrencySignal>(this, OnDnaUpdate);
        _signals.Subscribe<UpdateStaminaSignal>(this, OnStaminaUpdate);
        _signals.Subscribe<UpdateExpSignal>(this, UpdateExpData);
    }

    void RaiseLevel()
    {
        var level = ++Player.Level;
        _game.UnpaidLevelStamina +=
            _game.GameSettings.UserLevelSettings.Data.Find(row => row.level == level)?.stamina ?? 0;
        _trackers.TrackAttribution("af_level_achieved", new() { ["af_level_achieved"] = $"{level}" });
    }

    void OnGoldUpdate() => _txtGold.Text = Utilities.RoundBalance(Player.CurrencyData.gold);

    void OnGemUpdate() => _txtGem.Text = Utilities.RoundBalance(Player.CurrencyData.gem);

    void OnDnaUpdate() => _txtDna.Text = Utilities.RoundBalance(Player.CurrencyData.dna);

    /// <summary>Goes back one screen at most.</summary>
    MenuSceneController? BackInMenu()
    {
        if (_scenes.GetCurrentScene() is not MenuSceneController)
            _scenes.BackToPreviousScene();
        return _scenes.GetCurrentScene() as MenuSceneController;
    }
}
