namespace Duskward.Game.UI;

/// <summary>The screen of the chapter chests.</summary>
public sealed partial class ChapterUnlockSceneController : ScreenController;
