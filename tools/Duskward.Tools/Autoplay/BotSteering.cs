/*
 * Picks the direction in which the bot pushes the joystick. Choose has Look refresh the threats
 * and walls and Goal find the most appealing target, then lets Cost score standing still and each
 * direction by how close it would bring the hero to walls and threats. The cheapest wins, unless
 * Aim has a target to face and standing is not much more dangerous. State is kept between calls:
 * earlier positions give the threats their velocities, the last heading favours keeping course,
 * and the walls are reused for up to a second. An instance therefore belongs to one battle.
 */
using System.Numerics;
using Duskward.Engine;
using Duskward.Engine.Physics;
using Duskward.Game.Battle;
using Duskward.Game.Monsters;
using Duskward.Game.Weapons;

namespace Duskward.Tools.Autoplay;

/// <summary>
/// Chooses where the bot runs. It tries every direction a moment into the future, and takes the one that keeps it
/// clearest of what it can see and brings it nearest to something worth having.
/// </summary>
sealed class BotSteering(InGameManager battle, PlayerManager hero)
{
    const int Directions = 16;
    const float Awareness = 8;

    /// <summary>The gap to a threat below which it starts to matter.</summary>
    const float Comfort = 1.1f;
    const float WallComfort = 1.6f;
    const float BossRange = 3.5f;
    const float AimRange = 4.5f;

    /// <summary>How much more danger it accepts to stand and face its target, and the cosine that counts as facing.</summary>
    const float AimWorth = 6;
    /// <summary>
    /// A cosine of .95 is about 18 degrees off the target.
    /// </summary>
    const float WellAimed = .95f;

    /// <summary>
    /// How far ahead Cost looks, and how much each moment counts. The near ones weigh most.
    /// </summary>
    static readonly (float Seconds, float Weight)[] Moments = [(.15f, 3), (.4f, 2), (.75f, 1), (1.1f, .4f)];

    readonly PickupItem _collector = hero.Node.Get<PickupItem>()!;
    readonly List<Threat> _threats = [];
    Dictionary<Node, Vector2> _seenAt = [];
    Dictionary<Node, Vector2> _seenBefore = [];
    List<Collider> _walls = [];
    double _lastLook;
    double _nextWallLook;
    Vector2 _heading;

    public Vector2 Choose()
    {
        Look();
        var goal = Goal();
        var standingCost = Cost(Vector2.Zero, goal);
        var (best, bestCost) = (Vector2.Zero, standingCost);
        for (var i = 0; i < Directions; i++)
        {
            var direction = Mathf.Direction(360f * i / Directions);
            var cost = Cost(direction, goal);
            // Only a strictly lower cost replaces the choice, so on a tie the bot stands still or
            // keeps the earlier direction.
            if (cost < bestCost)
                (best, bestCost) = (direction, cost);
        }
        // If the hero faces the target already, it stops; otherwise it walks towards the target to
        // turn. With a best cost of 1, this happens while standing costs less than 7.
        if (Aim() is { } aim && standingCost < bestCost + AimWorth)
            best = Vector2.Dot(hero.DirectionPlayer, aim) > WellAimed ? Vector2.Zero : aim;
        return _heading = best;
    }

    /// <summary>Where to face with a weapon that is pointed by walking: at the boss, or else the nearest monster.</summary>
    Vector2? Aim()
    {
        if (hero.GetFirstWP() is not HandWeapon)
            return null;
        // A boss counts as distance 0, so within range it comes before a nearer monster. With
        // nobody in range the target is null, and so is the result.
        var target = hero
            .DictEnemyTarget.Values.Where(monster => Vector2.Distance(monster.Node.Position, hero.Position) < AimRange)
            .MinBy(monster => monster.IsBoss ? 0 : Vector2.Distance(monster.Node.Position, hero.Position));
        return (target?.Node.Position - hero.Position)?.Normalized();
    }

    /// <summary>Heads and bells come back to their boss, so the battle does not list them.</summary>
    IEnumerable<Node> ThrownByBosses() =>
        hero
            .DictEnemyTarget.Values.Where(monster => monster.IsBoss)
            .SelectMany(boss => boss.MonsterSkil.LsSkill)
            .SelectMany(skill =>
                skill is ThrowHeadSkill thrower
                    ? [thrower.HeadBullet.Node]
                    : skill.Node.Get<MonsterGun>()?.LsIbullet.Select(shot => shot.Node) ?? []
            );

    void Look()
    {
        var now = battle.World.Clock.Now;
        // At least one tick, so that a second look at the same clock time does not divide by zero.
        var elapsed = (float)Math.Max(now - _lastLook, Clock.TickLength);
        (_seenAt, _seenBefore, _lastLook) = (_seenBefore, _seenAt, now);
        // After the swap this is the map from two looks ago, emptied for reuse, while _seenBefore
        // holds the last look.
        _seenAt.Clear();
        _threats.Clear();
        foreach (var monster in hero.DictEnemyTarget.Values)
            if (monster.Data.AtkDmg > 0 && monster is not WoodenChest)
                Notice(monster.Node, monster.IsBoss ? 4 : 1);
        // Union drops duplicates, so a shot found in two of the lists weighs only once.
        foreach (var shot in battle.LsBulletRemove.Union(battle.BombObjectRemove).Union(ThrownByBosses()))
            Notice(shot, 2);

        if (now >= _nextWallLook)
        {
            _walls = battle
                .Node.GetAllInChildren<Collider>()
                .FindAll(collider => collider is { Layer: Layer.Terrain, IsTrigger: false });
            _nextWallLook = now + 1;
        }

        void Notice(Node node, float weight)
        {
            // Noted before the distance check, so that a threat coming into range already has an
            // earlier position to take its velocity from.
            var at = _seenAt[node] = node.Position;
            if (Vector2.Distance(at, hero.Position) > Awareness)
                return;
            // A node seen for the first time is compared with its own position and gets velocity
            // 0. Moving .3 in .1 s gives 3 a second.
            var velocity = ((at - _seenBefore.GetValueOrDefault(node, at)) / elapsed).ClampedTo(20);
            var radius = (node.Get<CircleCollider>()?.Radius ?? .5f) * MathF.Abs(node.WorldScale.Y);
            _threats.Add(new Threat(at, velocity, radius + .4f, weight));
        }
    }

    /// <summary>The direction of the most tempting thing in sight.</summary>
    Vector2 Goal()
    {
        var (here, view) = (hero.Position, battle.ColliderChecker.View);
        // If nothing appeals, the goal stays zero and adds nothing to Cost.
        var (goal, best) = (Vector2.Zero, 0f);
        foreach (var pickup in _collector.Lying)
            if (pickup is SpecialChest || view.Contains(pickup.Node.Position))
                Consider(pickup.Node.Position, Worth(pickup));
        foreach (var monster in hero.DictEnemyTarget.Values)
        {
            if (monster is WoodenChest)
                Consider(monster.Node.Position, 2);
            else if (monster.IsBoss && Vector2.Distance(monster.Node.Position, here) > BossRange)
                Consider(monster.Node.Position, 6);
        }
        return goal;

        void Consider(Vector2 at, float worth)
        {
            // The 2 keeps the division finite at distance 0 and softens the pull of near things:
            // worth 1 at distance 1 gives .33, and loses to worth 6 at distance 10, which gives
            // .5.
            var appeal = worth / (2 + Vector2.Distance(at, here));
            if (appeal > best && !IsWalledOff(at))
                (goal, best) = ((at - here).Normalized(), appeal);
        }
    }

    float Worth(Pickup pickup) =>
        pickup switch
        {
            SpecialChest => 20,
            Magnet => 8,
            Meat => 30 * (1 - hero.Data.Hp / hero.MaxHp),
            Bomb => hero.DictEnemyTarget.Count / 15f,
            _ => 1,
        };

    /// <summary>
    /// Steps along the straight line to the target until it is within the hero's pickup reach, and
    /// reports a wall if a step comes too close to one.
    /// </summary>
    bool IsWalledOff(Vector2 target)
    {
        var (at, reach) = (hero.Position, hero.MagenetDistanceCaculated);
        while (_walls.Count > 0 && Vector2.Distance(at, target) > reach)
        {
            at = at.MovedTowards(target, .6f);
            if (Clearance(at) < .3f)
                return true;
        }
        return false;
    }

    float Clearance(Vector2 point)
    {
        // With no live wall this value is returned, which Pressure turns into 0.
        var least = float.MaxValue;
        foreach (var wall in _walls)
            if (wall.IsLive)
                least = MathF.Min(least, wall.Clearance(point));
        return least;
    }

    float Cost(Vector2 direction, Vector2 goal)
    {
        var velocity = direction * hero.Data.Speed / PlayerManager.SpeedPerUnit;
        // These two lower the cost by at most .6, so they decide between directions of similar
        // danger; touching one ordinary monster at the first moment alone costs 3.
        var cost = -.5f * Vector2.Dot(direction, goal) - .1f * Vector2.Dot(direction, _heading);
        var isStopped = false;
        var at = hero.Position;
        foreach (var (seconds, weight) in Moments)
        {
            // Once a predicted position is too close to a wall, the hero is taken to stay there
            // for the later moments, while the threats move on.
            if (!isStopped)
                at = hero.Position + velocity * seconds;
            var clearance = Clearance(at);
            isStopped |= clearance < .7f;
            cost += 3 * weight * Pressure(clearance - .5f, WallComfort);
            foreach (var threat in _threats)
                cost +=
                    weight
                    * threat.Weight
                    * Pressure(
                        Vector2.Distance(at, threat.Position + threat.Velocity * seconds) - threat.Radius,
                        Comfort
                    );
        }
        return cost;
    }

    /// <summary>0 at a comfortable gap, rising to 1 at contact and a little beyond.</summary>
    static float Pressure(float gap, float comfort)
    {
        // With a comfort of 1.1, a gap of .55 gives .5 and a pressure of .125. An overlap is
        // capped at 1.4, a pressure of about 2.74.
        var closeness = Math.Clamp(1 - gap / comfort, 0, 1.4f);
        return closeness * closeness * closeness;
    }

    readonly record struct Threat(Vector2 Position, Vector2 Velocity, float Radius, float Weight);
}
