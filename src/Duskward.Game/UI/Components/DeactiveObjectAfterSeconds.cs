namespace Duskward.Game.UI;

/// <summary>Switches its node off some game time after each activation.</summary>
public sealed class DeactiveObjectAfterSeconds(float durationDeactive = 1) : Component
{
    protected override void OnActivate() => Invoke(() => SetActive(false), durationDeactive);

    protected override void OnDeactivate() => CancelInvoke();
}
