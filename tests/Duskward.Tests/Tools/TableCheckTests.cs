using System.Text.RegularExpressions;
using Duskward.Tools.Checks;

namespace Duskward.Tests.Tools;

public sealed class TableCheckTests
{
    [Theory]
    [InlineData(typeof(EquipmentTablesCheck), "equipment/skills_belt", "belt_02", "belt_silk", 3)]
    [InlineData(typeof(HomeTablesCheck), "home/chapter_chests", "\"chapter_2\"", "\"chapter_9\"", 3)]
    [InlineData(typeof(ShopTablesCheck), "shop/gems", "4.99", "3.99", 3)]
    [InlineData(typeof(EventTablesCheck), "events/missions", "\"type\": \"login\"", "\"type\": \"logins\"", 2)]
    public void A_broken_rule_is_reported_with_its_row(Type check, string table, string sound, string broken, int line)
    {
        using var copy = TempFolder.ShippedContent();
        var path = copy[$"tables/{table}.json"];
        File.WriteAllText(path, File.ReadAllText(path).Replace(sound, broken));

        var first = ((IContentCheck)Activator.CreateInstance(check)!).Run(new CheckedContent(copy.Path)).First();

        Assert.Equal((Path.GetFullPath(path), line), (Path.GetFullPath(first.File), first.Line));
    }

    // Each case rewrites the first match of a pattern, so that it outlasts the tuning of the numbers.
    [Theory]
    [InlineData(
        typeof(SchedulesCheck),
        "schedules/chapter_1",
        @"(?<=""enemy_101"".*""time_end"": )\d+",
        "9999",
        "cannot be won"
    )]
    [InlineData(typeof(SchedulesCheck), "trial_bosses", @"^.*""easy"".*\n", "$0$0", "share a start time")]
    [InlineData(typeof(SchedulesCheck), "monster_kinds", @"""enemy_1""", @"$0, ""SpawnType"": ""Group""", "floods")]
    [InlineData(typeof(SchedulesCheck), "monster_kinds", @"""enemy_1""", @"$0, ""Number"": 999", "never spawns")]
    [InlineData(typeof(SchedulesCheck), "trial_bosses", @"(?<=""enemy_207"".*""weight"": )\d+", "5", "too heavy")]
    [InlineData(typeof(MonsterKindsCheck), "monster_kinds", "ThronCageCircle", "None", "has no cage")]
    [InlineData(typeof(MonsterKindsCheck), "monster_kinds", "ToListTarget", "CrossPlayer", "leave the fight")]
    [InlineData(typeof(MonsterKindsCheck), "summons", @"(?<=""mob"": "")\w+", "enemy_201", "arrive as a boss")]
    [InlineData(typeof(ArenaRoomCheck), "trial_bosses", @"^.*""hard"".*\n", "$0$0$0$0$0$0", "no room")]
    [InlineData(typeof(ArenaRoomCheck), "camera", @"(?<=size"": )[\d.]+", "30", "hero outside")]
    [InlineData(typeof(ArenaRoomCheck), "monster_stats", @"(?<=""speed"": )[\d.]+", "0.5", "too slow")]
    [InlineData(typeof(WeaponsCheck), "weapons", @"(?<=""level_2"": \{""atk"": )[\d.]+", "25", "multiplies")]
    [InlineData(typeof(WeaponsCheck), "weapons", @"(?<=""Molotov"".*""speed"": )[\d.]+", "12", "is a time")]
    [InlineData(typeof(WeaponsCheck), "weapons", @"(?<=""Rocket"".*""other"": )[\d.]+", "0", "other must be positive")]
    [InlineData(typeof(WeaponsCheck), "weapons", @"(?<=""detached"": )true", "false", "must be detached")]
    public void A_battle_table_that_would_fail_silently_is_reported(
        Type check,
        string table,
        string pattern,
        string broken,
        string complaint
    )
    {
        using var copy = TempFolder.ShippedContent();
        var path = copy[$"tables/battle/{table}.json"];
        File.WriteAllText(path, new Regex(pattern, RegexOptions.Multiline).Replace(File.ReadAllText(path), broken, 1));

        var findings = ((IContentCheck)Activator.CreateInstance(check)!).Run(new CheckedContent(copy.Path));

        Assert.Contains(findings, finding => finding.Message.Contains(complaint));
    }
}
