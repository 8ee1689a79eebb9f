namespace Duskward.Game.Battle;

/// <summary>The card of one upgrade won from a lucky chest.</summary>
public sealed class ItemRewardLuckyTrainView : Component, ITemplate
{
    [Inject]
    readonly IAssetManager _assets = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    Label _txtName = null!,
        _txtDescription = null!;
    Image _imgBgItem = null!,
        _imgIconItem = null!;
    StarRow _stars = null!;

    /// <summary>Where its icon is, whatever the card's present scale.</summary>
    public Vector2 IconPlace => Node.Position + _imgIconItem.Node.LocalPosition;

    public Node Build(Kit ui) =>
        ui.On(
            out _imgBgItem,
            "container_type_14C",
            ui.Box(
                920,
                200,
                ui.Icon(out _imgIconItem, 124).CenteredOn(Anchor.Left, 92, 2),
                ui.Text(out _txtName, Theme.Plain(42, Theme.Ink).Left).Sized(430, 56).At(Anchor.TopLeft, 208, -28),
                StarRow.Build(ui, out _stars, 46).At(Anchor.TopRight, -38, -32),
                ui.Text(out _txtDescription, Theme.OnPaper.Left).Sized(670, 80).At(Anchor.BottomLeft, 208, 32)
            )
        );

    public void SetData(UpgradeItemData reward)
    {
        _imgIconItem.Sprite = _assets.LoadSprite(reward.ItemId);
        _imgBgItem.Sprite = _assets.LoadSprite(
            reward.isEvo ? "container_type_14B"
            : reward.IsWeapon ? "container_type_14C"
            : "container_type_14D"
        );
        _txtName.Text = reward.Name(_localizer);
        _txtDescription.Text = reward.Description(_localizer, _gameManager);
        _stars.Show(reward);
    }
}
