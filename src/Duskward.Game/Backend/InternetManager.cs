/*
 * Polls the platform's network state, compares it with the last known one and fires a signal on
 * the bus only when they differ.
 */
using Duskward.Game.App;

namespace Duskward.Game.Backend;

/// <summary>Samples reachability once a second of game time and announces each change.</summary>
public sealed class InternetManager : Component
{
    [Inject]
    readonly IPlatform _platform = null!;

    [Inject]
    readonly SignalBus _signalBus = null!;

    /// <summary>
    /// Starts as true, so the first check is silent when online and fires when offline.
    /// </summary>
    bool _isInternetReachable = true;

    protected override void OnFirstFrame()
    {
        Check();
        InvokeRepeating(Check, delay: 1, interval: 1);
    }

    void Check()
    {
        var isReachable = _platform.IsNetworkReachable;
        if (isReachable == _isInternetReachable)
            return;
        _isInternetReachable = isReachable;
        _signalBus.Fire(new InternetStatusChangedSignal(isReachable));
    }
}
