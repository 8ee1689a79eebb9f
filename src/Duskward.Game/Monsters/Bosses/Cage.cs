/*
 * Runs a cage in two phases. Activation hides posts and thorns behind ground marks, and Close
 * swaps them once the boss's entrance time is over. From then on the thorns' trigger events switch
 * off bullets and hurt the player. The spawner sets Dmg before it activates the cage.
 */
using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>The fence round a boss fight. Its thorns hurt the hero and swallow his shots.</summary>
public sealed partial class Cage(Node groupThron, Node background, Collider thorns, IReadOnlyList<Node> spawnPoints)
    : Component
{
    const float TimeDmg = 1;

    [Inject]
    readonly PlayerManager _player = null!;

    double _nextHitAt;

    public float Dmg { get; set; }

    /// <summary>The corners of the fence from its centre, counter-clockwise.</summary>
    public required Vector2[] Corners { get; init; }

    public IReadOnlyList<Node> SpawnPoints => spawnPoints;

    protected override void OnCreate()
    {
        thorns.TriggerEnter += Swallow;
        thorns.TriggerStay += Prick;
    }

    protected override void OnActivate()
    {
        // Clears the wait left by an earlier fight, so that the first touch hurts at once.
        _nextHitAt = 0;
        StartRoutine(Close());
    }

    static void Swallow(Collider other)
    {
        if (other.Tag == Tag.Bullet)
            other.SetActive(false);
    }

    IEnumerator<Wait> Close()
    {
        groupThron.SetActive(false);
        background.SetActive(true);
        yield return Wait.Seconds(MonsterSpawnerController.BossEntranceTime);
        groupThron.SetActive(true);
        background.SetActive(false);
    }

    void Prick(Collider other)
    {
        if (other.Tag != Tag.Player || Time.Now < _nextHitAt)
            return;
        // One timer serves the whole fence, so moving along it brings no extra hits: after a hit
        // at 10.0, contact counts again from 11.0.
        _nextHitAt = Time.Now + TimeDmg;
        _player.Hurt(Dmg);
    }
}
