namespace Duskward.Model.Records;

/// <summary>The backend's settings that the client keeps.</summary>
public sealed class ServerSettingsData
{
    /// <summary>While null, the check-in popup shows the designer table.</summary>
    public CheckInEventSettingsData? CheckInEventSettings;
    public bool IsUnlockGiftCodeEvent = true;
}
