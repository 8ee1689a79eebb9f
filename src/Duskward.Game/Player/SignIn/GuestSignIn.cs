namespace Duskward.Game.Player;

/// <summary>The desktop's game services: they let everyone in and vouch for nobody, so the device id alone counts.</summary>
public sealed class GuestSignIn : IPlatformSignIn
{
    public bool IsAuthenticated => false;

    public Task<SignInStatus> Authenticate() => Task.FromResult(SignInStatus.Success);

    public Task<SignInStatus> AuthenticateManually() => Authenticate();

    public Task<string?> RequestServerSideAccess() => Task.FromResult<string?>(null);

    public Task<IdentitySignature?> RequestIdentitySignature() => Task.FromResult<IdentitySignature?>(null);
}
