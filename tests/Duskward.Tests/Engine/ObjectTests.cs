/*
 * Checks the life of nodes and components: callback order, injection, scopes, signals and
 * transforms. Components do their work inside World.Tick, and the small ones at the end either
 * note their callbacks in the shared Calls list or provoke one situation. Destroying a node takes
 * effect only with the next tick, so the tests tick before they look at the result.
 */
using System.Numerics;
using Autofac;
using Duskward.Engine;

namespace Duskward.Tests.Engine;

public sealed class ObjectTests : BareWorld
{
    [Fact]
    public void A_component_lives_in_order_and_is_destroyed_at_the_end_of_the_tick()
    {
        var parent = new Node().With(new Node().Having(new Witness(Calls)));
        parent.SetActive(false);
        parent.SetParent(World.Root);
        // Injection happens on entering the world, even while inactive; creation waits for the
        // first activation.
        Assert.Equal(["inject"], Calls);

        parent.SetActive(true);
        World.Tick();
        parent.SetActive(false);
        World.Tick();
        parent.SetActive(true);
        parent.Destroy();
        Assert.True(parent.Exists);
        World.Tick();

        Assert.False(parent.Exists);
        // "first" comes once only, so the second activation goes straight to "frame". The node
        // destroyed before the last tick still gets that frame, then "off" and "release".
        Assert.Equal("inject create on first frame off on frame off release", string.Join(' ', Calls));
    }

    [Fact]
    public void An_error_in_one_callback_is_logged_and_the_others_run()
    {
        // Attached before the witness, whose frame must still run despite the throw.
        Attach(new Faulty());
        Attach(new Witness(Calls));

        World.Tick();

        Assert.Contains("frame", Calls);
        Assert.IsType<InvalidOperationException>(Assert.Single(Logged).Exception);
        // This error was expected; left in the list, it would fail the test in Dispose.
        Logged.Clear();
    }

    [Fact]
    public void A_child_scope_serves_what_is_instantiated_from_it_and_ends_with_its_node()
    {
        var installer = Attach(new Installer());
        var user = new User();

        // The user goes under the canvas, not under the installer's node, so it gets the stream
        // through the scope and not through its place in the tree.
        installer.Instantiate(new Node().Having(user), World.Canvas);
        installer.Node.Destroy();
        World.Tick();

        // A MemoryStream cannot be read once disposed, which shows that the scope ended with the
        // installer's node and disposed what it had made.
        Assert.False(user.Stream.CanRead);
    }

    [Fact]
    public void Signals_reach_inactive_subscribers_in_order_until_they_are_destroyed()
    {
        var (first, second) = (Attach(new Plain()), Attach(new Plain()));
        World.Signals.Subscribe<string>(first, text => Calls.Add("first " + text));
        World.Signals.Subscribe<string>(second, text => Calls.Add("second " + text));

        // Being inactive does not silence a subscriber: "first a" is still expected. Only the
        // destruction, done by the tick, ends the subscription.
        first.SetActive(false);
        World.Signals.Fire("a");
        first.Node.Destroy();
        World.Tick();
        World.Signals.Fire("b");

        Assert.Equal(["first a", "second a", "second b"], Calls);
    }

    [Fact]
    public void Reparenting_keeps_the_world_place_through_turned_and_mirrored_parents()
    {
        var parent = new Node
        {
            LocalPosition = new(10, 0),
            LocalRotation = 90,
            LocalScale = new(-2, 2),
        };
        var child = new Node { LocalPosition = new(1, 0) };
        World.Root.With(parent.With(child));
        // The child's (1, 0) is scaled to (-2, 0), turned by 90 degrees to (0, -2) and moved by
        // (10, 0), which gives (10, -2).
        Assert.True(Vector2.Distance(new(10, -2), child.Position) < 1e-4f);

        child.SetParent(null);
        // Moving the former parent shows that the child no longer follows it.
        parent.Position = Vector2.Zero;

        Assert.True(Vector2.Distance(new(10, -2), child.Position) < 1e-4f);
        // The mirroring passes into the child's own scale, or its image would flip when it is
        // released.
        Assert.Equal(new Vector2(-2, 2), child.LocalScale);
    }

    sealed class Witness(List<string> calls) : Component
    {
        [Inject]
        public void Inject(Clock clock) => calls.Add(clock is null ? "inject without a clock" : "inject");

        protected override void OnCreate() => calls.Add("create");

        protected override void OnActivate() => calls.Add("on");

        protected override void OnFirstFrame() => calls.Add("first");

        protected override void OnFrame() => calls.Add("frame");

        protected override void OnDeactivate() => calls.Add("off");

        protected override void OnRelease() => calls.Add("release");
    }

    sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    sealed class Installer : Component, IInstaller
    {
        public void Install(ContainerBuilder builder) =>
            builder.Register<Stream>(_ => new MemoryStream()).SingleInstance();
    }

    sealed class User : Component
    {
        [Inject]
        public Stream Stream { get; private set; } = null!;
    }
}
