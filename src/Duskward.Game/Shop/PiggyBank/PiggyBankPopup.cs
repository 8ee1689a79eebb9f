/*
 * Loads the player's piggy bank from the backend and shows one of three views: loading, content or
 * error. RefreshData is the hub: the first frame, the try-again button and the end of the
 * countdown lead to it, and it replaces _data before UpdateUI draws from it. OnBuy reads the same
 * _data, and takes a full, unsold bank through the store and then the reward display, which gets
 * Hide as its callback.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

/// <summary>Shows the gems that beaten bosses have put into the piggy bank, and sells it once it is full.</summary>
public sealed partial class PiggyBankPopup : BasePopup
{
    const float DelayAnimTime = .2f;
    const float SparkleSeconds = 2;
    const float BuyRestSeconds = 2;
    const int Multiplier = 3;

    [Inject]
    readonly IPlatform _platform = null!;

    [Inject]
    readonly GameManager _game = null!;

    [Inject]
    readonly ServiceManager _services = null!;

    [Inject]
    readonly SceneManager _scenes = null!;

    [Inject]
    readonly IAPManager _iap = null!;

    [Inject]
    readonly OfferFlow _offers = null!;

    [Inject]
    readonly RewardFlow _rewards = null!;

    PiggyBankData _data = new();

    /// <summary>
    /// Decides both how the bank is drawn and whether it can be bought; reaching piggyHighest
    /// exactly already counts as full.
    /// </summary>
    bool IsFull => _data.gem >= _data.piggyHighest;

    protected override void OnCreate()
    {
        base.OnCreate();
        _countdown.CaptionKey = "piggy_time_left";
        _btnTryAgain.OnClick(RefreshData);
        _btnBuy.OnClick(OnBuy);
    }

    protected override void OnFirstFrame()
    {
        StartRoutine(StartFxAnimation());
        RefreshData().Forget();
        _game.LogScreenEvent(TrackingEventName.PIG_SCREEN_EVENT);
    }

    IEnumerator<Wait> StartFxAnimation()
    {
        foreach (var sparkle in _fxAnims)
        {
            sparkle.SetActive(true);
            // Each sparkle starts .2 seconds after the one before and gets its own period, from 2
            // / 1.5 = 1.33 to 2 / .5 = 4 seconds, so they drift out of step.
            Utilities.FadeInFadeOutLoopFx(sparkle, SparkleSeconds / Random.Range(.5f, 1.5f));
            yield return Wait.Seconds(DelayAnimTime);
        }
    }

    async Task RefreshData()
    {
        ShowOnly(_goLoading);
        if (!_platform.IsNetworkReachable)
        {
            ShowError(RequestTexts.NotConnected);
            return;
        }

        var bank = await _services.PlayerService.GetPiggyBank();
        // The popup may have been closed during the request, and its nodes must not be touched
        // then.
        if (!Exists)
            return;
        if (bank is null or { id: "" })
        {
            ShowError(LocalizedKey.FAIL_TO_LOAD_DATA);
            return;
        }
        _data = bank;
        ShowOnly(_goContent);
        UpdateUI();
    }

    void ShowError(string key)
    {
        _txtError.Text = Localizer.GetLocalize(key);
        ShowOnly(_goError);
    }

    void ShowOnly(Node shown)
    {
        foreach (var view in (Node[])[_goLoading, _goContent, _goError])
            view.SetActive(view == shown);
    }

    void OnCountExpiredTime()
    {
        // A countdown needs both an expiry and an estimate of the server's time; without either
        // the time label is hidden. When it ends, the bank is loaded again.
        var expires = _data.tsExpiredTime > 0 && _game.AdminData.EstimatedServerTime > 0;
        _goTimeLeft.SetActive(expires);
        if (expires)
            _countdown.Start(_data.tsExpiredTime, () => RefreshData().Forget());
    }

    void UpdateUI()
    {
        OnCountExpiredTime();
        var range = _data.piggyHighest - _data.piggyLowest;
        // With bounds of 100 and 300, 150 gems give 50 / 200 = .25. The cast comes before the
        // division to keep the fraction, and equal bounds skip the division and show an empty or a
        // full bar.
        _progressSlider.Value =
            range > 0 ? (float)(_data.gem - _data.piggyLowest) / range
            : IsFull ? 1
            : 0;
        _txtLowest.Text = $"{_data.piggyLowest}";
        _txtHighest.Text = $"{_data.piggyHighest}";
        _txtCurrentGem.Text = IsFull ? Localizer.GetLocalize("complete") : $"{_data.gem}";
        _imgGem.SetActive(!IsFull);

        // It only looks disabled: a tap tells the player what is missing.
        _btnBuy.Node.Get<Image>()!.Sprite = AssetManager.LoadSprite(
            (IsFull && !_data.isPurchased ? Theme.Amber : Theme.Grey).Button
        );
        _txtPrice.Text =
            IsFull && _data.isPurchased ? Localizer.GetLocalize("purchased") : _iap.GetLocalizePriceString(_data.id);
        _imgIcon.Sprite = AssetManager.LoadSprite(_data.id);
        _txtTitle.Text = Localizer.GetLocalize("title_" + _data.id);
        _txtSale.Text = Localizer.GetLocalize("discount_value", Localizer.CountBadge(Multiplier));
    }

    async Task OnBuy()
    {
        if (!IsFull)
            _scenes.ShowNotice("notice_piggy_bank", this);
        // A bank that is not full has just shown its notice; one that is already bought ends here
        // without a word.
        if (!IsFull || _data.isPurchased)
            return;

        // Comes before the await, so that the rest covers the start of the store purchase.
        _btnBuy.Rest(BuyRestSeconds);
        if (await _offers.BuyFromStore(this, _data.id) is not { } grant)
            return;
        // The home screen reads the next bank when this popup closes.
        _services.PlayerService.GetPiggyBank().Forget();
        await _rewards.Show(grant.Rewards(), () => Hide());
    }
}
