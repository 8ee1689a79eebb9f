/*
 * Registers one factory for each value of the skill enum; Build turns the value into a node
 * holding the skill and whatever it drives. The helpers at the end each cover one family: aimed
 * guns, rings, lobs, bells and dashes. They hand the gun or dash to the skill's constructor and
 * attach that same object to the node. Slime and Head put together the two skills that bring
 * pictures of their own. Shots are named only by key, so a skill depends on the projectile
 * templates being registered too.
 */
using Duskward.Game.Battle;
using Shot = Duskward.Model.Battle.BulletPref;
using Skill = Duskward.Model.Battle.MonsterSkill;

namespace Duskward.Game.Monsters;

/// <summary>The templates of the monsters' skills. Their delays and amounts are in the table of monster kinds.</summary>
sealed class SkillTemplates : IPoolTemplates
{
    /// <summary>
    /// The angles of the shots in one volley, around the aimed direction. The three arrays are
    /// shared by all guns that use them, so a gun must not write to its Fan.
    /// </summary>
    static readonly float[] NarrowFan = [-18, 0, 18];
    static readonly float[] WideFan = [-35, 0, 35];
    /// <summary>
    /// Five shots 25 apart, spanning 100 in all, against 70 for the wide fan and 36 for the narrow
    /// one.
    /// </summary>
    static readonly float[] FiveFan = [-50, -25, 0, 25, 50];

    public void AddTo(PoolTemplates templates)
    {
        // Walking the enum registers a new value at once, even before Build has a case for it.
        // Such a value then throws when its template is built, not here.
        foreach (var skill in Enum.GetValues<Skill>())
            templates.Add(skill, () => Build(skill));
    }

    /// <summary>
    /// Each arm creates its gun, dash or line inside the call, so every node owns its parts and no
    /// state leaks between monsters. To add a skill, choose the helper by the type of gun and set
    /// only what differs from that gun's defaults. A class may serve several skills despite its
    /// name: DeadDropPoison leaves a pool, a bouncing bell or a splitter depending on the key it is
    /// given. The splitter leads on to ten more peas, so one death can set off a chain of
    /// templates. An unlisted value throws rather than giving a monster an empty skill.
    /// </summary>
    static Node Build(Skill skill) =>
        skill switch
        {
            Skill.PeaGunNormal => Aimed(new(Shot.PeaBullet) { RandomDelayBonus = .8f, ShotInterval = .3f }),
            Skill.PeaGunTripleThorn => Aimed(
                new(Shot.ThronPeaBullet)
                {
                    Fan = NarrowFan,
                    ShotInterval = 0,
                    DelayWhenSwitch = .5f,
                    RandomDelayBonus = .5f,
                }
            ),
            Skill.PeaGunTripleThornMultiDir => Aimed(
                new(Shot.ThronPeaBullet)
                {
                    Fan = WideFan,
                    ShotInterval = 0,
                    DelayWhenSwitch = .45f,
                    RotateWhenSwitch = 17,
                    IsNeedToStay = true,
                }
            ),
            Skill.ThornFiveGunMultiDir_2 => Aimed(
                new(Shot.ThronPeaBullet)
                {
                    Fan = FiveFan,
                    ShotInterval = 0,
                    DelayWhenSwitch = .55f,
                    RotateWhenSwitch = 12,
                    IsNeedToStay = true,
                }
            ),
            Skill.Gun_3_dir => Aimed(
                new(Shot.PeaBullet)
                {
                    Fan = WideFan,
                    ShotInterval = 0,
                    RandomDelayBonus = .8f,
                }
            ),
            Skill.ShootFacing_3_dir => Aimed(
                new(Shot.ThunderBullet)
                {
                    Fan = WideFan,
                    ShotInterval = 0,
                    RotateToPlayer = false,
                    RandomDelayBonus = .8f,
                }
            ),
            Skill.PoisonGunFollowPlayer => Aimed(
                new(Shot.PoisonBulletFollowPlayer) { ShotInterval = .4f, RandomDelayBonus = .8f }
            ),
            Skill.PoisonGunExploFollowPlayer => Aimed(new(Shot.PoisonExploFollowBullet) { ShotInterval = .6f })
                .Having(new AutoArchorSkill()),
            Skill.PeaGunCreateFive => Aimed(
                new(Shot.CreateFourBullet)
                {
                    Fan = FiveFan,
                    ShotInterval = .15f,
                    IsNeedToStay = true,
                    TimeStay = 1,
                }
            ),
            Skill.SpawnBombOrange => Aimed(new(Shot.MonsterBombOrange) { ShotInterval = .5f }),
            Skill.SpawnBombBlue => Aimed(new(Shot.MonsterBombBlue) { ShotInterval = .7f }),
            Skill.ThrowAxe => Aimed(
                new(Shot.Axe)
                {
                    ShotInterval = .45f,
                    IsNeedToStay = true,
                    TimeStay = 1.2f,
                }
            ),

            Skill.PeaGunCircleSlow => Rings(
                new(Shot.PeaBullet, 12)
                {
                    IsNeedToStay = true,
                    TimeStay = .8f,
                    IsNeedRotate = true,
                    TimeShoot = .3f,
                    IsMoveToPoint = true,
                }
            ),
            Skill.PeaGunCircleFast => Rings(Bursts(Shot.BigPeaBullet, 12)),
            Skill.ThunderGunCircle => Rings(Bursts(Shot.ThunderBullet, 12)),
            Skill.ThunderGunCircle_2 => Rings(Bursts(Shot.BouceBullet, 5)),
            Skill.PoisonGunCircle => Rings(Bursts(Shot.PoisonBullet, 10)),
            Skill.ThronGunCircleFast => Rings(Bursts(Shot.ThronPeaBullet, 14)),
            Skill.GunCircle_6 => Rings(Bursts(Shot.BigPeaBullet, 6)),
            Skill.ShootCircle_9 => Rings(Bursts(Shot.UnbreakBullet, 9)),
            Skill.ShootCircle_3 => Rings(
                new(Shot.ThunderBullet, 3)
                {
                    IsSlowWithTime = false,
                    IsNeedRotate = true,
                    TimeShoot = .4f,
                }
            ),

            Skill.PoisonExploGun => Lobs(
                new(Shot.PoisonExploBullet)
                {
                    ShotInterval = .25f,
                    IsNeedToStay = true,
                    TimeStay = 1.2f,
                    Scatter = 3.5f,
                }
            ),
            Skill.PoisonGunExplo_1 => Lobs(new(Shot.PoisonExploBullet) { ShotInterval = .4f }),
            Skill.BoomerangPhoneGunSkill => Bells(
                new()
                {
                    Fan = [0, -30, 30, -60, 60],
                    ShotInterval = .2f,
                    IsNeedToStay = true,
                }
            ),

            Skill.DashSkill => Dash(
                new()
                {
                    Speed = 8,
                    DelayDash = 1,
                    DelayMove = 1,
                    TimeDash = 1.1f,
                }
            ),
            Skill.DashSKill_2 => Dash(
                new()
                {
                    Speed = 6,
                    DelayDash = .8f,
                    DelayMove = .8f,
                    TimeDash = .7f,
                }
            ),
            Skill.DashkSkill_3 => Dash(
                new()
                {
                    Speed = 7.5f,
                    DelayDash = .8f,
                    DelayMove = 1,
                    TimeDash = .7f,
                }
            ),
            Skill.DahsSkill_4 => Dash(
                new()
                {
                    Speed = 6,
                    DelayDash = 0,
                    DelayMove = .7f,
                    TimeDash = .45f,
                }
            ),
            Skill.DashSkill_5 => Dash(
                new()
                {
                    Speed = 9,
                    DelayDash = .7f,
                    DelayMove = .5f,
                    TimeDash = .9f,
                }
            ),
            Skill.DashSkillWithLine => Dash(
                new()
                {
                    Speed = 9,
                    DelayDash = 1.4f,
                    DelayMove = 1.2f,
                    TimeDash = 1.6f,
                    Line = LineToTarget.Build(),
                }
            ),
            Skill.DashSkillWithLine_2 => Dash(
                new()
                {
                    Speed = 10,
                    DelayDash = 1.1f,
                    DelayMove = .8f,
                    TimeDash = 1.4f,
                    Line = LineToTarget.Build(),
                }
            ),

            Skill.SpeedUpSkill => Own(new SpeedUpSkill()),
            Skill.SpeedUpAndAtkSkill => Own(
                new SpeedUpAndAttackSkill(Shot.MeleBullet) { Distance = 2.6f, Reach = 1.2f }
            ),
            Skill.SpeedUpAndAtkSkill_2 => Own(
                new SpeedUpAndAttackSkill(Shot.FlameThrow) { Distance = 4.5f, Reach = 1 }
            ),
            Skill.DeadDropPoison => Own(new DeadDropPoison(Shot.PoisonArea)),
            Skill.DeadDropPhoneBullet => Own(new DeadDropPoison(Shot.PhoneBullet)),
            Skill.DeadDropTenBullet => Own(new DeadDropPoison(Shot.CreateTenBullet)),
            Skill.SpawnMonsterSkill => Own(new SpawnMonsterSkill { PercentHp = .4f, TimeStart = 6 }),
            Skill.SlimeTrail => Slime(),
            Skill.ThrowHead => Head(),
            _ => throw new ArgumentOutOfRangeException(nameof(skill)),
        };

    /// <summary>
    /// The settings shared by the ring guns that differ only in shot and count, such as 12 big peas
    /// or 5 bouncing shots. PeaGunCircleSlow and ShootCircle_3 build their guns directly because
    /// they differ in more: the first sets IsMoveToPoint and a TimeShoot of .3, the second uses .4
    /// and does not set IsNeedToStay. A change here therefore reaches neither of them.
    /// </summary>
    static PeaGunWithTarget Bursts(Shot shot, int shotsPerRing) =>
        new(shot, shotsPerRing)
        {
            IsSlowWithTime = false,
            IsNeedToStay = true,
            TimeStay = .7f,
            IsNeedRotate = true,
            TimeShoot = .8f,
        };

    /// <summary>
    /// The name comes from the component's runtime type, not from the enum value, so all aimed
    /// skills share one node name. Look a skill up by its key, not by its node's name.
    /// </summary>
    static Node Own(Component skill) => new Node(skill.GetType().Name).Having(skill);

    /// <summary>
    /// The gun has to be both the constructor's argument and a component of the node. With two
    /// separate guns the skill would drive one that is not part of the tree.
    /// </summary>
    static Node Aimed(PeaGun gun) => Own(new PeaGunNormall(gun)).Having(gun);

    /// <summary>
    /// Serves the fast rings as well as the slow one; the pace comes from the gun's settings, not
    /// from the skill's class.
    /// </summary>
    static Node Rings(PeaGunWithTarget gun) => Own(new PeaGunCircleSlow(gun)).Having(gun);

    /// <summary>
    /// Needs its own helper because PoisonExploGun is paired with a different skill class; the
    /// fields it takes, such as Scatter, are set in the switch.
    /// </summary>
    static Node Lobs(PoisonExploGun gun) => Own(new PoisonExploGunNormal(gun)).Having(gun);

    /// <summary>
    /// The gun is given no shot key, unlike the others, so the choice of projectile is left to
    /// BoomerangPhoneGun.
    /// </summary>
    static Node Bells(BoomerangPhoneGun gun) => Own(new BoomerangPhoneGunSkill(gun)).Having(gun);

    /// <summary>
    /// Line is set only by the two skills with a line and is null for the other dashes, so With
    /// must go on accepting null. As a child, the line belongs to this skill's node and goes where
    /// it goes.
    /// </summary>
    static Node Dash(DashToward dash) => Own(new DashSkill(dash)).Having(dash).With(dash.Line);

    /// <summary>
    /// Makes only the visible trail; the collider that goes with it is a template of its own among
    /// the projectiles.
    /// </summary>
    static Node Slime()
    {
        // .25 * 2.6 gives .65, a little wider than the .5 that the collider covers from side to
        // side. The tail narrows to .39, so old slime looks thinner than fresh slime.
        const float Width = ProjectileTemplates.SlimeRadius * 2.6f;
        var trail = new TrailRenderer
        {
            SpriteName = "slime_trail",
            Lifetime = 4,
            Spacing = .35f,
            Width = Width,
            TailWidth = Width * .6f,
            SortingLayer = SortLayer.Ground,
        };
        // The renderer passed to the skill must be the one attached here, or the skill would steer
        // a trail that is never drawn.
        return Own(new SlimeTrail(trail)).Having(trail);
    }

    /// <summary>
    /// Builds the thrown head as a part of the skill's own tree instead of taking it from the
    /// pools, so each skill node has exactly one head to throw and get back.
    /// </summary>
    static Node Head()
    {
        var sprite = new SpriteRenderer("shot_head") { SortingLayer = SortLayer.Shots };
        // The wave in the squash runs at twice the rate of the one in the rotation, so the head
        // squashes twice for each swing to both sides. The swing reaches 12 times the wave and the
        // squash .08 times.
        var cackle = new Clip("Cackle", .35f)
        {
            Whole = t => new Pose { Rotation = 12 * Pose.Wave(t), Scale = Pose.Squash(.08f * Pose.Wave(2 * t)) },
        };
        var animator = new Animator(cackle) { Idle = cackle.Name }.Bind("head", sprite);
        // Uses the monster layer, not the shot layer, and the node below has the monster tag, so
        // whatever picks targets by these finds the head as it would a creature.
        var trigger = new CircleCollider(.5f) { Layer = Layer.Monster, IsTrigger = true };
        // The bullet comes last because its constructor takes the sprite, animator and trigger,
        // which must be the ones attached to this node.
        var head = new Node("Head") { Tag = Tag.Monster }
            .Having(sprite)
            .Having(animator)
            .Having(trigger)
            .Add(new HeadBullet(sprite, animator, trigger) { Speed = 2.6f });
        // The head is given to the skill, which throws it, and also added as a child so that it
        // exists in the tree from the start.
        return Own(new ThrowHeadSkill(head) { DelayShoot = .8f, StartTime = 1 }).With(head);
    }
}
