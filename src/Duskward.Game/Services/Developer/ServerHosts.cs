namespace Duskward.Game.Services;

/// <summary>The game and tracking hosts of one environment.</summary>
public sealed record ServerHosts(string Api = "", string Tracking = "");
