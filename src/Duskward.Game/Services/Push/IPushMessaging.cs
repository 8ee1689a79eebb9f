namespace Duskward.Game.Services;

/// <summary>A push-messaging service, which raises its events on the game's thread.</summary>
public interface IPushMessaging
{
    event Action<string>? TokenReceived;
    event Action<PushMessage?>? MessageReceived;

    /// <summary>Delivers whatever has arrived; called at start and whenever the game comes to the front.</summary>
    void Fetch();
}
