namespace Duskward.Game.Battle;

/// <summary>Slides a tiled sprite sideways, by one tile in ten seconds.</summary>
public sealed class ScrollUV(SpriteRenderer tiles) : Component
{
    const float SecondsPerTile = 10;

    protected override void OnFrame() =>
        tiles.TileOffset += Vector2.UnitX * (tiles.TileSize?.X ?? 0) * Time.Delta / SecondsPerTile;
}
