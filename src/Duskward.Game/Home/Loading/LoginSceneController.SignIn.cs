/*
 * Gets the loading screen its login response, with a platform access code when one arrives in
 * time. LoginUser starts ProcessAuthentication, waits for it up to the timeout, and passes
 * LoginAsGuest the code or an empty body. A refused, failed or late platform sign-in therefore
 * doesn't end the login.
 */
using Duskward.Game.Player;
using Qrb;

namespace Duskward.Game.Home;

// Signing in: with the platform's identity when it gives one in time, and always with the device id.
public sealed partial class LoginSceneController
{
    public const float LOGIN_THIRD_PARTY_TIMEOUT = 15;

    [Inject]
    readonly IPlatformSignIn _platformSignIn = null!;

    async Task<LoginResponse> LoginUser()
    {
        var accessCode = ProcessAuthentication();
        var deadline = Time.RealTime + LOGIN_THIRD_PARTY_TIMEOUT;
        await World.WaitUntil(() => accessCode.IsCompleted || Time.RealTime >= deadline);

        Dictionary<string, object?> body = [];
        // A task that failed passes both branches and leaves the body empty; awaiting it without
        // the success check would throw here.
        if (!accessCode.IsCompleted)
            Log.Warning(TAG, "Login Timeout !!! Switch to Login Device Id");
        else if (accessCode.IsCompletedSuccessfully && await accessCode is { Length: > 0 } code)
            body = CreateGooglePlayGameResponse(code);
        return await _gameManager.LoginAsGuest(body);
    }

    async Task<string?> ProcessAuthentication()
    {
        var status = await _platformSignIn.Authenticate();
        if (status == SignInStatus.Success)
            return await _platformSignIn.RequestServerSideAccess();
        Log.Error($"FerroLog {TAG}", $"ProcessAuthentication: {status}");
        // The manual attempt follows any status but success, and gives null when it is refused
        // too.
        return await ProcessAuthenticationManually(await _platformSignIn.AuthenticateManually());
    }

    async Task<string?> ProcessAuthenticationManually(SignInStatus status) =>
        status == SignInStatus.Success ? await _platformSignIn.RequestServerSideAccess() : null;

    static Dictionary<string, object?> CreateGooglePlayGameResponse(string authCode) =>
        new() { ["google_play"] = new Dictionary<string, string> { ["auth_code"] = authCode } };
}
