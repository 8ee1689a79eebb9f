namespace Morvane.Ads;

/// <summary>Starts the ad network without waiting for a sign-in, in a scene that has no <see cref="AdsManager"/>.</summary>
public sealed class MyAppStart(string appKey) : Component
{
    [Inject]
    readonly IAdNetwork _network = null!;

    protected override void OnCreate() => _network.Initialize(appKey, _network.AdvertisingId);

    protected override void OnApplicationPause(bool paused) => _network.SetPaused(paused);
}
