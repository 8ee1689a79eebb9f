namespace Duskward.Game.Services;

/// <summary>The way by which a bug report leaves the machine.</summary>
public interface IMailSender
{
    /// <summary>Runs off the game's thread, and ends with an error if the mail was not accepted.</summary>
    Task SendMail(MailSettings mail, string subject, string body, string? attachmentPath);
}
