/*
 * Builds the node tree of a battle and hands out the manager that runs it. The static Build
 * creates the manager, and the instance Build then fills its camera, fog, magnet, background and
 * collider fields, which are null until that has run. The hero is built first because the camera
 * follows him, and the camera before the collider checker and the background, which both take it.
 */
using Duskward.Game.Monsters;

namespace Duskward.Game.Battle;

public sealed partial class InGameManager
{
    Camera _camera = null!;
    CameraFollow _cameraFollow = null!;
    MoveBg _background = null!;
    Node _fog = null!;
    Node _magnet = null!;

    public CheckCollider2d ColliderChecker { get; private set; } = null!;

    /// <summary>The parent of the monsters' spawn points. One unit in it is 2.25 half-screens.</summary>
    public Node SpawnerMain { get; } = new("SpawnPoints");

    /// <summary>The parent of the bosses' spawn points. One unit in it is 0.75 half-screens.</summary>
    public Node BossSpawnerMain { get; } = new("BossSpawnPoints");

    /// <summary>The arena. Within a frame the manager runs first, then the hero, then whatever is pooled.</summary>
    public static Node Build(out InGameManager manager) => (manager = new InGameManager()).Build();

    Node Build()
    {
        // The fog and the magnet ring hang under the hero's node, and their fields are set inside
        // this argument list. Both are built hidden.
        var hero = PlayerManager.Build().With(_fog = Fog(), _magnet = MagnetPull());
        var view = new Node("Camera").Having(out _camera).Having(_cameraFollow = new CameraFollow(hero));
        ColliderChecker = CheckCollider2d.Build(_camera);
        ColliderChecker.SpawnerGroup.With(SpawnerMain, BossSpawnerMain);
        return new Node("Battle")
            .Having(this)
            .Having(new FrameRateAdapter())
            .With(
                hero,
                view,
                new Node("Background").Having(_background = new MoveBg(_camera)),
                new Node("Spawner").Having(new MonsterSpawnerController()),
                PoolManager.Build(out _).Having(new ExpManager())
            );
    }

    static Node Fog() =>
        new Node("Fog")
            .Having(
                new Darkness
                {
                    Radius = 3.2f,
                    Feather = 3.6f,
                    Color = Color.Hex(0x0A0618, .97f),
                    SortingLayer = SortLayer.Fog,
                }
            )
            .Hidden();

    static Node MagnetPull()
    {
        var ring = new SpriteRenderer("fx_ring") { Color = Color.Hex(0x8FE3FF), SortingLayer = SortLayer.Effects };
        // The ring closes in on the hero: from t = 0 to t = 1 its scale falls from 3.5 to 0.3,
        // while its alpha rises from 0 to 0.8.
        var closing = new Clip("Pull", .45f)
        {
            Whole = t => new Pose { Scale = new(3.2f * (1 - t) + .3f), Tint = Color.White.WithAlpha(t * .8f) },
        };
        return new Node("Magnet")
            .Having(ring)
            .Having(new Animator(closing) { Idle = closing.Name }.Bind("ring", ring))
            .Hidden();
    }
}
