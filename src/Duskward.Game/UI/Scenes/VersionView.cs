namespace Duskward.Game.UI;

/// <summary>The version and device id shown while loading, and the report button, which outlasts them.</summary>
public sealed partial class VersionView : Component
{
    public Node ReportButton => _reportBug;

    public void Show(string version, string deviceId)
    {
        (_txtVersion.Text, _txtDeviceId.Text) = (version, deviceId);
        _texts.SetActive(true);
    }

    public void Hide() => _texts.SetActive(false);
}
