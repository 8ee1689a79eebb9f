namespace Duskward.Game.UI;

/// <summary>Turns its node steadily, clockwise for a positive speed, also while the game is paused.</summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void OnFrame() =>
        Node.LocalRotation = Mathf.Repeat(Node.LocalRotation - degreesPerSecond * Time.UnscaledDelta, 360);
}
