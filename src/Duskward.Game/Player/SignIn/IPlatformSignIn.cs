namespace Duskward.Game.Player;

/// <summary>The platform's game services, which can vouch for the player.</summary>
public interface IPlatformSignIn
{
    bool IsAuthenticated { get; }

    /// <summary>Signs in without asking the player.</summary>
    Task<SignInStatus> Authenticate();

    Task<SignInStatus> AuthenticateManually();

    /// <summary>A one-time code that the backend can check; null or empty when there is none.</summary>
    Task<string?> RequestServerSideAccess();

    /// <summary>Null on a platform that signs no identities.</summary>
    Task<IdentitySignature?> RequestIdentitySignature();
}
