/*
 * Receives the push token and messages from the messaging service, and passes on those fit for the
 * player as notifications. On the first frame it subscribes, fetches what has arrived and starts a
 * wait for both a player id and a token. Later fetches come from the game regaining focus, once a
 * token is held.
 */
using Duskward.Game.Player;
using Qrb;

namespace Duskward.Game.Services;

/// <summary>Keeps the device's push token and hands received messages to its listeners.</summary>
public sealed class PushNotificationManager : Component
{
    const string TAG = nameof(PushNotificationManager);
    /// <summary>
    /// At one check a second, the wait gives up after about 120 checks.
    /// </summary>
    const int TokenTimeoutMilliseconds = 120_000;
    const int TokenPollMilliseconds = 1000;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly IPushMessaging _messaging = null!;

    [Inject]
    readonly Trackers _trackers = null!;

    [Inject]
    readonly Preferences _preferences = null!;

    public event Action<PushNotification>? Listener;

    public string messagingToken { get; private set; } = "";

    /// <summary>Nothing needs registering: the token never goes to the game's backend.</summary>
    public void RegisterAndroidNotification() { }

    protected override void OnFirstFrame()
    {
        // Both handlers must be in place before Fetch: InboxPushMessaging raises its token inside
        // the first call and does not repeat it, so a later subscriber would miss it.
        _messaging.TokenReceived += OnTokenReceived;
        _messaging.MessageReceived += OnMessageReceived;
        _messaging.Fetch();
        WaitForDeviceTokenAndRegistrate().Forget();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused && messagingToken != "")
            _messaging.Fetch();
    }

    async Task WaitForDeviceTokenAndRegistrate()
    {
        Log.Info(TAG, "WaitForDeviceTokenAndRegistrate start");
        try
        {
            // The sign-in and the token may come in either order; the wait ends when both are
            // there.
            await TaskTool.WaitUntil(
                World,
                () => !string.IsNullOrEmpty(_gameManager.AdminData.playerId) && messagingToken != "",
                TokenTimeoutMilliseconds,
                TokenPollMilliseconds
            );
            Log.Info(TAG, "WaitForDeviceTokenAndRegistrate WaitUntil end");
            // Reached only when the wait succeeds; a timeout skips it and leaves the preference as
            // it was.
            _preferences.SetInt("notFirstTime", 0);
            Log.Info(TAG, "Register Success");
        }
        catch (TimeoutException error)
        {
            Log.Warning(TAG, error.Message);
        }
    }

    /// <summary>
    /// The token is stored here and given to the attribution tracker, and from then on a return to
    /// the game fetches messages.
    /// </summary>
    void OnTokenReceived(string token) => _trackers.Attribution.UninstallToken = messagingToken = token;

    /// <summary>
    /// Three kinds of message stop here without reaching a listener: null, which InboxPushMessaging
    /// delivers for a file it could not read, one without a title, and one whose data is missing or
    /// empty.
    /// </summary>
    void OnMessageReceived(PushMessage? message)
    {
        Log.Info(TAG, "OnMessageReceived Start");
        if (message is null)
        {
            Log.Info(TAG, "Message null");
            return;
        }
        // A message without a notification is no message for the player.
        if (message.Title is not { } title)
            return;
        Log.Info(TAG, "Title: " + title);
        if (message.Data is not { Count: > 0 } data)
            return;
        Log.Info(TAG, "OnMessageReceived Body");
        LogMessage(message);
        Listener?.Invoke(ConvertAndroidPushData(title, data));
        Log.Info(TAG, "OnMessageReceived End");
    }

    static void LogMessage(PushMessage message)
    {
        // Two entries give "a: 1, b: 2, " with the last separator kept; missing data gives an
        // empty string.
        var data = string.Concat(message.Data?.Select(entry => $"{entry.Key}: {entry.Value}, ") ?? []);
        Log.Info(
            TAG,
            $"android message.title = {message.Title}; message.data = {data}; message.error = {message.Error}"
        );
    }

    /// <summary>
    /// The body is the data entry under "default", or empty when there is none. The listeners get a
    /// copy of the data, so changing it leaves the received message as it was.
    /// </summary>
    static PushNotification ConvertAndroidPushData(string title, IReadOnlyDictionary<string, string> data) =>
        new(title, data.GetValueOrDefault("default", ""), new(data));
}
