namespace Duskward.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions(string DataFolder, int? Seed, bool IsDeveloperMode);
