/*
 * Fills the container for the game's scope while DuskwardApp is building it. InstallBindings
 * registers the ready-made environment objects, then the root scene's components, then the
 * services that are built on demand. The world must already hold its SpriteLibrary when this runs.
 */
using Autofac;
using Duskward.Game.Battle;
using Duskward.Game.Shop;
using Duskward.Game.UI;
using Morvane.Framework.Asset.SO;

namespace Duskward.Game.App;

/// <summary>Binds everything that lives for the whole run.</summary>
sealed class GameInstaller(World world, AppEnvironment environment, ContentStore content, Kit ui, RootScene scene)
{
    public void InstallBindings(ContainerBuilder builder)
    {
        // The time logged at the end covers registration and what is loaded during it, not the
        // services built later on first use; 1.234 seconds is logged as 1.23.
        var start = environment.Platform.LocalTime;
        InstallEnvironment(builder);
        scene.InstallBindings(builder);
        builder.Single<LevelFactory>();
        builder.Single<AssetSharedSetting>();
        GameRootInstaller.InstallBindings(builder);
        InstallSceneModels(builder);
        Qrb.Log.Plain($"GameInstaller took {(environment.Platform.LocalTime - start).TotalSeconds:0.00} seconds");
    }

    /// <summary>The models that outlive their screens.</summary>
    static void InstallSceneModels(ContainerBuilder builder) => MonthlyCardSceneModelInstaller.InstallBindings(builder);

    void InstallEnvironment(ContainerBuilder builder)
    {
        builder.Given(environment);
        builder.Given(environment.Platform);
        builder.Given(environment.Transport);
        builder.Given(environment.DataFolder);
        builder.Given(environment.DataFolder.Preferences);
        // Read from the data folder at once, during registration, so ServiceManager finds the
        // gateway settings ready when it is injected.
        builder.Given(AppSettings.Load(environment.DataFolder));
        builder.Given(world.Service<SpriteLibrary>());
        builder.Given(new SoundLibrary(content.SoundsFolder));
        builder.Given(content);
        builder.Given(ui);
    }
}
