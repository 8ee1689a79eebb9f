/*
 * Checks the physics through a whole world: Place puts a collider, with or without a body, on a
 * node of its own, and Run ticks the world so that contacts are found and reported. Contacts are
 * observed through the enter, stay and exit events, and movement through node positions. Listen
 * and Hear serve the test that compares the events of single ticks.
 */
using System.Numerics;
using Duskward.Engine;
using Duskward.Engine.Physics;

namespace Duskward.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    readonly World _world = new();
    readonly List<string> _heard = [];

    /// <summary>
    /// Whatever the world logs fails the test, including exceptions from callbacks that it catches
    /// and logs.
    /// </summary>
    public PhysicsTests() => _world.LogSink += entry => Assert.Fail(entry.ToString());

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Switching_a_collider_off_tells_only_the_survivor_and_switching_it_on_enters_afresh()
    {
        var pool = Listen(Place(new CircleCollider(1) { IsTrigger = true, Tag = "pool" }, default));
        Listen(Place(new BoxCollider(Vector2.One) { Tag = "crate" }, new(1, 0)));

        // Placing colliders reports nothing by itself; contacts come with the tick.
        Assert.Empty(_heard);
        Assert.Equal(["crate enter", "pool enter"], Hear());
        Assert.Equal(["crate stay", "pool stay"], Hear());

        pool.Enabled = false;
        pool.Enabled = true;
        // Off and on again between two ticks is not lost: the crate hears the old contact end and
        // a new one begin, while the pool hears only the new one. Hear empties the list first, so
        // the exit must come in the tick, not at the switch.
        Assert.Equal(["crate enter", "crate exit", "pool enter"], Hear());

        // The circle shrinks to a radius of .4, while the crate's near edge is at 1 - .5 = .5, so
        // they part without either having moved.
        pool.Node.SetScale(.4f);
        Assert.Equal(["crate exit", "pool exit"], Hear());
    }

    [Fact]
    public void A_shot_that_vanishes_on_its_first_hit_hits_nothing_else()
    {
        var shot = Place(new CircleCollider(1) { IsTrigger = true }, default);
        var hits = 0;
        shot.TriggerEnter += _ =>
        {
            hits++;
            // Both targets overlap the shot from the start, so the second contact is already due
            // when the first handler switches the shot off.
            shot.SetActive(false);
        };
        Place(new CircleCollider(1), new(.5f, 0));
        Place(new CircleCollider(1), new(-.5f, 0));

        Run(2);

        Assert.Equal(1, hits);
    }

    [Fact]
    public void Contacts_match_the_geometry_while_colliders_move_rest_and_are_switched()
    {
        // Layers meet only in these pairs: 0 with itself, 0 with 1, and 1 with 2. Circles of layer
        // 2, for instance, pass through each other.
        _world.Service<PhysicsWorld>().MeetOnly((0, 0), (0, 1), (1, 2));
        var random = _world.Random;
        HashSet<(Collider, Collider)> reported = [];
        List<CircleCollider> circles = [];
        for (var i = 0; i < 240; i++)
        {
            var circle = new CircleCollider(i % 30 == 0 ? 4 : .6f) { IsTrigger = true, Layer = i % 7 % 3 };
            // Add and Remove return false for a repeated enter or an exit without an enter, so the
            // events are checked for pairing as well as for their sum.
            circle.TriggerEnter += other => Assert.True(reported.Add((circle, other)));
            circle.TriggerExit += other => Assert.True(reported.Remove((circle, other)));
            circles.Add(Place(circle, random.InsideUnitCircle * 12));
        }

        for (var round = 0; round < 40; round++)
        {
            // Even rounds move about 5% of the circles and odd ones about 90%, so both a mostly
            // resting and a mostly moving world are covered.
            foreach (var circle in circles.Where(_ => random.Value < (round % 2 == 0 ? .05f : .9f)))
                circle.Node.Position += random.InsideUnitCircle;
            var switched = random.Pick(circles);
            switched.Enabled = !switched.Enabled;
            // A collider that is switched off hears no exit itself, so its own pairs are dropped
            // by hand. The pairs in which it is the other one stay, for the survivors' exits to
            // remove.
            reported.RemoveWhere(pair => pair.Item1 == switched);
            Run(1);

            // The reference compares each circle with each other one by distance, touching
            // included, and lists a pair in both directions, as the events do.
            var overlapping =
                from a in circles
                from b in circles
                where a != b && a.Enabled && b.Enabled && _world.Service<PhysicsWorld>().Meets(a.Layer, b.Layer)
                where Vector2.Distance(a.Node.Position, b.Node.Position) <= a.Radius + b.Radius
                select ((Collider)a, (Collider)b);
            Assert.True(reported.SetEquals(overlapping));
        }
    }

    [Fact]
    public void A_crowd_from_one_spot_spreads_out_round_a_pinned_body_and_stays_behind_the_wall()
    {
        Place(new BoxCollider(new(2, 40)), new(2, 0));
        var pinned = Place(new CircleCollider(.4f), default, new Body { IsPinned = true });
        var crowd = Enumerable.Range(0, 100).Select(_ => Place(new CircleCollider(.4f), default, new Body())).ToList();

        for (var tick = 0; tick < 240; tick++)
        {
            // The goal lies behind the wall, so the crowd keeps pressing against it.
            foreach (var member in crowd)
                member.Body!.MovePosition(member.Node.Position.MovedTowards(new(5, 0), .02f));
            Run(1);
        }

        Assert.Equal(default, pinned.Node.Position);
        // The wall is 2 wide around x = 2, so its face is at 1 and a centre with radius .4 stops
        // at .6; the .001 is for rounding.
        Assert.All(crowd, member => Assert.InRange(member.Node.Position.X, -10, .601f));
        var gaps = crowd.SelectMany(
            a => crowd.Where(b => a != b),
            (a, b) => (a.Node.Position - b.Node.Position).Length()
        );
        // Two members just touch at .4 + .4 = .8. Under pressure they may overlap, but not closer
        // than .55, though all began on one spot.
        Assert.InRange(gaps.Min(), .55f, .8f);
    }

    [Fact]
    public void A_giant_and_a_listener_in_a_moving_crowd_still_meet_its_members()
    {
        var giant = Place(new CircleCollider(2), default, new Body { IsPinned = true });
        // Thirty members 12 degrees apart make a full ring of radius 6; 120 steps of .05 would
        // bring them to the centre if nothing stopped them.
        var crowd = Enumerable
            .Range(0, 30)
            .Select(i => Place(new CircleCollider(.4f), Mathf.Direction(i * 12) * 6, new Body()))
            .ToList();
        HashSet<Collider> met = [];
        crowd[0].CollisionEnter += other => met.Add(other);

        for (var tick = 0; tick < 120; tick++)
        {
            foreach (var member in crowd)
                member.Body!.MovePosition(member.Node.Position.MovedTowards(default, .05f));
            Run(1);
        }

        Assert.All(crowd, member => Assert.InRange(giant.Clearance(member.Node.Position), .3f, 2));
        // Only the first member listens, and it must hear of another member, not just of the
        // giant.
        Assert.Contains(met, crowd.Contains);
    }

    [Fact]
    public void A_very_fast_ball_rebounds_once_from_a_thin_fence_and_keeps_its_speed()
    {
        Place(new PolylineCollider(.05f).SetPoints([new(5, -9), new(5, 0), new(5, 9)]), default);
        // At 140 units a second and 60 ticks a second the ball moves 2.33 a tick, more than its
        // width of .5, so looking only at where it lands would miss the fence.
        var ball = Place(new CircleCollider(.25f), default, new Body { Bounces = true, Velocity = new(140, 0) });
        var bounces = 0;
        ball.CollisionEnter += _ => bounces++;

        Run(10);

        Assert.Equal((1, new Vector2(-140, 0)), (bounces, ball.Body!.Velocity));
    }

    [Fact]
    public void A_facing_wall_brings_back_what_it_has_passed()
    {
        var ball = Place(new CircleCollider(.5f), new(30, 30), new Body());
        Place(new BoxCollider(new(2, 2)) { Facing = -Vector2.UnitX }, new(5, 0));

        Run(1);

        // The wall's left face is at 5 - 1 = 4, less the radius .5 gives 3.5. The ball is brought
        // back at y = 30, although the box reaches only to y = 1, so a facing wall acts beyond its
        // own ends.
        Assert.Equal(new Vector2(3.5f, 30), ball.Node.Position);
    }

    T Place<T>(T collider, Vector2 position, Body? body = null)
        where T : Collider
    {
        // Position, collider and body are set before the node enters the world, so physics never
        // sees it half made.
        var node = new Node { Position = position }.Having(collider);
        _world.Root.With(body is null ? node : node.Having(body));
        return collider;
    }

    Collider Listen(Collider collider)
    {
        collider.TriggerEnter += _ => _heard.Add($"{collider.Tag} enter");
        collider.TriggerStay += _ => _heard.Add($"{collider.Tag} stay");
        collider.TriggerExit += _ => _heard.Add($"{collider.Tag} exit");
        return collider;
    }

    /// <summary>
    /// Returns the events of one tick only, sorted, so the tests do not depend on which collider is
    /// told first.
    /// </summary>
    List<string> Hear()
    {
        _heard.Clear();
        Run(1);
        return [.. _heard.Order()];
    }

    void Run(int ticks)
    {
        for (var i = 0; i < ticks; i++)
            _world.Tick();
    }
}
