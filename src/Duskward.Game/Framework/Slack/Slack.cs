/*
 * Turns a report into a JSON POST with a single text field and sends it to the webhook of the
 * chosen channel. The three public methods differ only in the address they hand to Post. The
 * caller's task fails when there is no valid address or no answer, but completes normally when the
 * webhook refuses.
 */
using System.Text;
using Newtonsoft.Json;

namespace Morvane.Common.Slack;

/// <summary>Posts to incoming webhooks. A refusal is logged; a post that gets no answer ends with an error.</summary>
public sealed class Slack(SlackSetting setting, IHttpTransport transport, IPlatform platform, World world) : ISlack
{
    const string ProductName = "Duskward";

    public Task PostPublic(string title, string message) => Post(setting.urlPublic, title, message);

    public Task PostDebug(string title, string message) => Post(setting.urlDebug, title, message);

    public Task PostAlert(string title, string message) => Post(setting.urlAlert, title, message);

    async Task Post(string slackUrl, string title, string message)
    {
        // Checked before anything is built or sent; as the method is async, the error surfaces
        // through the returned task.
        if (!WebAddress.IsValid(slackUrl))
            throw new IOException("The channel has no webhook address.");

        var sender =
            $"*{ProductName}* Player () {platform.AppVersion} {platform.Device.Model} {platform.Device.OperatingSystem}";
        var body = JsonConvert.SerializeObject(new { text = $"{sender}\n- _{title}_\n\n```{message}\n```" });
        var reply = await world.Outside(
            transport.Send(
                new("POST", slackUrl, [new("Content-Type", "application/json")], Encoding.UTF8.GetBytes(body))
            )
        );
        if (reply.Status == 0)
            throw new IOException("The webhook did not answer.");
        if (!reply.IsSuccess)
            Qrb.Log.Error(nameof(Slack), "PostSlack ERROR: " + reply.Text);
    }
}
