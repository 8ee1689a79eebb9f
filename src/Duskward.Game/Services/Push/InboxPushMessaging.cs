using Duskward.Shared;
using Newtonsoft.Json;

namespace Duskward.Game.Services;

/// <summary>The desktop's push service: each JSON file put into the data folder's inbox is one message.</summary>
/// <remarks>
/// Anything may be put there, so the inbox is read off the game's thread, and a file that is no message file at all
/// is set aside rather than read.
/// </remarks>
public sealed class InboxPushMessaging(World world, DataFolder folder) : IPushMessaging
{
    public const string Inbox = "push-inbox";

    /// <summary>The largest message file that is read; a real message is a few hundred bytes.</summary>
    public const int LargestMessageBytes = 64 * 1024;

    bool _hasToken;
    bool _isFetching;
    bool _isAskedAgain;

    public event Action<string>? TokenReceived;
    public event Action<PushMessage?>? MessageReceived;

    public void Fetch()
    {
        if (!_hasToken)
            TokenReceived?.Invoke(Inbox);
        _hasToken = true;
        // What arrives while the inbox is being read is read right after.
        _isAskedAgain = _isFetching;
        if (!_isFetching)
            Deliver().Forget();
    }

    async Task Deliver()
    {
        _isFetching = true;
        try
        {
            do
            {
                _isAskedAgain = false;
                var inbox = folder.PathOf(Inbox);
                var warnings = new List<string>();
                var messages = await world.Outside(Task.Run(() => TakeAll(inbox, warnings)));
                foreach (var warning in warnings)
                    Qrb.Log.Warning(nameof(InboxPushMessaging), warning);
                foreach (var message in messages)
                    MessageReceived?.Invoke(message);
            } while (_isAskedAgain);
        }
        finally
        {
            _isFetching = false;
        }
    }

    static List<PushMessage?> TakeAll(string inbox, List<string> warnings)
    {
        try
        {
            return Directory.Exists(inbox)
                ? [.. Directory.GetFiles(inbox, "*.json").Order().Select(file => Take(file, warnings))]
                : [];
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            warnings.Add($"The inbox cannot be read: {error.Message}");
            return [];
        }
    }

    static PushMessage? Take(string file, List<string> warnings)
    {
        try
        {
            var text = DataFile.ReadTextOrSetAside(file, warnings.Add, LargestMessageBytes);
            if (text is null)
                return null;
            File.Delete(file);
            return JsonConvert.DeserializeObject<PushMessage>(text);
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            warnings.Add($"{Path.GetFileName(file)} is not a message: {error.Message}");
            return null;
        }
    }
}
