using Newtonsoft.Json;

namespace Duskward.Game.Services;

/// <summary>The desktop's push service: each JSON file put into the data folder's inbox is one message.</summary>
public sealed class InboxPushMessaging(DataFolder folder) : IPushMessaging
{
    public const string Inbox = "push-inbox";

    bool _hasToken;

    public event Action<string>? TokenReceived;
    public event Action<PushMessage?>? MessageReceived;

    public void Fetch()
    {
        if (!_hasToken)
            TokenReceived?.Invoke(Inbox);
        _hasToken = true;

        var inbox = folder.PathOf(Inbox);
        foreach (var file in Directory.Exists(inbox) ? Directory.GetFiles(inbox, "*.json").Order().ToArray() : [])
            MessageReceived?.Invoke(Take(file));
    }

    static PushMessage? Take(string file)
    {
        try
        {
            var text = File.ReadAllText(file);
            File.Delete(file);
            return JsonConvert.DeserializeObject<PushMessage>(text);
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            Qrb.Log.Warning(nameof(InboxPushMessaging), $"{Path.GetFileName(file)} is not a message: {error.Message}");
            return null;
        }
    }
}
