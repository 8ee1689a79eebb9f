namespace Duskward.Game.Player;

/// <summary>The graphics quality the player chose.</summary>
public enum GraphicSetting
{
    Low,
    Normal,
    High,
}
