using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>The screen of the battle pass, which hides the profile bar while it is up.</summary>
public sealed partial class BattlePassSceneController : ScreenController
{
    public void LoadFailed() => LeaveAfterFailedLoad();

    protected override void SetUpProfileBar()
    {
        base.SetUpProfileBar();
        Profile.ShowProfile(false, false);
    }

    protected override void OnRelease() => Profile.ShowProfile(true, true);
}
