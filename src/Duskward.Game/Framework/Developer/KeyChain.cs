namespace Morvane.Common;

/// <summary>The place for a platform key store; the desktop has none.</summary>
public sealed class KeyChain;
