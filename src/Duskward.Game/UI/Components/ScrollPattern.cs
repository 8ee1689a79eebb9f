namespace Duskward.Game.UI;

/// <summary>Tiles a pattern over its node's image and scrolls it vertically, in tiles a second.</summary>
public sealed class ScrollPattern(Sprite scrollTexture, float scrollSpeed = -0.2f) : Component
{
    Image _image = null!;
    float _tiles;

    protected override void OnFirstFrame()
    {
        _image = Node.Get<Image>()!;
        (_image.Sprite, _image.Tiled) = (scrollTexture, true);
    }

    protected override void OnFrame()
    {
        _tiles = (_tiles + Time.Delta * scrollSpeed) % 1;
        _image.TileOffset = new Vector2(0, _tiles * scrollTexture.Size.Y);
    }
}
