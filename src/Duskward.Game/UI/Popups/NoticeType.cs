namespace Duskward.Game.UI;

/// <summary>What a notice is about, which decides its colour.</summary>
public enum NoticeType
{
    /// <summary>Something went wrong.</summary>
    Default,

    /// <summary>Something is still locked.</summary>
    Unlock,
}
