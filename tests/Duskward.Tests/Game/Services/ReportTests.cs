/*
 * Checks what the game sends out about itself: bug reports by mail, crash reports by HTTP and chat
 * alerts by webhook. Real servers run on loopback ports inside the test, and their addresses reach
 * the game through a settings file written before launch. A server therefore has to exist before
 * the game is started. The mail server keeps what it receives in a list, while the HTTP helper
 * hands back the JSON body of one request as a task.
 */
using System.Buffers;
using System.Net;
using System.Net.Sockets;
using System.Numerics;
using Duskward.Engine;
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.Storage;
using Duskward.Tools.Driving;
using MimeKit;
using Morvane.Common.Slack;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Duskward.Tests.Game.Services;

public sealed class ReportTests
{
    /// <summary>
    /// What the mail server accepts. The wrong password used below shares the word "horse", so one
    /// search of the log would find either of them.
    /// </summary>
    const string Password = "correct horse";

    [Fact]
    public void The_bug_report_reaches_a_mail_server_with_the_log_and_a_drag_sends_nothing()
    {
        using var mailbox = new Mailbox();
        using var game = WithReportButton(mailbox.Port, Password);
        var button = game.Find<ReportBug>().Node;

        // Dragging moves the button to the drop point and must not count as a tap. The two seconds
        // leave time for a mistaken mail to arrive before the list is checked.
        game.Drag(button.Position, new Vector2(300, 900)).Run(2);
        Assert.Equal(new Vector2(300, 900), button.Position);
        Assert.Empty(mailbox.Received);

        game.Tap(button).Run(1.5f).Settle();

        var mail = Assert.Single(mailbox.Received);
        var attachment = (TextPart)Assert.Single(mail.Attachments);
        Assert.Equal(("Bug report", "savelog.txt"), (mail.Subject, attachment.FileName));
        // Line endings are unified first so that the comparisons do not depend on the platform or
        // on mail transport. The body has to open and close with a rule of 58 dashes.
        var (body, rule) = (mail.TextBody!.ReplaceLineEndings("\n"), new string('-', 58));
        Assert.StartsWith($"\n{rule}\nApplication Build Version: ", body);
        Assert.EndsWith($"\nCPU Count: {Environment.ProcessorCount}\n{rule}\n", body);
        Assert.Contains("\nCPU Frequence: ", body);
        Assert.Contains("something odd", attachment.Text);
        // The log is sent to people, so the session's token must not be in it; the warning written
        // at the start shows that the log is the real one.
        Assert.DoesNotContain(game.Resolve<GameManager>().AdminData.accessToken!, attachment.Text);
        // The saved copy of the log is gone from the data folder once the mail is out.
        Assert.False(File.Exists(game.Resolve<DataSaver>().PathOf("savelog")));
    }

    [Fact]
    public void A_report_that_is_not_accepted_says_so_without_logging_the_password()
    {
        using var mailbox = new Mailbox();
        using var game = WithReportButton(mailbox.Port, "wrong horse");

        game.Tap(nameof(ReportBug)).RunUntil(() => game.Notice != null);

        Assert.Equal(game.Text("report_failed"), game.Notice);
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("horse"));
        // After a failed report the button becomes usable again within 2.5 seconds, so the player
        // can retry.
        Assert.True(game.Run(2.5f).CanTap(nameof(ReportBug)));
    }

    [Fact]
    public async Task A_repeated_crash_is_recorded_and_posted_once()
    {
        using var listener = Listen(out var host);
        using var game = GameDriver
            .Launch(options: With(new { CrashReportEndpoint = $"http://key@{host}/7" }))
            .ExpectError("boom");
        // The receiver is started before the crash, and awaited only after the game has settled.
        var posted = Receive(listener);

        // Two separate exception objects with the same type and message count as one crash, so the
        // record file ends up with a single line.
        game.Do(() => game.World.Report(new IOException("boom")))
            .Do(() => game.World.Report(new IOException("boom")))
            .Settle();

        Assert.Equal("boom", (string?)(await posted)["message"]);
        Assert.Single(File.ReadAllLines(game.Data.PathOf(CrashReporter.FileName)));
    }

    [Fact]
    public async Task An_alert_goes_to_its_webhook_and_a_channel_without_one_fails()
    {
        using var listener = Listen(out var host);
        // Only the alert channel gets an address. PostDebug has none, and its failure must reach
        // the caller as an IOException.
        using var game = GameDriver.Launch(options: With(new { Webhooks = new { urlAlert = $"http://{host}/alert" } }));
        var posted = Receive(listener);
        var chat = game.Resolve<ISlack>();

        game.Await(() => chat.PostAlert("T", "m"));

        // Only the end of the text is compared: the title in underscores and the message in a code
        // block.
        Assert.EndsWith("\n- _T_\n\n```m\n```", (string?)(await posted)["text"]);
        Assert.Throws<IOException>(() => game.Await(() => chat.PostDebug("T", "m")));
    }

    /// <summary>
    /// Builds launch options that write the settings into the game's data folder before it starts,
    /// so that they are there when it first reads them. The optional action runs after that, still
    /// before launch.
    /// </summary>
    static DriverOptions With(object settings, Action<GameDriver>? also = null) =>
        new()
        {
            BeforeLaunch = game =>
            {
                File.WriteAllText(game.Data.PathOf(AppSettings.FileName), JsonConvert.SerializeObject(settings));
                also?.Invoke(game);
            },
        };

    /// <summary>
    /// Starts a game whose mail settings point at the given port and whose next remote
    /// configuration answer turns send_log on. The answer has to be queued before launch, because
    /// loading asks for it.
    /// </summary>
    static GameDriver WithReportButton(int port, string password)
    {
        var mail = new
        {
            Host = "127.0.0.1",
            Port = port,
            Account = "game@example.org",
            Password = password,
            Recipient = "team@example.org",
        };
        var game = GameDriver.AtHome(
            Account.ClearedChapter(1),
            With(
                new { Mail = mail },
                game =>
                    game.Backend.AnswerNext(
                        "game/remote-config",
                        200,
                        """{"msg":"success","data":{"debug":{"send_log":true}}}"""
                    )
            )
        );
        // A phrase to look for in the attached log.
        game.World.Log(LogLevel.Warning, "something odd");
        return game;
    }

    /// <summary>
    /// Port 0 lets the system pick an unused port. The probe is closed on return, so that the
    /// caller can bind the number itself.
    /// </summary>
    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>
    /// The host comes back without a scheme or path so that tests can build their own addresses
    /// from it. The prefix needs its closing slash, which HttpListener insists on.
    /// </summary>
    static HttpListener Listen(out string host)
    {
        host = $"127.0.0.1:{FreePort()}";
        var listener = new HttpListener { Prefixes = { $"http://{host}/" } };
        listener.Start();
        return listener;
    }

    /// <summary>
    /// Waits in the background for one request and parses its body. Disposing the response at the
    /// end sends the reply, so the game's request completes normally.
    /// </summary>
    static Task<JObject> Receive(HttpListener listener) =>
        Task.Run(async () =>
        {
            var exchange = await listener.GetContextAsync();
            using var response = exchange.Response;
            return JObject.Parse(await new StreamReader(exchange.Request.InputStream).ReadToEndAsync());
        });

    /// <summary>
    /// Serves as mail server and message store in one: it registers itself with the server it
    /// starts, which then calls SaveAsync for each mail.
    /// </summary>
    sealed class Mailbox : MessageStore, IDisposable
    {
        readonly CancellationTokenSource _stop = new();

        public Mailbox()
        {
            // Port already has its value here, since property initializers run before the
            // constructor body. Login is required, and is allowed without encryption because the
            // server speaks plain SMTP on loopback.
            var options = new SmtpServerOptionsBuilder()
                .ServerName("localhost")
                .Endpoint(endpoint =>
                    endpoint
                        .Endpoint(new IPEndPoint(IPAddress.Loopback, Port))
                        .AuthenticationRequired()
                        .AllowUnsecureAuthentication()
                )
                .Build();
            var services = new ServiceProvider();
            services.Add(this);
            services.Add(new Login());
            // Runs in the background until Dispose cancels the token.
            _ = Task.Run(() => new SmtpServer.SmtpServer(options, services).StartAsync(_stop.Token));
        }

        public int Port { get; } = FreePort();
        public List<MimeMessage> Received { get; } = [];

        public override Task<SmtpResponse> SaveAsync(
            ISessionContext context,
            IMessageTransaction transaction,
            ReadOnlySequence<byte> buffer,
            CancellationToken cancellationToken
        )
        {
            // The buffer may consist of several segments, so it is joined into one array before
            // the mail is parsed.
            Received.Add(MimeMessage.Load(new MemoryStream(buffer.ToArray()), cancellationToken));
            return Task.FromResult(SmtpResponse.Ok);
        }

        public void Dispose() => _stop.Cancel();
    }

    /// <summary>
    /// Judges the password alone; the user name is not looked at.
    /// </summary>
    sealed class Login : UserAuthenticator
    {
        public override Task<bool> AuthenticateAsync(
            ISessionContext context,
            string user,
            string password,
            CancellationToken cancellationToken
        ) => Task.FromResult(password == Password);
    }
}
