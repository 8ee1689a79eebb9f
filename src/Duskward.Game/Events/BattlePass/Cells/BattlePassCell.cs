namespace Duskward.Game.Events;

/// <summary>The row of one level: its free reward, its badge on the rail, and its two premium rewards.</summary>
public sealed partial class BattlePassCell : Component
{
    public const float Width = 988;
    public const float Height = 204;

    /// <summary>From the row's left edge.</summary>
    public const float RailX = 354;

    const float RailGap = 30;

    static readonly float[] TileXs = [166, 556, 806];

    [Inject]
    readonly IAssetManager _assetManager = null!;

    BattlePassItemCell[] _tiles = null!;
    Image _badge = null!;
    Label _txtLevel = null!;

    /// <param name="onTap">Called for a reward that is earned and unclaimed, and for one that has a preview.</param>
    public void SetData(BattlePassData data, Action<PassTrack, BattlePassData> onTap)
    {
        Node.Name = $"Level{data.Level}";
        _txtLevel.Text = $"{data.Level}";
        _badge.Sprite = _assetManager.LoadSprite(
            data.RewardBattlePass.Free.can_claim ? PassKit.LitBadge : PassKit.DimBadge
        );
        foreach (var (track, tile) in PassTrack.All.Zip(_tiles))
        {
            var pack = track.PackOf(data.RewardBattlePass);
            var hasAction = pack is { can_claim: true, is_claim: false } or { currency: EpicChoiceBox.Id };
            tile.SetData(
                pack,
                isPremium: track != PassTrack.Free,
                isUnLock: pack.unlock && pack.can_claim,
                hasAction ? () => onTap(track, data) : null
            );
        }
    }
}
