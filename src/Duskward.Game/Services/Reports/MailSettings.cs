namespace Duskward.Game.Services;

/// <summary>The account that bug reports are sent from, and their recipient.</summary>
public sealed class MailSettings
{
    public string Host { get; init; } = "";
    public int Port { get; init; } = 587;
    public string Account { get; init; } = "";
    public string Password { get; init; } = "";
    public string Recipient { get; init; } = "";
}
