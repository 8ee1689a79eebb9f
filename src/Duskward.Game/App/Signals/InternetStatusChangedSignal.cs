namespace Duskward.Game.App;

/// <summary>The network has come or gone.</summary>
public sealed record InternetStatusChangedSignal(bool isInternetReachable);
