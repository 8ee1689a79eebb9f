namespace Duskward.Game.Battle;

/// <summary>Trails the hero, and stops where a fenced arena's walls are just in view.</summary>
public sealed class CameraFollow(Node target) : Component
{
    /// <summary>The share of the remaining way that is covered each frame.</summary>
    const float SmoothSpeed = 0.125f;

    /// <summary>How much is seen beyond a wall; more at the ends, where the HUD and the thumb cover the view.</summary>
    static readonly Vector2 Beyond = new(1.6f, 4.5f);

    Camera _camera = null!;
    Vector2 _extent = new(float.PositiveInfinity);

    public void KeepWithin(TypeMap layout) =>
        _extent = layout switch
        {
            TypeMap.UpDown => new Vector2(ArenaLayout.RoadHalfWidth + Beyond.X, float.PositiveInfinity),
            TypeMap.Area => new Vector2(ArenaLayout.SquareHalfSide) + Beyond,
            _ => new Vector2(float.PositiveInfinity),
        };

    protected override void OnCreate() => _camera = Node.Get<Camera>()!;

    protected override void OnLateFrame()
    {
        var limit = Vector2.Max(Vector2.Zero, _extent - _camera.HalfSize);
        Node.Position = Vector2.Lerp(Node.Position, Vector2.Clamp(target.Position, -limit, limit), SmoothSpeed);
    }
}
