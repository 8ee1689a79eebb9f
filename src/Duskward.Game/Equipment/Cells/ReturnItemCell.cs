namespace Duskward.Game.Equipment;

/// <summary>The cell of something given back.</summary>
public sealed class ReturnItemCell : Component, ITemplate
{
    [Inject]
    readonly IAssetManager _assetManager = null!;

    ItemFace _face = null!;

    public Node Build(Kit ui) => ui.Box(ItemFace.Size, ItemFace.Size, ui.Part(out _face));

    public void SetData(string icon, ItemRarity rarity, int quantity) =>
        _face.Show(_assetManager.LoadSprite(icon), rarity, $"x {Utilities.RoundPrice(quantity)}");
}
