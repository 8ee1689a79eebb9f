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

    // Each case changes or writes one file of the shipped content, and the finding stands where the content that no
    // longer fits the change is written: the line that holds the marker, or the file as a whole without one.
    [Theory]
    [InlineData(
        typeof(WeaponsCheck),
        "tables/battle/weapons.json",
        @"(?<=""weapon_05"".*""level_3"": \{""atk"": )[\d.]+",
        "1.35",
        "texts/cn.txt",
        "weapon_05_level_3 =",
        "\"weapon_05_level_3\" says +25%, where the table's atk 1.35 makes +35%"
    )]
    [InlineData(
        typeof(WeaponsCheck),
        "tables/battle/weapons.json",
        @"(?<=""weapon_05"".*""level_3"".*?""other"": )8",
        "9",
        "texts/en.txt",
        "weapon_05_level_3 =",
        "\"weapon_05_level_3\" says 8, which is none of its level's counts in the table (quantity 2, other 9)"
    )]
    [InlineData(
        typeof(WeaponsCheck),
        "texts/in.txt",
        @"(?<=^weapon_05_level_1 = .*)5",
        "6",
        "texts/in.txt",
        "weapon_05_level_1 =",
        "\"weapon_05_level_1\" does not say 5, which the English text quotes from the table"
    )]
    [InlineData(
        typeof(WeaponsCheck),
        "tables/battle/weapons.json",
        @"(?<=""weapon_17"".*""level_4"".*?""quantity"": )7",
        "6",
        "texts/jp.txt",
        "weapon_17_level_4 =",
        "\"weapon_17_level_4\" says +2, where the table's quantity goes from 5 to 6"
    )]
    [InlineData(
        typeof(EventTablesCheck),
        "tables/events/quest_go_to.json",
        @"^.*""weekly_trial"".*\n",
        "",
        "tables/events/missions.json",
        "\"weekly_trial\"",
        "has no row in events/quest_go_to, so its Go button only returns to the menu"
    )]
    [InlineData(
        typeof(LanguagesCheck),
        "texts/xx.txt",
        "^",
        "claim = Claim\n",
        "texts/xx.txt",
        null,
        "the game offers no language \"xx\", and so cannot show it or count its plurals: list it in LanguageCode.All"
    )]
    [InlineData(
        typeof(LanguagesCheck),
        "texts/en.txt",
        @"^in = .*\n",
        "",
        "texts/en.txt",
        null,
        "has no text \"in\", the name of a language that the game offers"
    )]
    public void Content_that_no_longer_fits_a_change_is_reported_where_it_is_written(
        Type check,
        string changed,
        string pattern,
        string replacement,
        string place,
        string? marker,
        string complaint
    )
    {
        using var copy = TempFolder.ShippedContent();
        var text = File.Exists(copy[changed]) ? File.ReadAllText(copy[changed]) : "";
        copy.Write(changed, new Regex(pattern, RegexOptions.Multiline).Replace(text, replacement, 1));
        var line = marker is null
            ? 0
            : Array.FindIndex(File.ReadAllLines(copy[place]), row => row.Contains(marker)) + 1;

        var findings = ((IContentCheck)Activator.CreateInstance(check)!).Run(new CheckedContent(copy.Path));

        Assert.Contains(
            (Path.GetFullPath(copy[place]), line, complaint),
            findings.Select(finding => (Path.GetFullPath(finding.File), finding.Line, finding.Message))
        );
    }
}
