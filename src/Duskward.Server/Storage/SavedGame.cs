namespace Duskward.Server.Storage;

/// <summary>What the game has saved of its player beside the database.</summary>
/// <param name="DeviceId">The id that the game signs in with.</param>
/// <param name="AccountId">The account it last signed in to; null where the game kept no id yet.</param>
public sealed record SavedGame(string DeviceId, string? AccountId = null);
