namespace Morvane.Common.Slack;

/// <summary>The channels' webhook addresses. Each is a secret: whoever knows it can post.</summary>
public sealed class SlackSetting
{
    public string urlPublic { get; init; } = "";
    public string urlDebug { get; init; } = "";
    public string urlAlert { get; init; } = "";
}
