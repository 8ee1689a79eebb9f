namespace Duskward.Game.App;

/// <summary>Names of the settings that the backend serves.</summary>
public static class GameSettingsKey
{
    public const string CheckinNewbie = "checkin_newbie";
    public const string EventGiftCode = "event_banner";
    public const string EventCenter = "events";
}
