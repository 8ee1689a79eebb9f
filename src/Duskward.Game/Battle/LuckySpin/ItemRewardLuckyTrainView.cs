/*
 * Fills the card of a won upgrade from its data: art and background by kind, then texts and stars.
 * IconPlace gives the icon that flies from the ring its target while the card itself has yet to
 * grow.
 */
using Duskward.Game.Player;

namespace Duskward.Game.Battle;

/// <summary>The card of one upgrade won from a lucky chest.</summary>
public sealed partial class ItemRewardLuckyTrainView : Component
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

    public void SetData(UpgradeItemData reward)
    {
        _imgIconItem.Sprite = _assets.LoadSprite(reward.ItemId);
        // An evolution also has IsWeapon set, so it has to be tested first.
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
