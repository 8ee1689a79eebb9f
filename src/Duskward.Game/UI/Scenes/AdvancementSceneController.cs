namespace Duskward.Game.UI;

/// <summary>The screen of the advancement track.</summary>
public sealed partial class AdvancementSceneController : ScreenController
{
    public void LoadDataFailed() => LeaveAfterFailedLoad();
}
