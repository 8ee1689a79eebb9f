namespace Duskward.Model.Tables;

/// <summary>What the battle pass sells for gems: the backend charges by it, and the client shows and mirrors it.</summary>
public sealed record PassPrice(int GemsPerStar);
