using Autofac;
using Duskward.Game.Backend;
using Duskward.Game.Player;
using Duskward.Game.Services;
using Morvane.Microservice;

namespace Duskward.Game.App;

/// <summary>The way to the backend for every screen: the two gateways and the services that use them.</summary>
public sealed class ServiceManager : Component
{
    public ApiGatewaySetting apiGatewaySetting { get; private set; } = null!;
    public ApiGatewaySetting trackingApiGatewaySetting { get; private set; } = null!;
    public APIService ApiService { get; private set; } = null!;
    public PlayerService PlayerService { get; private set; } = null!;
    public ShowRewardedVideoScript AdVideoService { get; private set; } = null!;

    Uri _ownBackend = null!;

    /// <summary>Whether the game talks to the backend that runs with it, whose database is in the data folder.</summary>
    /// <remarks>The developer's environment chooser may point the gateway elsewhere after start-up.</remarks>
    public bool UsesOwnBackend =>
        apiGatewaySetting.prefix == _ownBackend.Scheme && apiGatewaySetting.host == _ownBackend.Authority;

    static ApiGatewaySetting Gateway(string configured, Uri embedded)
    {
        if (!WebAddress.TryParse(configured, out var address) && configured != "")
            Qrb.Log.Warning(
                nameof(ServiceManager),
                $"The gateway \"{configured}\" is not an http(s) address; ignored."
            );
        address ??= embedded;
        return new ApiGatewaySetting { prefix = address.Scheme, host = address.Authority };
    }

    [Inject]
    public void Inject(ILifetimeScope scope, AppSettings settings, AppEnvironment environment)
    {
        _ownBackend = environment.Backend;
        apiGatewaySetting = Gateway(settings.ApiGateway, environment.Backend);
        trackingApiGatewaySetting = Gateway(settings.TrackingGateway, environment.Backend);
        ApiService = scope.ResolveFor<APIService>(this);
        PlayerService = scope.ResolveFor<PlayerService>(this);
        AdVideoService = scope.ResolveFor<ShowRewardedVideoScript>(this);
    }
}
