namespace Duskward.Game.App;

/// <summary>The player has chosen this chapter.</summary>
public sealed record ChapterSelectSignal(int chapter);
