namespace Duskward.Game.Battle;

/// <summary>Makes its node swell and shrink to draw the eye, also while the game is paused.</summary>
public sealed class Throb(float amount, float period) : Component
{
    protected override void OnFrame() => Node.SetScale(1 + amount * Pose.Wave((float)(Time.RealTime / period % 1)));
}
