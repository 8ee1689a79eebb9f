using Autofac;

namespace Duskward.Game.App;

/// <summary>Binds the game's services. Each is made when it is first needed.</summary>
static class GameRootInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        InstallManager(builder);
        InstallUtilities(builder);
    }

    static void InstallManager(ContainerBuilder builder)
    {
        builder.OnlyFor<ServiceManager, APIService>();
        builder.OnlyFor<ServiceManager, PlayerService>();
        builder.OnlyFor<ServiceManager, ShowRewardedVideoScript>();
        ServicesInstaller.InstallBindings(builder);
        PlayerInstaller.InstallBindings(builder);
        ShopInstaller.InstallBindings(builder);
        builder.Single<TutorialManager>();
        builder.Single<IPatroDataHelper, PatrolDataHelper>();
    }

    static void InstallUtilities(ContainerBuilder builder)
    {
        builder.Single<DataManager>();
        builder.Single<DataSaver>();
        builder.Single<DeviceInfo>();
        builder.Single<IAssetManager, AssetManager>();
        builder.Single<ILocalizer, Localizer>();
        builder.Single<LocalLocalizer>();
        builder.Single<RequestFlow>();
        builder.Single<VideoFlow>();
        builder.Single<RewardCredit>();
        builder.Single<TrialSpritePallet>();
        builder.Single<RewardFlow>();
        builder.Single<QuestRouter>();
    }
}
