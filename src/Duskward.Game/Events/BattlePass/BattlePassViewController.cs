using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Shop;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>The season's track: three rewards for each level that stars reach, and a chest at its end.</summary>
public sealed partial class BattlePassViewController : Component
{
    /// <summary>
    /// The highest level with a row, and the level from which no stars can be bought: the table's last, though never
    /// more than the track holds; the rewards of higher levels still count in the premium popup.
    /// </summary>
    int MAX_ROW_SHOW_BATTLE => Math.Min(RowsAtMost, Levels.TopLevel);

    const int RowsAtMost = 30;
    const float StarSliderSeconds = .1f;

    [Inject]
    readonly IPlatform _platform = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly IAPManager _iapManager = null!;

    [Inject]
    readonly RequestFlow _requests = null!;

    BattlePassPackData _packData = null!;
    int _curLevel;

    /// <summary>A load has ended without a record to show.</summary>
    public event Action? LoadFailed;

    PlayerService Backend => _serviceManager.PlayerService;

    ProgressStarBattlePass Stars => _packData.ProgressStarBattlePass;

    BattlePassStarSettings Levels => _gameManager.GameSettings.BattlePassStarSettings;

    public void BuyPackSuccess() => ShowPremium(isBought: true);

    public void ShowNoticePopup(string key) =>
        _sceneManager.ShowPopupNotice(_localizer.GetLocalize(key), NoticeType.Unlock, this);

    public void SetDataBox() =>
        Node.GetInChildren<BoxBattlePassCell>()
            ?.SetDataClaimSuccess(_packData.Bonus.Free is { can_claim: true, is_claim: false });

    protected override void OnCreate()
    {
        _btnPremium.OnClick(ViewBattlePass);
        _btnUnlockLevel.OnClick(OnClickShowUnlockBattlePass);
        _btnInfo.OnSelectButton += () => _objInfoBattlePass.SetActive(true);
        _btnInfo.OnDeSelectButton += () => _objInfoBattlePass.SetActive(false);
        _seasonEnd.CaptionKey = "season_end_time";
        SetPrice();
    }

    protected override void OnFirstFrame() => LoadData().Forget();

    /// <summary>Without a connection, the record at hand.</summary>
    async Task<BattlePassPackData?> GetData()
    {
        if (!_requests.CheckOnline(this))
            return _packData;
        return await _requests.UnderOverlay(FetchSharedRecord);
    }

    async Task<BattlePassPackData?> FetchSharedRecord()
    {
        var pass = await Backend.GetBattlePass();
        _gameManager.BattlePassData = pass ?? _gameManager.BattlePassData;
        return pass;
    }

    async Task LoadData()
    {
        var pass = await GetData();
        if (!Exists)
            return;
        if (pass is null)
            LoadFailed?.Invoke();
        else
            Show(pass);
    }

    /// <summary>After a failed request, which the backend may have acted on. Should this fail too, the screen stays.</summary>
    async Task Reconcile()
    {
        if (!_platform.IsNetworkReachable)
            return;
        if (await GetData() is { } pass && Exists)
            Show(pass);
        await _rewards.ReloadBalances();
    }

    void Show(BattlePassPackData pass)
    {
        var isNewSeason = pass.Season != _packData?.Season;
        _packData = pass;
        _curLevel = Levels.LevelOf(Stars);

        ShowPremium(pass.ListBattlePass is [{ RewardBattlePass.Premium_Pack_1.unlock: true }, ..]);
        _btnUnlockLevel.SetActive(_curLevel < MAX_ROW_SHOW_BATTLE);
        SetTopUI();
        LoadDataScroll(isFirstLoad: isNewSeason);
    }

    void ShowPremium(bool isBought)
    {
        _btnPremium.SetActive(!isBought);
        _purchased.SetActive(isBought);
    }

    void SetTopUI()
    {
        // The season's end counts down while the screen is open, and its end brings the next season.
        if (_packData.Time_Reset >= _gameManager.AdminData.EstimatedServerTime)
            _seasonEnd.Start(_packData.Time_Reset, () => LoadData().Forget());
        else
        {
            _seasonEnd.Stop();
            _seasonEnd.Node.Get<Label>()!.Text = _localizer.GetLocalize(Constant.EVENT_END);
        }

        _txtSeason.Text = _localizer.GetLocalize("season", _packData.Season);
        _txtExpSlider.Text = $"{Stars.Current}/{Stars.Target}";
        _txtLevelSlider.Text = $"{_curLevel}";
        _sliderExp.ValueTo((float)Stars.Current / Math.Max(1, Stars.Target), StarSliderSeconds);
    }

    void SetPrice()
    {
        var price = _iapManager.GetLocalizePriceString(BattlePassKey.BattlePassPack);
        _txtPrice.Text = $"<size=120%>{price} \n <size=80%>{_localizer.GetLocalize("battle_pass_des_price")}";
    }
}
