/*
 * Cross-checks the rows of monster_kinds and summons against the pool templates, sprites, texts
 * and battle tables. Run builds a world that holds the sprites, makes templates in it and gathers
 * four groups of findings: faults by kind row, faults by summons row, gaps between the tables, and
 * faults of bullet and skill templates. The methods it calls yield plain messages, which Run or
 * BattleTableFile turns into findings. IsBoss is also used by SchedulesCheck, so changing its
 * ranges changes both checks.
 */
using Duskward.Engine;
using Duskward.Engine.Physics;
using Duskward.Game.Battle;
using Duskward.Game.Monsters;
using Duskward.Model.Battle;

namespace Duskward.Tools.Checks;

/// <summary>Every monster kind has its template, art and name, fits its way of moving, and is met somewhere.</summary>
public sealed class MonsterKindsCheck : IContentCheck
{
    /// <summary>
    /// Both bounds are allowed values, in percent: a summoner with 10,000 hit points may have
    /// minions of 5 to 500.
    /// </summary>
    const float LeastMinionHp = .05f;
    const float MostMinionHp = 5;

    /// <summary>
    /// Goes by the order of the enum's values. The last range has no upper end, so a member added
    /// after enemy_201_mega counts as a boss.
    /// </summary>
    public static bool IsBoss(MonsterPref kind) =>
        kind
            is (>= MonsterPref.enemy_201 and <= MonsterPref.enemy_211)
                or MonsterPref.BossZombie
                or >= MonsterPref.enemy_201_mega;

    public IEnumerable<Finding> Run(CheckedContent content)
    {
        using var world = new World();
        world.AddService(content.Sprites);
        var templates = new PoolTemplates(world);
        var tables = BattleTables.In(content.Folder);
        var kinds = new BattleTableFile(content, "monster_kinds");
        // The collection expression runs every query before the method returns. A lazy sequence
        // would build templates only after the world had been disposed.
        return
        [
            .. kinds.Check(tables.MonsterKinds.DataGroup, row => KindFaults(content, tables, templates, row)),
            .. new BattleTableFile(content, "summons").Check(
                tables.Summons.LsdataSpawn,
                row => SummonsFaults(tables, row)
            ),
            .. Gaps(tables, templates).Select(kinds.Fault),
            .. from kind in templates.Kinds
            where kind is BulletPref or MonsterSkill
            from fault in TemplateFaults(templates.Find(kind)!())
            select new Finding($"template {kind}", 0, fault),
        ];
    }

    static IEnumerable<string> KindFaults(
        CheckedContent content,
        BattleTables tables,
        PoolTemplates templates,
        MonsterSpawn row
    )
    {
        var kind = row.TypeMonster;
        // A kind without a template and a template without MonsterBehavior end here alike, because
        // every later step reads the monster.
        if (templates.Find(kind)?.Invoke().Get<MonsterBehavior>() is not { } monster)
        {
            yield return $"{kind} has no monster template";
            yield break;
        }
        if (content.Sprites.Find(monster.Figure.Art) == null)
            yield return $"{kind} has no sprite \"{monster.Figure.Art}\"";
        if (
            row.TypeMove is TypeMonsterMove.ToListTarget or TypeMonsterMove.ToRandomTarget
            && monster.Node.Get<TargetForMoving>() == null
        )
            yield return "walks a path, but its template has no path points";
        if (
            row.LsSkill.Exists(skill => skill.Skill == MonsterSkill.SpawnMonsterSkill)
            && !tables.Summons.LsdataSpawn.Exists(summons => summons.boss_mega == kind)
        )
            yield return "summons, but has no row in summons";
        // The template's own flag must agree with the enum ranges of IsBoss; the steps below then
        // go by the template's flag.
        if (monster.IsBoss != IsBoss(kind))
            yield return "its number and its template disagree on whether it is a boss";
        if (!monster.IsBoss)
            yield break;

        if (!content.TextKeys.Contains(kind.ToString()))
            yield return $"there is no text \"{kind}\" for its name";
        // A cage kind without a template is reported just like a template without a Cage.
        if (templates.Find(row.TypeCage)?.Invoke().Get<Cage>() == null)
            yield return "has no cage, so on an open map it would appear at the origin";
        if (row.TypeMove == TypeMonsterMove.CrossPlayer)
            yield return "a boss that crosses the hero would leave the fight";
    }

    static IEnumerable<string> SummonsFaults(BattleTables tables, SpawnMonsterSKillData row)
    {
        // GetData answers with another kind's row when the wanted one is missing, so only
        // comparing the kinds reveals the gap.
        var minion = tables.MonsterKinds.GetData(row.mob);
        if (minion.TypeMonster != row.mob)
            yield return $"{row.mob} has no row in monster_kinds";
        if (minion.TypeCage != MonsterPref.None)
            yield return $"{row.mob} has a cage, so it would arrive as a boss";
        var summons = tables
            .MonsterKinds.GetData(row.boss_mega)
            .LsSkill.Find(skill => skill.Skill == MonsterSkill.SpawnMonsterSkill);
        // An amount of 3 with groups of 4 is reported, 4 with 4 is not. If the summoner has no
        // such skill, the comparison with null is false and nothing is reported.
        if (summons?.LevelWeapon.Amount < minion.Number)
            yield return $"never spawns: the skill's amount holds no whole group of {minion.Number}";
    }

    static IEnumerable<string> Gaps(BattleTables tables, PoolTemplates templates)
    {
        // Only chapter entries and trial bosses count as met. A kind that appears solely in
        // summons is therefore reported, and its skills do not count as used.
        var met = tables
            .Maps.LsMap.SelectMany(map => map.StageData!.LsMonster)
            .Select(entry => entry.Data)
            .Concat(tables.TrialBosses.Data.Select(row => tables.MonsterKinds.GetData(row.id)))
            .ToHashSet();
        var usedSkills = met.SelectMany(kind => kind.LsSkill).Select(skill => skill.Skill);
        var kinds = Enum.GetValues<MonsterPref>().Except([MonsterPref.None]);
        return
        [
            .. kinds.Where(kind => templates.Find(kind) == null).Select(kind => $"{kind} has no template"),
            .. tables
                .MonsterKinds.DataGroup.Except(met)
                .Where(row => row.TypeMonster != MonsterPref.Dummy)
                .Select(row => $"{row.TypeMonster} is never met"),
            .. Enum.GetValues<MonsterSkill>().Except(usedSkills).Select(skill => $"no monster that is met has {skill}"),
        ];
    }

    static IEnumerable<string> TemplateFaults(Node template)
    {
        if (template.Get<PoisonBulletFollowPlayer>() is { IsBreakable: false })
            yield return "follows the hero and is unbreakable, so it would hurt him on every step";
        // A pool without any Collider is reported too, since its missing tag differs from
        // Tag.Poison.
        if (template.Get<PoisonArea>() != null && template.Get<Collider>()?.Tag != Tag.Poison)
            yield return $"fire clears only pools that are tagged \"{Tag.Poison}\"";
        if (template.Get<SpawnMonsterSkill>() is { PercentHp: < LeastMinionHp or > MostMinionHp })
            yield return $"a minion's hit points are {LeastMinionHp} to {MostMinionHp} in percent of its summoner's";
    }
}
