using Duskward.Game.Events;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>The cell of one reward: picture, frame, amount and rank.</summary>
public partial class RewardItemCell : Component
{
    [Inject]
    readonly IAssetManager _assetManager = null!;

    [Inject]
    readonly IEventManager _eventManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    Action<string>? _cbChoose;

    public string itemId { get; private set; } = "";

    /// <summary>The live event's own art wins over the game's. Without a callback the previous one stays.</summary>
    public void SetData(
        string icon,
        ItemRarity rarity,
        int quantity,
        string? rank = "",
        Action<string>? cbChoose = null
    )
    {
        itemId = icon;
        _cbChoose = cbChoose ?? _cbChoose;
        _btnClick.Enabled = _cbChoose is not null;
        var name = icon.ToLowerInvariant();
        var picture = _eventManager.DictEventSprite.GetValueOrDefault(name) ?? _assetManager.LoadSprite(name);
        _face.Show(picture, rarity, _localizer.SpacedCountBadge(Utilities.RoundPrice(quantity)));
        SetupRankSprite(rank);
    }

    /// <summary>A currency or a box shows in its fixed rarity, anything else in the reward's own.</summary>
    public void SetData(RewardItemData reward, Action<string>? cbChoose = null) =>
        SetData(
            reward.itemId,
            Utilities.GetItemAutoRarity(reward.itemId, reward.rarity),
            reward.quantity,
            reward.rank,
            cbChoose
        );

    public void SetupRankSprite(string? rank) => _face.ShowRank(rank);

    public void ClickItem() => _cbChoose?.Invoke(itemId);

    protected override void OnCreate() => _btnClick.Clicked += ClickItem;
}
