/*
 * Offers one ladder node for sale. SetBoostData or SetEvolveData fills the texts and packs price,
 * request and ownership test into an Offer, Show lays the bubble out, and EnablePopup then opens
 * it; the ladder reads GetHeight in between to make room. A tap on the button runs OnUnlock, which
 * sends the request through RequestFlow and, on success, brings progress and currency up to date
 * before telling the ladder.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>The bubble over a node of the ladder: what it gives, what it costs, and the button that buys it.</summary>
public sealed partial class EvolveInfoPopup : Component
{
    const float OpeningScale = .8f;
    const float OpenSeconds = .3f;

    static readonly RequestTexts Texts = new("unlock_failed", Loading: null);

    [Inject]
    readonly CurrencyManager _currencyManager = null!;

    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly IAssetManager _assetManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly SoundManager _soundManager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly RequestFlow _flow = null!;

    Offer _offer = null!;
    Action? _cbSuccess;

    PlayerService Service => _serviceManager.PlayerService;
    EvolveSettings Table => _gameManager.GameSettings.EvolveSettings;
    PlayerEvolveData Progress => _gameManager.LocalData.EvolveData;

    /// <summary>
    /// Fills the bubble without opening it; a node that cannot be bought now is shown without its
    /// buy button.
    /// </summary>
    public void SetBoostData(BoostCellData boostData, Vector2 localPos, Action? cbSuccess)
    {
        var node = boostData.Data;
        _txtTitle.Text = _localizer.GetLocalize($"evolve_title_{node.statId}");
        _txtStatDescription.Text = _localizer.GetLocalize($"evolve_{node.statId}", node.value);
        _txtDescription.Text = _localizer.GetLocalize($"evolve_description_{node.statId}");
        // Ownership goes by position in the table: with the node at index 4 on offer, progress at
        // 3 does not own it, while 4 or later does. A progress id missing from the table gives -1,
        // which comes before the first node.
        var offer = new Offer(
            Currency.GOLD,
            node.gold,
            Service.OnPlayerBoost,
            () => Table.BoostData.FindIndex(row => row.id == Progress.boostSkill) >= Table.BoostData.IndexOf(node),
            () => Progress.boostSkill = node.id
        );
        Show(offer, boostData.IsUnlock, localPos, cbSuccess);
    }

    public void SetEvolveData(EvolveCellData evolveData, Vector2 localPos, Action? cbSuccess)
    {
        var node = evolveData.Data;
        _txtTitle.Text = _localizer.GetLocalize($"evolve_title_dna_lv{node.level}");
        _txtStatDescription.Text = _localizer.GetLocalize($"evolve_skill_dna_lv{node.level}");
        _txtDescription.Text = _localizer.GetLocalize($"evolve_description_dna_lv{node.level}");
        var offer = new Offer(
            Currency.DNA,
            node.dna,
            Service.OnPlayerEvolve,
            () => Table.EvolveData.FindIndex(row => row.id == Progress.evolveSkill) >= Table.EvolveData.IndexOf(node),
            () => Progress.evolveSkill = node.id
        );
        Show(offer, evolveData.IsUnlock, localPos, cbSuccess);
    }

    public void EnablePopup(Action? onComplete = null)
    {
        SetActive(true);
        _rtPopup.SetScale(OpeningScale);
        _rtPopup.ScaleTo(1, OpenSeconds).SetEase(Ease.OutBack).OnComplete(() => onComplete?.Invoke());
    }

    public float GetHeight() => _rtPopup.Size.Y;

    public Node GetPopupRT() => _rtPopup;

    public void OnClose() => SetActive(false);

    protected override void OnCreate()
    {
        _btnTapToClose.Clicked += OnClose;
        // Reads the offer at the moment of the tap and hands it on, so refilling the bubble does
        // not change what is being bought.
        _btnUnlock.OnClick(() => OnUnlock(_offer));
    }

    void Show(Offer offer, bool isBuyable, Vector2 localPos, Action? cbSuccess)
    {
        (_offer, _cbSuccess) = (offer, cbSuccess);
        _imgCurrencyIcon.Sprite = _assetManager.LoadSprite(offer.Currency.ToLowerInvariant());
        // Only the shown price passes through RoundPrice; the check and the charge use the exact
        // one.
        _txtPrice.Text = _localizer.SpacedCountBadge(Utilities.RoundPrice(offer.Price));
        _btnUnlock.SetActive(isBuyable);
        ShowAffordability();
        _rtPopup.AnchoredPosition = localPos;
        // Without this, GetHeight could still measure the previous node's texts.
        Layout.Rebuild(_rtPopup);
    }

    /// <summary>
    /// Judges the offer now in the bubble, which may differ from the one being bought. The price
    /// turns to the bad colour for want of currency alone, while a running request only disables
    /// the button.
    /// </summary>
    void ShowAffordability()
    {
        var isEnough = _currencyManager.HasEnough(_offer.Currency, _offer.Price);
        _txtPrice.TextColor = isEnough ? Color.White : Theme.Bad;
        _btnUnlock.Interactable = isEnough && !_flow.IsBusy(Node);
    }

    // The bubble may be closed and filled with another node while the request runs.
    async Task OnUnlock(Offer offer)
    {
        var buying = _flow.Run(
            this,
            Texts,
            () => Service.ChangeOnce(offer.Buy, Service.GetPlayerReadOnlyData, offer.IsOwned)
        );
        // The guard holds the bubble from here until the purchase has ended.
        ShowAffordability();
        if (await buying)
        {
            // The reload can fail, and the next request would then buy a node at another's price.
            if (!offer.IsOwned())
                offer.Record();
            _soundManager.PlaySound(AudioList.evolve_success);
            // Progress and currency change before the callback, because the ladder redraws from
            // both: its rows from progress, its dots from the balance.
            _currencyManager.Consume(offer.Currency, offer.Price);
            _cbSuccess?.Invoke();
            OnClose();
        }
        // Runs after a failure too, so the button comes back once the guard is gone.
        ShowAffordability();
    }

    sealed record Offer(string Currency, int Price, Func<Task<bool>> Buy, Func<bool> IsOwned, Action Record);
}
