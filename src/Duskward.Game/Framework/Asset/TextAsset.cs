namespace Morvane.Framework.Asset;

/// <summary>The whole text of a data file.</summary>
public sealed record TextAsset(string Text);
