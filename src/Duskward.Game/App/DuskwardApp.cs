/*
 * Puts the game together inside a world and holds the Autofac scope that its services come from.
 * Start enters the world and runs the constructor, which adds the world's services, builds the
 * root scene, lets GameInstaller fill a child scope and attaches the scene last. Resolve and
 * Dispose enter the same world before they touch that scope.
 */
using Autofac;
using Duskward.Game.UI;

namespace Duskward.Game.App;

/// <summary>The composition root: builds the game's services and its root scene in a world, and starts it.</summary>
public sealed class DuskwardApp : IDisposable
{
    readonly ILifetimeScope _scope;

    DuskwardApp(World world, AppEnvironment environment)
    {
        World = world;
        world.AddService(environment.Platform);
        world.AddService(environment.Transport);
        var content = new ContentStore(environment);
        // Must be added before the scope is built, because GameInstaller fetches this library back
        // from the world.
        world.AddService(new SpriteLibrary(content.ArtFolder, missing => world.Log(LogLevel.Error, missing)));
        ReportPreferenceTrouble(environment.DataFolder.Preferences);

        var ui = new Kit(world);
        ui.RegisterTemplates();
        var scene = new RootScene(world, ui);
        _scope = world.Root.Scope!.BeginLifetimeScope(
            new GameInstaller(world, environment, content, ui, scene).InstallBindings
        );
        // Both nodes get the new scope before the scene joins the canvas, so the game's bindings
        // are already there when its components arrive.
        world.Root.Scope = world.Canvas.Scope = _scope;
        scene.Node.SetParent(world.Canvas);
    }

    public World World { get; }

    /// <summary>The loading screen is up when this returns; the host ticks the world from then on.</summary>
    public static DuskwardApp Start(World world, AppEnvironment environment)
    {
        using var _ = world.Enter();
        return new DuskwardApp(world, environment);
    }

    /// <summary>
    /// Services are made on first request, so this call may run constructors; hence the world is
    /// entered first.
    /// </summary>
    public T Resolve<T>()
        where T : notnull
    {
        using var _ = World.Enter();
        return _scope.Resolve<T>();
    }

    public void Dispose()
    {
        using var _ = World.Enter();
        _scope.Dispose();
    }

    void ReportPreferenceTrouble(Preferences preferences)
    {
        if (preferences.SetAsideNote is { } note)
            World.Log(LogLevel.Warning, note);
        // Subscribed before the scope is built, so a failed write while the services are being
        // made is logged too.
        preferences.WriteFailed += error =>
            World.Log(LogLevel.Error, $"The preferences could not be saved: {error.Message}");
    }
}
