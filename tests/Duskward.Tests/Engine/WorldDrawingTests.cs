/*
 * Tests what a World draws by reading the recorded vertices back as world positions. Each test
 * gives its sprites distinct x values near the camera at x = 100, so a list of x values tells both
 * which sprites were drawn and in what order. Place adds a sprite, Run advances the clock tick by
 * tick, and DrawnAt records a fresh drawing at the moment it is called.
 */
using System.Numerics;
using Duskward.Engine;
using Duskward.Engine.Animation;
using Duskward.Engine.Drawing;
using Duskward.Engine.Rendering;

namespace Duskward.Tests.Engine;

public sealed class WorldDrawingTests : IDisposable
{
    readonly World _world = new();
    readonly Camera _camera = new();

    public WorldDrawingTests() => _world.Root.With(new Node { Position = new(100, 0) }.Having(_camera));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Sprites_in_view_are_drawn_by_layer_then_order_then_from_far_to_near()
    {
        // Near is added before far, so insertion order alone would give 104 before 103; the
        // anchors' y values, -1 and 1, have to reverse it.
        var near = Place(new(104, -1));
        var far = Place(new(103, 1));
        (near.SortAnchor, far.SortAnchor) = (near.Node, far.Node);
        // The lowest order precedes 103 and 104 within the layer, yet still follows the floor,
        // whose layer -1 outweighs its int.MaxValue order.
        Place(new(102, 0)).SortingOrder = int.MinValue;
        var floor = Place(new(101, 0));
        (floor.SortingLayer, floor.SortingOrder) = (-1, int.MaxValue);
        var unseen = Place(new(120, 0));

        Assert.Equal([101, 102, 103, 104], DrawnAt());
        Assert.False(unseen.IsVisible);
    }

    [Fact]
    public void A_queued_clip_follows_on_game_time_and_poses_the_picture_without_moving_the_node()
    {
        var sprite = Place(new(100, 0));
        var lunge = new Clip("Lunge", .5f).With("body", t => new Pose { Offset = new(2 * t, 0) });
        var rest = new Clip("Rest", 1) { Whole = _ => new Pose { Offset = new(-3, 0) } };
        var animator = sprite.Node.Add(new Animator(lunge, rest).Bind("body", sprite));
        // At half speed the .5 s clip takes 60 ticks. After 30 of them t is .5, a share of the
        // clip and not seconds, so the offset is 2 * .5 = 1 and the picture is at 101.
        animator.Play("Lunge", speed: .5f);
        animator.Queue("Rest", loop: true);

        Run(30);
        _world.Clock.Scale = 0;
        Run(60);
        Assert.Equal([101], DrawnAt());
        Assert.False(animator.IsComplete());

        _world.Clock.Scale = 1;
        // Thirty ticks finish the lunge and one more enters Rest, whose offset of -3 gives 97.
        Run(31);
        Assert.Equal([97], DrawnAt());
        Assert.Equal(("Rest", 100), (animator.Current(), sprite.Node.Position.X));
    }

    [Fact]
    public void A_sprite_that_no_art_has_is_logged_once_as_an_error_however_often_it_is_asked_for()
    {
        List<LogEntry> logged = [];
        _world.LogSink += logged.Add;
        _world.AddService(new SpriteLibrary("no art", missing => _world.Log(LogLevel.Error, missing)));

        foreach (var x in new[] { 101, 102 })
            _world.Root.With(new Node { Position = new(x, 0) }.Having(new SpriteRenderer("shot_lost")));
        Run(2);

        Assert.Empty(DrawnAt());
        Assert.Empty(DrawnAt());
        Assert.Equal([new LogEntry(LogLevel.Error, "No sprite is named \"shot_lost\".")], logged);
    }

    SpriteRenderer Place(Vector2 position)
    {
        var sprite = new SpriteRenderer { Sprite = Sprite.White, Size = Vector2.One };
        _world.Root.With(new Node { Position = position }.Having(sprite));
        return sprite;
    }

    /// <summary>The world x of each quad's middle, in drawing order.</summary>
    IEnumerable<float> DrawnAt()
    {
        var list = new DrawList();
        list.Record(.5f, _world.Service<WorldPass>().Draw);
        // Four vertices make a quad, and the mean of corners 0 and 2 is its middle. Rounding
        // removes the float error of the way back from screen to world.
        return list
            .Vertices.ToArray()
            .Chunk(4)
            .Select(quad => MathF.Round(_camera.ScreenToWorld((quad[0].Position + quad[2].Position) / 2).X, 2));
    }

    void Run(int ticks)
    {
        for (var i = 0; i < ticks; i++)
            _world.Tick();
    }
}
