namespace Duskward.Game.Events;

/// <summary>The last row of the pass, with the chest that the top level earns.</summary>
public sealed class BoxBattlePassCell : Component, ITemplate
{
    public const float Height = 340;

    [Inject]
    readonly IAssetManager _assetManager = null!;

    MyButton _btnOpenBox = null!;
    Image _chest = null!;
    Node _imgClaim = null!;
    Action<Vector2>? _cb;

    public Node Build(Kit ui) =>
        ui.Layer(
            ui.Background(Theme.Card).Stretch(14, 0, 14, 0),
            ui.Box(
                    420,
                    Height - 24,
                    ui.Layer(ui.Rays(420).Tinted(Theme.Lamplight), ui.Glow(400)).Clipped(),
                    ui.Tappable(
                        out _btnOpenBox,
                        ui.Icon(out _chest, 260).With(ui.Dot(out _imgClaim).CenteredOn(Anchor.TopRight, -30, -50))
                    )
                )
                .At(Anchor.Left, 24, 5),
            ui.Column(
                    gap: 12,
                    ui.Text("battle_pass_chest", Theme.Outlined(54).In(Theme.Gold).Left).Fill(),
                    ui.Text("battle_pass_chest_des", Theme.Body.Left).Fill()
                )
                .Wide(480)
                .At(Anchor.Right, -52, 6)
        );

    /// <param name="cb">Is given the world position of the chest when that is tapped.</param>
    public void SetData(Action<Vector2> cb, BattlePassPack reward)
    {
        _cb = cb;
        SetDataClaimSuccess(reward is { can_claim: true, is_claim: false });
        _chest.Sprite = _assetManager.LoadSprite(reward.is_claim ? "box_s_open" : "box_s");
    }

    public void SetDataClaimSuccess(bool isClaimable) => _imgClaim.SetActive(isClaimable);

    protected override void OnCreate() => _btnOpenBox.OnClick(() => _cb?.Invoke(_btnOpenBox.Node.Position));
}
