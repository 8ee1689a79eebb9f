using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>The screen of the advancement track.</summary>
public sealed partial class AdvancementSceneController : ScreenController
{
    public void LoadDataFailed() => LeaveAfterFailedLoad();
}
