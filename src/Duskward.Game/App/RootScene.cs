using Autofac;
using Duskward.Game.Backend;
using Duskward.Game.Events;
using Duskward.Game.Home;
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.UI;

namespace Duskward.Game.App;

/// <summary>The one scene: the three canvas layers and the components that live for the whole run.</summary>
public sealed class RootScene
{
    readonly World _world;
    readonly List<Component> _components = [];

    public RootScene(World world, Kit ui)
    {
        _world = world;
        CanvasBackground = ui.Solid(Theme.Ink).Named(nameof(CanvasBackground));
        InitBackground = ui.Solid(Theme.Ink).Named(nameof(InitBackground));

        // In order of creation, which is also the order of drawing: later ones cover earlier ones.
        Node.With(
            Add<CrashReportBootstrap>(),
            Add<ServiceManager>(),
            Add<SoundManager>(),
            Add<SceneManager>(),
            Add<GameManager>(),
            Add<InternetManager>(),
            Add<EventManager>(),
            Add<PushNotificationManager>(),
            Add<MobileNotificationManager>(),
            CanvasBackground,
            Main,
            Add<ProfileController>(),
            Add<LoginSceneController>(),
            Overlay,
            OverlaySafeArea,
            Add<FxCurrency>(),
            Add<LoadingOverlay>(),
            Add<QuickLoadingView>(),
            Add<AdsManager>(),
            Add<VersionView>(),
            Add<IrisMask>(),
            InitBackground,
            Add<DebugServerEnvView>(),
            Add<ShowErrorConnectionPopup>(),
            Add<DeveloperTools>(),
            Add<GameInitManager>()
        );
    }

    public Node Node { get; } = Layer(nameof(RootScene));
    public Node Main { get; } = Layer(nameof(Main));
    public Node Overlay { get; } = Layer(nameof(Overlay));
    public Node OverlaySafeArea { get; } = Layer(nameof(OverlaySafeArea));
    public Node InitBackground { get; }
    public Node CanvasBackground { get; }

    /// <summary>Binds the components before any is injected, so they may depend on each other in a circle.</summary>
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.Given(this);
        foreach (var component in _components)
            builder.RegisterInstance(component).AsSelf().AsImplementedInterfaces().ExternallyOwned();
    }

    static Node Layer(string name) => new Node(name).Stretch();

    Node Add<T>()
        where T : Component, new()
    {
        var name = typeof(T).Name;
        var node = _world.Templates.Has(name) ? _world.Templates.Build(name) : Layer(name);
        _components.Add(node.Get<T>() ?? node.Add(new T()));
        return node;
    }
}
