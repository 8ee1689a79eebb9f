using Autofac;
using Duskward.Game.Backend;
using Duskward.Game.Battle;
using Duskward.Game.Events;
using Duskward.Game.Home;
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.Shop;
using Duskward.Game.Storage;
using Duskward.Game.UI;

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
        InstallNoticeDots(builder);
    }

    /// <summary>Each feature's rule for its home-screen dot is found by its type, so a feature provides it by having it.</summary>
    static void InstallNoticeDots(ContainerBuilder builder) =>
        builder
            .RegisterAssemblyTypes(typeof(NoticeDot).Assembly)
            .Where(type => type.IsSubclassOf(typeof(NoticeDot)) && !type.IsAbstract)
            .As<NoticeDot>()
            .SingleInstance();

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
        builder.Single<BattleLauncher>();
        builder.Single<RewardCredit>();
        builder.Single<TrialSpritePallet>();
        builder.Single<RewardFlow>();
        builder.Single<QuestRouter>();
        // Built once a run: every battle's pools build from the same templates.
        builder.Single<PoolTemplates>();
    }
}
