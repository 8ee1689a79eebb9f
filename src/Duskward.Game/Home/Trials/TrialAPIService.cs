namespace Duskward.Game.Home;

/// <summary>Reserved for requests of the trial mode; all of them go through <see cref="Duskward.Game.Player.PlayerService"/> at present.</summary>
public sealed class TrialAPIService : Component;
