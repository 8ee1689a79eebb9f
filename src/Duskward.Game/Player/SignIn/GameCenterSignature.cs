/*
 * Signs the player in with the platform and wraps the resulting identity signature in the body for
 * the backend's sign-in. Login authenticates first, then Generate requests the signature, and
 * CreateBody shapes it for the success callback. The answers come through callbacks, which run
 * before the returned task completes.
 */
using Duskward.Game.Player;
using Morvane.Http;
using Qrb;

namespace Online;

/// <summary>Builds the sign-in body on a platform that vouches for the player with a signature.</summary>
public sealed class GameCenterSignature(IPlatformSignIn platform)
{
    const string AuthTag = "FerroLog GameCenterAuth";
    const string SignatureTag = "GameCenterFunctions";

    /// <summary>Calls neither callback when the player is signed in already, or when no signature can be had.</summary>
    public async Task Login(Action<Dictionary<string, object?>> cbSuccess, Action cbFailed)
    {
        if (platform.IsAuthenticated)
            return;

        var status = await platform.Authenticate();
        // A cancelled sign-in and an internal error are treated alike; only the logged status
        // tells them apart.
        if (status != SignInStatus.Success)
        {
            Log.Info(AuthTag, $"LoginGameCenter failed {status}");
            cbFailed();
            return;
        }

        Log.Info(AuthTag, "LoginGameCenter");
        await Generate(OnSucceededCallback, OnGetFailed);

        void OnSucceededCallback(IdentitySignature identity) => cbSuccess(CreateBody(identity));
    }

    /// <summary>
    /// Exactly one of the two callbacks runs. With GuestSignIn the signature is null, so it is
    /// onFailed.
    /// </summary>
    public async Task Generate(Action<IdentitySignature> onSucceeded, Action<string> onFailed)
    {
        if (await platform.RequestIdentitySignature() is { } identity)
            onSucceeded(identity);
        else
            onFailed("GameCenter authentication is only available for iOS");
    }

    static Dictionary<string, object?> CreateBody(IdentitySignature identity)
    {
        Log.Info(SignatureTag, $"The player was authorised: {LogMask.Json(identity)}");
        // The five fields sit together under the single key "game_center". The inner dictionary
        // holds only strings, so the numeric timestamp is written as text: 1500 becomes "1500".
        return new()
        {
            ["game_center"] = new Dictionary<string, string>
            {
                ["public_key_url"] = identity.PublicKeyUrl,
                ["salt"] = identity.Salt,
                ["signature"] = identity.Signature,
                ["timestamp"] = $"{identity.Timestamp}",
                ["team_player_id"] = identity.PlayerId,
            },
        };
    }

    /// <summary>
    /// Takes the reason only to log it; Login's cbFailed is not reached from here.
    /// </summary>
    static void OnGetFailed(string reason) => Log.Error(SignatureTag, $"GameCenterSignature failed! {reason}");
}
