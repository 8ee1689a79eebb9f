/*
 * Loads the physics engine with a repeatable crowd scene. The constructor sets which layers meet
 * and scatters three groups of circles from one seeded random source, so the order of its calls
 * decides where each group lies. Each Tick then steers the crowd and the shots before the world
 * steps, and handlers on the shots add to the contact count that Summary reports.
 */
using System.Numerics;
using Duskward.Engine;
using Duskward.Engine.Physics;

namespace Duskward.Tools.Bench;

/// <summary>Solid circles that converge on one point, among resting and flying triggers.</summary>
sealed class EngineLoad : IDisposable
{
    const int Resting = 3000;
    const int Flying = 200;
    const float FieldRadius = 25;
    const float CrowdSpeed = 1.5f;
    const float FlightSpeed = 10;
    const int CrowdLayer = 0;
    const int RestingLayer = 1;
    const int FlyingLayer = 2;

    readonly Body[] _crowd;
    readonly Body[] _flying;
    long _contacts;

    public EngineLoad(int circles)
    {
        // Resting triggers meet shots but not one another or the crowd, and shots do not meet
        // shots.
        World
            .Service<PhysicsWorld>()
            .MeetOnly((CrowdLayer, CrowdLayer), (CrowdLayer, FlyingLayer), (RestingLayer, FlyingLayer));
        _crowd = [.. Scatter(circles, () => new(.35f) { Layer = CrowdLayer }).Select(node => node.Get<Body>()!)];
        _flying = [.. Scatter(Flying, Shot).Select(node => node.Get<Body>()!)];
        // Without a Body these stay where they are scattered, so nothing needs to keep hold of
        // them.
        Scatter(Resting, () => new(.2f) { Layer = RestingLayer, IsTrigger = true }, moves: false);
    }

    public World World { get; } = new(seed: 1);

    public string Summary => $"{_contacts} trigger contacts";

    public void Tick()
    {
        foreach (var body in _crowd)
            body.MovePosition(body.Node.Position.MovedTowards(Vector2.Zero, CrowdSpeed * Clock.TickLength));
        // A shot is not stopped at its target: it flies on until it is more than 25 from the
        // origin, and only then takes a new aim.
        foreach (var body in _flying)
            if (body.Velocity == Vector2.Zero || body.Node.Position.Length() > FieldRadius)
                body.Velocity = (Anywhere() - body.Node.Position).Normalized() * FlightSpeed;
        World.Tick();
    }

    public void Dispose() => World.Dispose();

    CircleCollider Shot()
    {
        var shot = new CircleCollider(.3f) { Layer = FlyingLayer, IsTrigger = true };
        shot.TriggerEnter += _ => _contacts++;
        return shot;
    }

    Vector2 Anywhere() => World.Random.InsideUnitCircle * FieldRadius;

    List<Node> Scatter(int count, Func<CircleCollider> shape, bool moves = true)
    {
        // The list is made at once, because a lazy query would build a second set of nodes when
        // the caller enumerates it.
        var nodes = Enumerable.Range(0, count).Select(_ => new Node { Position = Anywhere() }.Having(shape())).ToList();
        foreach (var node in nodes)
            World.Root.With(moves ? node.Having(new Body()) : node);
        return nodes;
    }
}
