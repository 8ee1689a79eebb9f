namespace Duskward.Game.UI;

/// <summary>What every item cell shows: a rarity frame, a picture, an amount and a rank mark. It fills its parent.</summary>
public sealed partial class ItemFace : Component
{
    /// <summary>The side of an ordinary cell.</summary>
    public const float Size = 160;

    static readonly Vector2 ClearOfOrnaments = new(-12, 9);

    [Inject]
    readonly IAssetManager _assetManager = null!;

    Image _frame = null!,
        _picture = null!,
        _rank = null!;
    Label _amount = null!;

    public Sprite? Picture => _picture.Sprite;
    public string? Amount => _amount.Node.ActiveSelf ? _amount.Text : null;
    public bool HasRank => _rank.Node.ActiveSelf;

    /// <summary>Without an amount its text is hidden.</summary>
    public void Show(Sprite? picture, ItemRarity rarity, string? amount)
    {
        _picture.Sprite = picture;
        _frame.Sprite = _assetManager.LoadSprite($"frame_{rarity}");
        _amount.Node.AnchoredPosition = Vector2.Zero;
        _amount.Text = amount ?? "";
        _amount.SetActive(amount is not null);
    }

    /// <summary>Swaps the frame for the ornate one of that rarity.</summary>
    public void ShowBigFrame(ItemRarity rarity)
    {
        _frame.Sprite = _assetManager.LoadSprite($"frame_big_{rarity}");
        _amount.Node.AnchoredPosition = ClearOfOrnaments;
    }

    public void ShowRank(string? rank)
    {
        var hasRank = !string.IsNullOrEmpty(rank);
        _rank.Sprite = hasRank ? _assetManager.LoadSprite($"icon_{rank}") : null;
        _rank.SetActive(hasRank);
    }

    /// <summary>Places a node by shares of the cell, so that the face suits a cell of any size.</summary>
    static Node Spanning(Node node, Vector2 min, Vector2 max)
    {
        node.Stretch();
        (node.AnchorMin, node.AnchorMax) = (min, max);
        return node;
    }
}
