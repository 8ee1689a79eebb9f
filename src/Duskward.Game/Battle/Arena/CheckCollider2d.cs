namespace Duskward.Game.Battle;

/// <summary>What travels with the camera: four walls at the screen's edges, the "Visible" trigger and the spawn points.</summary>
public sealed class CheckCollider2d : Component
{
    /// <summary>In half-screens: a little more than the view, so that monsters are drawn before they walk into it.</summary>
    public const float SizeScreen = 2.2f;

    const float SpawnSize = 3;
    const float Border = 8;
    const float Thick = 0.5f;

    [Inject]
    readonly PlayerManager _playerManager = null!;

    readonly Camera _camera;
    readonly Node _top = Wall("TopCollider", -Vector2.UnitY);
    readonly Node _bottom = Wall("BottomCollider", Vector2.UnitY);
    readonly Node _left = Wall("LeftCollider", Vector2.UnitX);
    readonly Node _right = Wall("RightCollider", -Vector2.UnitX);
    readonly Node _walls = new("Walls");
    readonly Node _screen = new Node("ScreenCollider") { Tag = Tag.Visible }.Having(
        new BoxCollider(Vector2.One) { Layer = Layer.Zone, IsTrigger = true }
    );

    CheckCollider2d(Camera camera) => _camera = camera;

    /// <summary>Scaled so that one unit in it is three half-screens, as is <see cref="SpawnGroupVertical"/>.</summary>
    public Node SpawnerGroup { get; } = new("SpawnerGroup");
    public Node SpawnGroupVertical { get; } = new("SpawnGroupVertical");

    /// <summary>Half the screen's diagonal, in world units.</summary>
    public float SizeChestIndicator { get; private set; }

    /// <summary>The part of the world that is on the screen now.</summary>
    public Rect View => _camera.View;

    public static CheckCollider2d Build(Camera camera)
    {
        var edges = new Node("ScreenEdges").Add(new CheckCollider2d(camera));
        edges._walls.With(edges._top, edges._bottom, edges._left, edges._right);
        camera.Node.With(edges.Node.With(edges._walls, edges._screen, edges.SpawnerGroup, edges.SpawnGroupVertical));
        return edges;
    }

    /// <summary>Fits everything to a view of that half-height.</summary>
    public void SaveScene(float cameraSize)
    {
        var half = new Vector2(cameraSize * World.ScreenSize.X / World.ScreenSize.Y, cameraSize);
        SizeChestIndicator = half.Length();
        _left.LocalScale = _right.LocalScale = new Vector2(Thick, half.Y * Border);
        _top.LocalScale = _bottom.LocalScale = new Vector2(half.X * Border, Thick);
        _left.LocalPosition = -(_right.LocalPosition = new Vector2(half.X + Thick, 0));
        _bottom.LocalPosition = -(_top.LocalPosition = new Vector2(0, half.Y + Thick));
        _screen.LocalScale = half * SizeScreen;
        SpawnerGroup.LocalScale = SpawnGroupVertical.LocalScale = half * SpawnSize;
        (_playerManager.ObjTopScreen, _playerManager.ObjBottomScreen) = (_top, _bottom);
        (_playerManager.ObjLeftScreen, _playerManager.ObjRightScreen) = (_left, _right);
    }

    public void TurnOffSceneCollider() => _walls.SetActive(false);

    static Node Wall(string name, Vector2 inwards) =>
        new Node(name).Having(new BoxCollider(Vector2.One) { Layer = Layer.ScreenWall, Facing = inwards });
}
