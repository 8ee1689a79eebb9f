namespace Duskward.Game.Events;

/// <summary>The row of one level: its free reward, its badge on the rail, and its two premium rewards.</summary>
public sealed class BattlePassCell : Component, ITemplate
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

    public Node Build(Kit ui) =>
        ui.Layer(
                Well(ui).Stretch(14, 0, Width - RailX + RailGap, 0),
                Well(ui).Stretch(RailX + RailGap, 0, 14, 0),
                ui.LevelBadge(out _badge, out _txtLevel, 104).CenteredOn(Anchor.Left, RailX)
            )
            .With([
                .. ui.Parts(out _tiles, TileXs.Length)
                    .Select((tile, i) => tile.Named(PassTrack.All[i].Id).CenteredOn(Anchor.Left, TileXs[i])),
            ]);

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

    static Node Well(Kit ui) => ui.Background(Theme.Round).Tinted(Theme.Ink.WithAlpha(.25f));
}
