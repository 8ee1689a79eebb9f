namespace Duskward.Game.Home;

/// <summary>The ids of the tutorials, which are also the addresses of their screens.</summary>
public static class TutorialId
{
    public const string EVOLVE = "TutorialEvolve";
    public const string CHAPTER_CHEST = "TutorialChapterUnlock";
    public const string OPEN_BOX = "TutorialOpenBox";
    public const string INVENTORY = "TutorialInventory";
}
