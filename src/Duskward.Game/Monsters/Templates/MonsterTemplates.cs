/*
 * Registers under each monster kind a factory that builds a new node tree when it is called, so
 * nothing is built during AddTo itself. Creatures, the chest and the dummy all end in Build, which
 * joins body, collider, picture and behaviour. What differs between them is the behaviour passed
 * in, the mass and whether they are kept when out of view. Ordinary and Boss wrap Build for their
 * groups, while the cages come from Cage and share none of it.
 */
using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>The templates of the monsters, the chest and the cages.</summary>
sealed class MonsterTemplates : IPoolTemplates
{
    /// <summary>A creature's body, as a share of its picture.</summary>
    const float BodyRadius = .36f;

    /// <summary>
    /// Ordinary creatures weigh their size squared, from 1 to 2.25 with the present looks, so an
    /// elite at 8 outweighs them all.
    /// </summary>
    const float EliteMass = 8;
    const float BossMass = 50;
    const float HeadHeight = .2f;

    /// <summary>
    /// These two arrays are handed to every boss, so they must be treated as read-only.
    /// </summary>
    static readonly Vector2[] BossPath = Ring.Of(6, new(5, 4));
    static readonly Vector2[] BossPathUpDown = Ring.Of(6, new(2, 6));

    public void AddTo(PoolTemplates templates)
    {
        foreach (var look in MonsterLooks.Ordinary)
            templates.Add(look.Kind, () => Ordinary(look));
        // An elite gets IsNotStop whatever its look says, and IsMiniBoss makes Build add the shoot
        // point.
        foreach (var look in MonsterLooks.Elites)
            templates.Add(
                look.Kind,
                () => Build(new GeneralMonster { IsMiniBoss = true, IsNotStop = true }, look, EliteMass, isKept: true)
            );
        // The list holds the plain bosses twice, the second time larger and with the kind's number
        // times 1000, so both sizes get a key of their own.
        foreach (var look in MonsterLooks.Bosses)
            templates.Add(look.Kind, () => Boss(look));

        templates.Add(
            MonsterPref.WoodenChest,
            () => Build(new WoodenChest(), MonsterLooks.Chest, BossMass, isKept: true)
        );
        templates.Add(
            MonsterPref.Dummy,
            () => Build(new DummyMonster(), MonsterLooks.TrainingDummy, BossMass, isKept: true)
        );
        templates.Add(MonsterPref.ThronCage, () => Cage.Octagon(new(10, 11)));
        templates.Add(MonsterPref.ThronCageCircle, () => Cage.Round(9.5f));
        templates.Add(MonsterPref.ThronCageSquare, () => Cage.Box(new(8.5f)));
        templates.Add(MonsterPref.ThronCageUpDown, () => Cage.Box(new(ArenaLayout.RoadHalfWidth + .2f, 10)));
    }

    /// <summary>
    /// IsRelentless is read only on the branch that is not rooted, so it has no effect on a rooted
    /// look. Mass grows with area: size 1.4 gives 1.96.
    /// </summary>
    static Node Ordinary(MonsterLook look) =>
        Build(
            look.IsRooted ? new NotNearMonster() : new GeneralMonster { IsNotStop = look.IsRelentless },
            look,
            look.Size * look.Size,
            isKept: false
        );

    /// <summary>
    /// IsUseSkeletal selects the boss clips in Build. Both head nodes start at the same point, .68
    /// from the root for a boss of size 3.4.
    /// </summary>
    static Node Boss(MonsterLook look) =>
        Build(new GeneralMonster { IsBoss = true, IsUseSkeletal = true }, look, BossMass, isKept: true)
            .Having(new BossManager())
            .Having(new TargetForMoving(BossPath, BossPathUpDown))
            .With(
                new Node(Tag.HeadPosRight) { LocalPosition = new(0, look.Size * HeadHeight) },
                new Node(Tag.HeadPosLeft) { LocalPosition = new(0, look.Size * HeadHeight) }
            );

    /// <param name="isKept">It is never removed for being out of view.</param>
    static Node Build(MonsterBehavior monster, MonsterLook look, float mass, bool isKept)
    {
        var root = new Node(look.Kind.ToString()) { Tag = Tag.Monster };
        // The sprite stays at size one because the picture node's scale carries look.Size; setting
        // both would apply the size twice.
        var sprite = new SpriteRenderer(look.Art)
        {
            Size = Vector2.One,
            SortingLayer = SortLayer.Figures,
            SortAnchor = root,
            SortDrop = look.Size * MonsterClips.FeetDrop,
        };
        var animator = monster.IsUseSkeletal
            ? new Animator(MonsterClips.ForBoss(look.Gait))
            {
                Idle = MonsterClips.Run,
                Entrance = MonsterClips.Rise.Name,
            }
            : new Animator(MonsterClips.ForMonster(look.Gait)) { Idle = MonsterClips.Move };
        // The node's name and the name given to Bind must agree, as the clips find their target by
        // it.
        var picture = new Node(MonsterSprite.SpriteObj) { LocalScale = new(look.Size) }
            .Having(sprite)
            .Having(animator.Bind(MonsterSprite.SpriteObj, sprite));
        // The collider covers 36% of the size as its radius, so a creature of 1.4 gets .504. A
        // boss passes no sprite to RenderInRange. Other than bosses and elites, monsters pass null
        // as the second child, so With has to accept null.
        return root.Having(new Body { Mass = mass })
            .Having(new CircleCollider(look.Size * BodyRadius) { Layer = Layer.Monster })
            .Having(new MonsterSprite(look.Art, sprite, animator))
            .Having(new MonsterSkillManager())
            .Having(new TargetMonster())
            .Having(new MonsterDrop())
            .Having(monster)
            .Having(new MonsterKnockback())
            .Having(new RenderInRange(monster.IsBoss ? null : sprite) { Disable = isKept })
            .With(
                picture,
                monster.IsBoss || monster.IsMiniBoss
                    ? new Node(PeaGunWithTarget.ShootPoint) { LocalPosition = new(0, -look.Size * .1f) }
                    : null
            );
    }
}
