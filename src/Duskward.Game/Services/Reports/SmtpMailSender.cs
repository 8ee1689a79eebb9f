/*
 * Runs one whole SMTP session for each mail on a pool thread: it builds the message, connects,
 * logs in, sends and disconnects. Nothing is caught here, so a failure at any step reaches the
 * caller through the returned task.
 */
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Duskward.Game.Services;

/// <summary>Sends mail over SMTP. Only a server on this machine may go without encryption.</summary>
public sealed class SmtpMailSender : IMailSender
{
    const int TimeoutMilliseconds = 30_000;

    public Task SendMail(MailSettings mail, string subject, string body, string? attachmentPath) =>
        Task.Run(async () =>
        {
            if (mail.Host == "")
                throw new InvalidOperationException("No mail host is set.");

            var content = new BodyBuilder { TextBody = body };
            // The whole file is read into memory before connecting, so it must exist until then
            // but is not needed during the transfer.
            if (attachmentPath != null)
                content.Attachments.Add(Path.GetFileName(attachmentPath), await File.ReadAllBytesAsync(attachmentPath));
            using var message = new MimeMessage(
                [MailboxAddress.Parse(mail.Account)],
                [MailboxAddress.Parse(mail.Recipient)],
                subject,
                content.ToMessageBody()
            );

            // UriBuilder turns the bare host name into a Uri just to use its loopback test, which
            // accepts localhost and 127.0.0.1.
            var isLocal = new UriBuilder("smtp", mail.Host).Uri.IsLoopback;
            using var client = new SmtpClient { Timeout = TimeoutMilliseconds };
            // StartTls makes the connection fail if the server does not offer encryption, before
            // the password is sent. StartTlsWhenAvailable goes on in plain text instead.
            await client.ConnectAsync(
                mail.Host,
                mail.Port,
                isLocal ? SecureSocketOptions.StartTlsWhenAvailable : SecureSocketOptions.StartTls
            );
            await client.AuthenticateAsync(mail.Account, mail.Password);
            await client.SendAsync(message);
            await client.DisconnectAsync(quit: true);
        });
}
