namespace Duskward.Engine.Rendering;

/// <summary>An orthographic view centred on its node. The world is drawn through the camera that was activated last.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 10;

    /// <summary>Half the width and height of the view.</summary>
    public Vector2 HalfSize => new(Size * World.ScreenSize.X / World.ScreenSize.Y, Size);

    public Rect View => Rect.Around(Node.Position, HalfSize * 2);

    internal Matrix3x2 ToCanvas =>
        Matrix3x2.CreateTranslation(-Node.Position)
        * Matrix3x2.CreateScale(Zoom)
        * Matrix3x2.CreateTranslation(World.ScreenSize / 2);

    float Zoom => World.ScreenSize.Y / (2 * Size);

    public Vector2 ScreenToWorld(Vector2 point) => Node.Position + (point - World.ScreenSize / 2) / Zoom;

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToCanvas);

    protected override void OnActivate() => World.Service<WorldPass>().Cameras.Add(this);

    protected override void OnDeactivate() => World.Service<WorldPass>().Cameras.Remove(this);
}
