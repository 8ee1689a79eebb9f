namespace Duskward.Game.Services;

public interface IMailSender
{
    /// <summary>Runs off the game's thread, and ends with an error if the mail was not accepted.</summary>
    Task SendMail(MailSettings mail, string subject, string body, string? attachmentPath);
}
