using Duskward.Engine;
using Duskward.Engine.Drawing;
using Duskward.Engine.Rendering;
using Duskward.Game.Battle;
using Duskward.Game.Monsters;
using Duskward.Model.Battle;

namespace Duskward.Tools.Checks;

/// <summary>Every monster kind has its template, art and name, fits its way of moving, and is met somewhere.</summary>
public sealed class MonsterKindsCheck : IContentCheck
{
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
        return
        [
            .. kinds.Check(tables.MonsterKinds.DataGroup, row => KindFaults(content, tables, templates, row)),
            .. new BattleTableFile(content, "summons").Check(
                tables.Summons.LsdataSpawn,
                row => SummonsFaults(tables, row)
            ),
            .. Gaps(tables, templates).Select(kinds.Fault),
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
        if (monster.IsBoss != IsBoss(kind))
            yield return "its number and its template disagree on whether it is a boss";
        if (!monster.IsBoss)
            yield break;

        if (!content.TextKeys.Contains(kind.ToString()))
            yield return $"there is no text \"{kind}\" for its name";
        if (templates.Find(row.TypeCage)?.Invoke().Get<Cage>() == null)
            yield return "has no cage, so on an open map it would appear at the origin";
        if (row.TypeMove == TypeMonsterMove.CrossPlayer)
            yield return "a boss that crosses the hero would leave the fight";
    }

    static IEnumerable<string> SummonsFaults(BattleTables tables, SpawnMonsterSKillData row)
    {
        var minion = tables.MonsterKinds.GetData(row.mob);
        if (minion.TypeMonster != row.mob)
            yield return $"{row.mob} has no row in monster_kinds";
        if (minion.TypeCage != MonsterPref.None)
            yield return $"{row.mob} has a cage, so it would arrive as a boss";
    }

    static IEnumerable<string> Gaps(BattleTables tables, PoolTemplates templates)
    {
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
            .. Enum.GetValues<BulletPref>()
                .Where(shot => templates.Find(shot)?.Invoke().Get<PoisonBulletFollowPlayer>() is { IsBreakable: false })
                .Select(shot => $"{shot} follows the hero and is unbreakable, so it would hurt him on every step"),
        ];
    }
}
