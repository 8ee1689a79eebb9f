namespace Duskward.Game.Player;

/// <summary>The platform's signed word on who the player is.</summary>
public sealed record IdentitySignature(
    string PublicKeyUrl,
    ulong Timestamp,
    string Signature,
    string Salt,
    string PlayerId
);
