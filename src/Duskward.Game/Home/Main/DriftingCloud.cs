namespace Duskward.Game.Home;

/// <summary>Carries its node across the screen, again and again.</summary>
/// <param name="start">How far along its way it begins, from 0 to 1.</param>
public sealed class DriftingCloud(float secondsPerCrossing, float start) : Component
{
    protected override void OnFrame()
    {
        var progress = (float)((start + Time.RealTime / secondsPerCrossing) % 1);
        Node.AnchoredPosition = Node.AnchoredPosition with
        {
            X = (progress - .5f) * (World.ScreenSize.X + Node.Size.X),
        };
    }
}
