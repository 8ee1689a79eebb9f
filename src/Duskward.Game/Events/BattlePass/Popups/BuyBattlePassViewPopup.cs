/*
 * Lists the premium rewards in two titled sections and sells the pass. SetData turns both reward
 * lists into flat rows, then makes the popup the source of its own list, which asks back for the
 * count, the sizes and the cells. A tap on the buy button runs BuyBattlePass, which calls the
 * callback from SetData once the store purchase succeeds.
 */
using Duskward.Game.App;
using Duskward.Game.Shop;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>Sells the premium pass, showing all that its two tracks give.</summary>
public sealed partial class BuyBattlePassViewPopup : BasePopup, IListSource
{
    /// <summary>
    /// Headings and reward rows in display order; the list's indexes point straight into it.
    /// </summary>
    readonly List<BattlePassRewardRow> _scrollerData = [];

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly IAPManager _iapManager = null!;

    [Inject]
    readonly RequestFlow _requests = null!;

    [Inject]
    readonly OfferFlow _offers = null!;

    Action? _cbBuySuccess;

    int IListSource.RowCount => _scrollerData.Count;

    /// <summary>Takes the summed rewards of the levels that the player has reached, and of those still ahead.</summary>
    public void SetData(Action cbBuySuccess, List<BattlePassRewardData> reached, List<BattlePassRewardData> ahead)
    {
        _cbBuySuccess = cbBuySuccess;
        AddSection("battle_pass_reward_not_unlock", ahead);
        AddSection("battle_pass_reward_unlock", reached);
        // The source is set after the rows are added, since the list's row count and sizes are
        // read from them.
        _scroller.Source = this;
    }

    float IListSource.RowSize(int index) =>
        _scrollerData[index].TitleKey is null ? BattlePassViewCell.Height : BattlePassTitleCellGroup.Height;

    /// <summary>
    /// Uses the same TitleKey test as RowSize; the two must agree, or a cell would get the height
    /// of the other kind.
    /// </summary>
    Component IListSource.CellFor(RecyclingList list, int index)
    {
        if (_scrollerData[index].TitleKey is { } key)
        {
            var title = list.GetCell<BattlePassTitleCellGroup>();
            title.SetData(Localizer.GetLocalize(key));
            return title;
        }

        var cell = list.GetCell<BattlePassViewCell>();
        cell.SetData(_scrollerData[index].Rewards, () => EpicChoiceBox.OpenInfoEquipment(_sceneManager));
        return cell;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnBuy.OnClick(BuyBattlePass);
        _txtPriceBattlePass.Text = _iapManager.GetLocalizePriceString(BattlePassKey.BattlePassPack);
    }

    /// <summary>
    /// Adds a heading, then the rewards in fours: ten rewards give one heading and rows of 4, 4 and
    /// 2. An empty list still gets its heading.
    /// </summary>
    void AddSection(string titleKey, List<BattlePassRewardData> rewards)
    {
        _scrollerData.Add(new(titleKey, []));
        foreach (var row in rewards.Chunk(BattlePassViewCell.NUM_CELLS_PER_ROW))
            _scrollerData.Add(new(null, row));
    }

    async Task BuyBattlePass()
    {
        // The online check comes first, so the store is not asked while offline. A null from the
        // store leaves the popup open and the callback uncalled.
        if (!_requests.CheckOnline(this) || await _offers.BuyFromStore(Node, BattlePassKey.BattlePassPack) is null)
            return;
        _cbBuySuccess?.Invoke();
        Hide();
    }

    /// <summary>
    /// A null TitleKey marks a row of rewards; a heading has a key and an empty array.
    /// </summary>
    sealed record BattlePassRewardRow(string? TitleKey, BattlePassRewardData[] Rewards);
}
