/*
 * Registers the player's shared services in the Autofac container, one instance each. Interfaces
 * are bound to the guest sign-in, the dialog advert network and the file-based remote config
 * client, so code that asks for the interface need not know which one it gets.
 */
using Autofac;
using Duskward.Game.App;
using Duskward.Game.Services;
using Morvane.Http;
using Morvane.RemoteConfig;

namespace Duskward.Game.Player;

/// <summary>Binds the player's state and what start-up needs, with the desktop forms of the outside services.</summary>
static class PlayerInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.Single<HttpSender>();
        builder.Single<DeviceHeaders>();
        builder.Single<CurrencyManager>();
        builder.Single<IFeatureManager, FeatureManager>();
        builder.Single<GameSettingsManager>();
        // Built by hand because BattleTables takes a function, not a service: it hands over a
        // table's name and gets what GameSettingsManager reads from the assets.
        builder
            .Register((IAssetManager assets) => new BattleTables(name => GameSettingsManager.Read(assets, name)))
            .SingleInstance();

        builder.Single<RemoteConfigManager>();
        builder.Single<IRemoteConfigService, CloudRemoteConfigService>();
        builder.Single<IRemoteConfigClient, FileRemoteConfigClient>();
        builder.Single<IPlatformSignIn, GuestSignIn>();
        builder.Single<DynamicLinks>();
        builder.Single<IAdNetwork, DialogAdNetwork>();
        // The key is taken from the advert network itself, so the two can't drift apart.
        // AdsManager fills in the user id on this same object after sign-in.
        builder.Given(new AdSetting { MediationAndroidId = DialogAdNetwork.AppKey });
        // The static tracking facade finds its trackers in the world.
        builder
            .Register(
                (World world, DataFolder folder, IPlatform platform) =>
                    world.AddService(Trackers.InFiles(folder, platform))
            )
            .SingleInstance();
    }
}
