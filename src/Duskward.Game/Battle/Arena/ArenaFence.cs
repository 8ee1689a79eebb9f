using Duskward.Game.UI;

namespace Duskward.Game.Battle;

/// <summary>Builds the walls of a vertical road or a square arena, and the spawn area between them.</summary>
static class ArenaFence
{
    const float Tile = 1.28f;

    /// <summary>The road's walls move along with the floor, so they need only outreach the spawn points.</summary>
    const float RoadHalfLength = 48 * Tile;
    const float ShadeDepth = 8;
    const float SpawnMargin = .6f;

    public static Node? Build(TypeMap layout, string sprite)
    {
        if (layout == TypeMap.Infinity)
            return null;
        var isRoad = layout == TypeMap.UpDown;
        var half = isRoad
            ? new Vector2(ArenaLayout.RoadHalfWidth, RoadHalfLength)
            : new Vector2(ArenaLayout.SquareHalfSide);
        Vector2[] sides = isRoad
            ? [Vector2.UnitX, -Vector2.UnitX]
            : [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        var spawnArea = new BoxCollider(2 * (half - new Vector2(SpawnMargin)))
        {
            Layer = Layer.SpawnArea,
            IsTrigger = true,
        };
        return new Node("Fence")
            .With(new Node("SpawnArea") { Tag = Tag.SpawnArea }.Having(spawnArea))
            .With([.. sides.Select(outwards => Wall(outwards, half, sprite))]);
    }

    static Node Wall(Vector2 outwards, Vector2 half, string sprite)
    {
        var across = Vector2.Abs(outwards);
        var along = Vector2.One - across;
        var size = across * Tile + along * 2 * (half + new Vector2(Tile));

        // The side walls' shade takes in the corners; the end walls' shade fits between them.
        var shadeSize = across * ShadeDepth + along * 2 * (half + new Vector2(Tile, Tile + ShadeDepth));
        var shade = new SpriteRenderer
        {
            Sprite = Sprite.White,
            Size = shadeSize,
            Color = Theme.Ink.WithAlpha(.6f),
            SortingLayer = SortLayer.Floor,
            SortingOrder = 20,
        };
        return new Node("Wall") { Tag = Tag.Border, LocalPosition = outwards * (half + new Vector2(Tile / 2)) }
            .Having(new BoxCollider(size) { Layer = Layer.Terrain, Facing = -outwards })
            .Having(
                new SpriteRenderer(sprite)
                {
                    Size = size,
                    TileSize = new(Tile),
                    SortingLayer = SortLayer.Floor,
                    SortingOrder = 21,
                }
            )
            .With(new Node("Shade") { LocalPosition = outwards * (Tile + ShadeDepth) / 2 }.Having(shade));
    }
}
