using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>The screen of the chapter chests.</summary>
public sealed partial class ChapterUnlockSceneController : ScreenController;
