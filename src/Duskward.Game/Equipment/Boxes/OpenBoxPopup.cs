/*
 * Plays a chest opening from a finished list of rewards. Both SetData methods go through Begin,
 * which starts the first Reveal; each tap then starts the next, and the tap after the last item
 * leads to ShowSummary, as does the skip button. A single item has no summary and closes from its
 * reveal. _routine holds the running step so that ShowSummary can stop it.
 */
using Duskward.Game.App;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>Presents what a chest gave: item by item, then all together. The chest has been opened already.</summary>
public sealed partial class OpenBoxPopup : BasePopup
{
    public const string Box_S_ID = "box_s";
    public const string Box_BIG_ID = "box_big";

    const float SummaryBounceScale = .7f;
    const float SummaryStepSeconds = .06f;

    List<InventoryItem> _lsResultData = [];
    /// <summary>
    /// The next item to reveal. It moves on only when a reveal has run to its end.
    /// </summary>
    int _currentIndex;
    string _boxId = "",
        _boxIdCurrent = "";
    Routine? _routine;

    /// <summary>
    /// A "box_s" chest keeps its own picture but plays the trigger "open_box_big", which shakes by
    /// 16 instead of 9.
    /// </summary>
    public void SetData(List<ShopItemData> lsItems, string boxId) =>
        Begin(lsItems.ConvertAll(ToInventoryItem), boxId, boxId == Box_S_ID ? Box_BIG_ID : boxId);

    /// <summary>
    /// Copies the list, so later changes to the caller's do not reach the presentation.
    /// </summary>
    public void SetData(List<InventoryItem> lsItems, string boxId) => Begin([.. lsItems], boxId, boxId);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Closing stays off until the last step asks for a tap.
        tapOutCloseBtn!.SetActive(false);
        _btnTapToContinue.Clicked += OnContinue;
        _btnSkip.Clicked += ShowSummary;
    }

    static InventoryItem ToInventoryItem(ShopItemData item) =>
        new()
        {
            itemId = item.itemId,
            itemClass = Utilities.ParseEnum<ItemClass>(item.itemClass),
            data = new()
            {
                rarity = Utilities.ParseEnum<ItemRarity>(item.customData.rarity),
                rank = item.customData.rank,
            },
        };

    void Begin(List<InventoryItem> items, string boxId, string animation)
    {
        (_lsResultData, _boxId, _boxIdCurrent) = (items, boxId, animation);
        _btnSkip.SetActive(items.Count > 1);
        PlaySound(AudioList.open_chest);
        OnContinue();
    }

    void OnContinue()
    {
        // With two items the taps lead to item 1, then to the summary, as the index is then 2. An
        // empty list goes straight to the summary.
        if (_currentIndex < _lsResultData.Count)
            _routine = StartRoutine(Reveal(_lsResultData[_currentIndex]));
        else
            ShowSummary();
    }

    IEnumerator<Wait> Reveal(InventoryItem item)
    {
        // Hides the tap area too, so that a tap cannot start a second reveal while this one plays.
        HideReveal();
        _itemCell.SetData(item, null);
        _txtTitle.Text = Localizer.GetLocalize(item.data.rarity.ToString());
        _txtName.Text = Localizer.NameOf(item);
        SetColorFxFollowRarity(item.data.rarity);
        _animatorOpenBox.SetActive(true);
        _animatorOpenBox.SetTrigger($"open_{_boxIdCurrent}", _boxId);
        // The chest bursts after .45 seconds (.15 of drop, .3 of rattle), so the reward follows
        // .15 later.
        yield return Wait.Seconds(BoxOpeningEffect.Seconds);

        PlaySound(AudioList.get_item);
        _goTitle.SetActive(true);
        _goInfo.SetActive(true);
        _goInfo.Scaled(.3f).ScaleTo(1, .25f).SetEase(Ease.OutBack);
        if (_lsResultData.Count == 1)
        {
            AskForTap("tap_to_close", tapOutCloseBtn!);
            yield break;
        }
        AskForTap("tap_to_continue", _btnTapToContinue);
        _currentIndex++;
    }

    void ShowSummary()
    {
        // Otherwise a skipped reveal would go on and show its reward over the summary.
        StopRoutine(_routine);
        HideReveal();
        _btnSkip.SetActive(false);
        _animatorOpenBox.SetActive(false);
        _summaryLight.SetActive(true);
        _txtTitle.Text = Localizer.GetLocalize("rewards");
        _goTitle.SetActive(true);
        _routine = StartRoutine(Summary());
    }

    IEnumerator<Wait> Summary()
    {
        foreach (var item in _lsResultData)
        {
            var cell = Instantiate<InventoryCell>(_tfLayout);
            cell.SetData(item, null);
            // Cells enter one after another, each taking two steps of .06 seconds, so ten need
            // about 1.2.
            yield return Wait.For(CellEntrance.Play(cell, SoundManager, SummaryBounceScale, SummaryStepSeconds));
        }
        AskForTap("tap_to_close", tapOutCloseBtn!);
    }

    void HideReveal()
    {
        foreach (var part in (Node[])[_btnTapToContinue, _goInfo, _goTitle, _txtTapDesc])
            part.SetActive(false);
    }

    void AskForTap(string hintKey, Button button)
    {
        _txtTapDesc.Text = Localizer.GetLocalize(hintKey);
        _txtTapDesc.SetActive(true);
        button.SetActive(true);
    }

    void SetColorFxFollowRarity(ItemRarity rarity)
    {
        // An unlisted rarity is logged but does not stop the reveal.
        if (!RarityColors.ContainsKey(rarity))
            Qrb.Log.Error(nameof(OpenBoxPopup), "Rarity is not in an open box !!!!");
        (_imgBgFxRarity.Color, _imgFxRarity.Color) = RarityColors.GetValueOrDefault(
            rarity,
            RarityColors[ItemRarity.normal]
        );
    }
}
