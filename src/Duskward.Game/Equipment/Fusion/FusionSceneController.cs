using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>The screen where equipment is merged. It hides the profile bar but keeps its strips.</summary>
public sealed partial class FusionSceneController : ScreenController
{
    protected override void SetUpProfileBar() => Profile.ShowProfile(false, true);
}
