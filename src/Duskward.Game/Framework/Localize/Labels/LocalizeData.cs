namespace Utility;

/// <summary>Cached texts: key, then language code, then text.</summary>
public sealed class LocalizeData : Dictionary<string, Dictionary<string, string>>;
