namespace Duskward.Game.UI;

/// <summary>What a dot's rule is asked with: the notice flags of the backend's latest answer, and the screen that asks.</summary>
public sealed record NoticeQuery(NotifyData Flags, Component Screen);
