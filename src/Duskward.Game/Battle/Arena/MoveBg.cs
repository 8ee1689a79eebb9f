/*
 * Makes a small patch of floor look endless. Setup builds the tiled ground, one prop per cell and
 * the optional fence, then places them; after that OnLateFrame calls MoveTo whenever the camera
 * has come nearer to another tile. Props are then redrawn from a hash of their world cell, so no
 * map is stored.
 */
namespace Duskward.Game.Battle;

/// <summary>The floor: a group of tiles and props that jumps by whole tiles to stay under the camera.</summary>
public sealed class MoveBg(Camera camera) : Component
{
    const float Tile = 5.12f;
    /// <summary>
    /// Both counts must be odd: integer division then gives -2 to 2 for 5 columns and -3 to 3 for 7
    /// rows, centred on the node.
    /// </summary>
    const int Columns = 5;
    const int Rows = 7;
    const float PropShare = .8f;

    readonly List<(int Column, int Row, SpriteRenderer Picture)> _props = [];
    string[] _propSprites = [];
    Node? _roadside;

    /// <summary>
    /// Call it once, since a second call would add another floor and set of props.
    /// </summary>
    public void Setup(Sprite ground, MapData map)
    {
        var floor = new SpriteRenderer
        {
            Sprite = ground,
            Size = new Vector2(Columns, Rows) * Tile,
            TileSize = new(Tile),
            SortingLayer = SortLayer.Floor,
        };
        Node.With(new Node("Floor").Having(floor));

        _propSprites = [.. "abcd".Select(letter => $"prop_{map.ChapterId}_{letter}")];
        for (var row = -Rows / 2; row <= Rows / 2; row++)
        for (var column = -Columns / 2; column <= Columns / 2; column++)
        {
            var picture = new SpriteRenderer { SortingLayer = SortLayer.Floor, SortingOrder = 1 };
            _props.Add((column, row, picture));
            Node.With(new Node("Prop").Having(picture));
        }

        if (ArenaFence.Build(map.MapType, $"border_{map.ChapterId}") is { } fence)
        {
            // Hung beside the floor, not under it, so that a square arena's walls stay put while
            // the floor jumps.
            Node.Parent!.With(fence);
            _roadside = map.MapType == TypeMap.UpDown ? fence : null;
        }
        MoveTo(Vector2.Zero);
    }

    public void MoveTo(Vector2 pos)
    {
        Node.Position = pos;
        // A road's walls follow only up and down; their X stays at 0.
        _roadside?.Position = pos with { X = 0 };
        var (x, y) = ((int)MathF.Round(pos.X / Tile), (int)MathF.Round(pos.Y / Tile));
        foreach (var (column, row, picture) in _props)
        {
            // Each tile's prop follows from its place in the world, so that it is still there on the way back.
            float Roll(int salt) => Noise(x + column, y + row, salt);
            picture.Enabled = Roll(0) < PropShare;
            // Roll stays below 1, so with four sprites the index is at most 3.
            picture.Show(_propSprites[(int)(Roll(1) * _propSprites.Length)]);
            picture.FlipX = Roll(2) < .5f;
            picture.Node.LocalPosition =
                new Vector2(column + (Roll(3) - .5f) * .7f, row + (Roll(4) - .5f) * .7f) * Tile;
        }
    }

    protected override void OnLateFrame()
    {
        // With the camera at x = 3, 3 / 5.12 rounds to 1 and the floor jumps to 5.12.
        var zone = Vector2.Round(camera.Node.Position / Tile) * Tile;
        if (zone != Node.Position)
            MoveTo(zone);
    }

    /// <summary>From 0 up to 1, and always the same for the same arguments.</summary>
    static float Noise(int x, int y, int salt)
    {
        // The mixing relies on integer overflow wrapping round; a checked context would throw.
        var bits = (uint)(x * 374761393 + y * 668265263 + salt * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65536f;
    }
}
