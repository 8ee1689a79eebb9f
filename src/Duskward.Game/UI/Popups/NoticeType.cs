namespace Duskward.Game.UI;

public enum NoticeType
{
    /// <summary>Something went wrong.</summary>
    Default,

    /// <summary>Something is still locked.</summary>
    Unlock,
}
