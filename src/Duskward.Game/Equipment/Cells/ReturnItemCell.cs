/*
 * Shows a returned item or currency from its icon name, rarity and amount; it has no button, and
 * the amount passes through Utilities.RoundPrice before it becomes the badge text.
 */
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>The cell of something given back.</summary>
public sealed partial class ReturnItemCell : Component
{
    [Inject]
    readonly IAssetManager _assetManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    ItemFace _face = null!;

    public void SetData(string icon, ItemRarity rarity, int quantity) =>
        _face.Show(_assetManager.LoadSprite(icon), rarity, _localizer.SpacedCountBadge(Utilities.RoundPrice(quantity)));
}
