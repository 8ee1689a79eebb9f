namespace Duskward.Game.UI;

/// <summary>Turns its node clockwise, ten degrees a second at speed 1.</summary>
public sealed class Rotate(float speed = 1) : Component
{
    const float DegreesPerSecond = -10;

    protected override void OnFrame() =>
        Node.LocalRotation = (Node.LocalRotation + DegreesPerSecond * speed * Time.Delta) % 360;
}
