namespace Duskward.Game.Battle;

/// <summary>Trails the hero, and stops where a fenced arena's walls are just in view.</summary>
public sealed class CameraFollow(Node target) : Component
{
    /// <summary>The share of the remaining way that is covered each frame.</summary>
    const float SmoothSpeed = 0.125f;

    /// <summary>How much is seen beyond a wall, in world units.</summary>
    const float Beyond = 2;

    Camera _camera = null!;
    Vector2 _extent = new(float.PositiveInfinity);

    public void KeepWithin(TypeMap layout) =>
        _extent = layout switch
        {
            TypeMap.UpDown => new Vector2(ArenaLayout.RoadHalfWidth + Beyond, float.PositiveInfinity),
            TypeMap.Area => new Vector2(ArenaLayout.SquareHalfSide + Beyond),
            _ => new Vector2(float.PositiveInfinity),
        };

    protected override void OnCreate() => _camera = Node.Get<Camera>()!;

    protected override void OnLateFrame()
    {
        // At any zoom the end walls stay clear of the HUD above, and as clear of the thumb below.
        var clearView = _camera.HalfSize * new Vector2(1, 1 - InGameUIManager.CoveredShare);
        var limit = Vector2.Max(Vector2.Zero, _extent - clearView);
        Node.Position = Vector2.Lerp(Node.Position, Vector2.Clamp(target.Position, -limit, limit), SmoothSpeed);
    }
}
