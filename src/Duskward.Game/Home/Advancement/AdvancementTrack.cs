using Duskward.Game.App;
using Duskward.Game.Shop;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>One column of the advancement ladder.</summary>
/// <param name="Type">The backend's name for the column.</param>
/// <param name="ProductId">The store product that opens it; none for the free column.</param>
public sealed record AdvancementTrack(
    string Type,
    string? ProductId,
    string Frame,
    Hue Hue,
    Func<Reward, AdvancementPack> Pick
)
{
    public static IReadOnlyList<AdvancementTrack> All { get; } =
    [
        new("ad_free", null, "frame_good", Theme.Teal, row => row.ad_free),
        new("ad_pack_1", AdvancementKey.Advancement_Pack_1, "frame_excellent", Theme.Violet, row => row.ad_pack_1),
        new("ad_pack_2", AdvancementKey.Advancement_Pack_2, "frame_epic", Theme.Amber, row => row.ad_pack_2),
    ];

    /// <summary>A column that is bought is headed by its pack's name, which the store names it by too.</summary>
    public string NameKey => ProductId is { } pack ? ProductNames.PackKey(pack) : $"advancement_{Type}";

    public AdvancementPack RewardOf(AdvancementPackData row) => Pick(row.reward);

    public bool IsOpen(AdvancementPackData row) => ProductId is null || RewardOf(row).unlock;

    public bool IsClaimable(AdvancementPackData row) =>
        IsOpen(row) && RewardOf(row) is { can_claim: true, is_claim: false };
}
