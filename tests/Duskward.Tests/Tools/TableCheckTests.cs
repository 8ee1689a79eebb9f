/*
 * Breaks one or more places in a copy of the shipped content, runs content checks on the copy and
 * compares their findings with the damage done. Most cases give a pattern and a replacement, which
 * Break applies to the first match in a file. FindingsAfter then runs the check, and Place works
 * out from the changed file where the finding should stand. The tests rely on the shipped content
 * raising no finding of its own where they compare complete lists. Every test works on its own
 * copy, which is deleted when the test ends.
 */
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

        // First throws when the check finds nothing, so a case whose sound text has gone from the
        // table fails instead of passing unnoticed.
        var first = ((IContentCheck)Activator.CreateInstance(check)!).Run(new CheckedContent(copy.Path)).First();

        // Both paths are made absolute, so that two ways of writing the same path do not fail the
        // test.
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
        // A lookbehind in the pattern keeps the text before a number out of the match, so only the
        // number is replaced, whatever it has been tuned to. In the replacement, $0 stands for the
        // matched text: "$0$0" writes a row twice, and "$0" followed by a new key adds that key
        // right behind the match. Multiline lets ^ match at the start of each row, and the last
        // argument stops after one replacement.
        File.WriteAllText(path, new Regex(pattern, RegexOptions.Multiline).Replace(File.ReadAllText(path), broken, 1));

        var findings = ((IContentCheck)Activator.CreateInstance(check)!).Run(new CheckedContent(copy.Path));

        // Only a part of the message is compared here, and neither file nor line, so other
        // findings caused by the same change do no harm.
        Assert.Contains(findings, finding => finding.Message.Contains(complaint));
    }

    // Each case changes or writes one file of the shipped content, and the finding stands where the content that no
    // longer fits the change is written: the line that holds the marker, or the file as a whole without one. The
    // weapon's cases change a stones row of their own, so that a change of balance leaves them standing.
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
        @"(?<=""weapon_05"".*""level_4"".*?""quantity"": )3",
        "4",
        "texts/jp.txt",
        "weapon_05_level_4 =",
        "\"weapon_05_level_4\" says +1, where the table's quantity goes from 2 to 4"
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
        // The cases that break the weapon need figures and texts that are known to agree
        // beforehand, so that the one change is the only thing out of step. For example, an atk
        // raised from 1.25 to 1.35 no longer fits the +25% in the texts. The other cases run on
        // the same copy, though they do not use these rows.
        using var copy = WithStonesOfTheirOwn(TempFolder.ShippedContent());

        var findings = FindingsAfter(check, copy, changed, pattern, replacement);

        // The place may lie in another file than the change: a new figure in the weapon table is
        // reported at the text that quotes it. Path, line and the whole message must match, but
        // further findings are allowed, since one figure is quoted in the texts of several
        // languages.
        Assert.Contains(Place(copy, place, marker, complaint), findings);
    }

    // Each case breaks one row as a maintainer might, and its finding names the row, whatever else the row holds (or the
    // file, for a rule about the table as a whole).
    [Theory]
    [InlineData(
        typeof(TextFilesCheck),
        "texts/ru.txt",
        @"\{0:сундук\|сундука\|сундуков\}",
        "{0:сундук|сундуков}",
        "box_s_des_1 =",
        "\"box_s_des_1\" writes 2 forms in {0:сундук|сундуков}, where its language's plural rule (OneFewMany) has 3: one, few, many"
    )]
    [InlineData(
        typeof(TextFilesCheck),
        "texts/fr.txt",
        @"(?<=^chapter_duration = .*)\{0:minute\|minutes\}",
        "{0:minutes}",
        "chapter_duration =",
        "\"chapter_duration\" writes 1 form in {0:minutes}, where its language's plural rule (OneBelowTwo) has 2: one, other"
    )]
    [InlineData(
        typeof(TextFilesCheck),
        "texts/th.txt",
        @"(?<=^chapter_duration = .*)\{0\}",
        "{0} {0:x|y}",
        "chapter_duration =",
        "\"chapter_duration\" writes 2 forms in {0:x|y}, where its language's plural rule (Single) has 1: the one for every count"
    )]
    [InlineData(
        typeof(EventTablesCheck),
        "tables/events/calendar.json",
        @"""id"": ""night_market"", ",
        "",
        "Night Market",
        "has no \"id\""
    )]
    [InlineData(
        typeof(EventTablesCheck),
        "tables/events/calendar.json",
        @"""type"": ""SmallEvent"", ",
        "",
        "Night Market",
        "has no \"type\""
    )]
    [InlineData(
        typeof(EventTablesCheck),
        "tables/events/calendar.json",
        @", ""parts"": \[[^\]]*\]",
        "",
        "Moon Blossom Festival",
        "has no \"parts\""
    )]
    [InlineData(
        typeof(EventTablesCheck),
        "tables/events/calendar.json",
        @"""BigEvent""",
        @"""BigEvnt""",
        "Moon Blossom Festival",
        "\"type\" holds \"BigEvnt\", which is none of BigEvent, SmallEvent"
    )]
    [InlineData(
        typeof(EventTablesCheck),
        "tables/events/calendar.json",
        @"(?<=Night Market.*)""spin_event""",
        @"""spin_evnt""",
        "Night Market",
        "\"parts\" holds \"spin_evnt\", which is none of iap_event, big_event_exchange, big_event_mission, spin_event, checkin"
    )]
    [InlineData(
        typeof(EventTablesCheck),
        "tables/events/calendar.json",
        @"""night_market""",
        @"""blossom_festival""",
        "Night Market",
        "\"blossom_festival\" stands in an earlier row too (events/calendar, line 2)"
    )]
    [InlineData(
        typeof(EventTablesCheck),
        "tables/events/missions.json",
        @"(?<=""daily_battle"", )""group"": ""\w+"", ",
        "",
        "\"daily_battle\"",
        "has no \"group\""
    )]
    [InlineData(
        typeof(EventTablesCheck),
        "tables/events/missions.json",
        @"(?<=""daily_battle"".*)""period"": ""\w+"", ",
        "",
        "\"daily_battle\"",
        "has no \"period\""
    )]
    [InlineData(
        typeof(EventTablesCheck),
        "tables/events/missions.json",
        @"(?<=""daily_battle"".*)""require"": \d+, ",
        "",
        "\"daily_battle\"",
        "has no \"require\""
    )]
    [InlineData(
        typeof(EventTablesCheck),
        "tables/events/missions.json",
        @"(?<=""daily_battle"".*), ""rewards"": \{[^}]*\}",
        "",
        "\"daily_battle\"",
        "has no \"rewards\""
    )]
    [InlineData(
        typeof(EventTablesCheck),
        "tables/events/missions.json",
        @"(?<=""daily_battle"".*""require"": )\d+",
        "0",
        "\"daily_battle\"",
        "require must be above 0, or the quest is done before it starts"
    )]
    [InlineData(
        typeof(EventTablesCheck),
        "tables/events/missions.json",
        @"(?<=""daily_battle"".*""period"": )""Day""",
        @"""Week""",
        "\"daily_battle\"",
        "its tab starts over every Day, so it must count by the Day, not the Week"
    )]
    [InlineData(
        typeof(EventTablesCheck),
        "tables/events/missions.json",
        @"(?<=""event_battle"".*""period"": )""Event""",
        @"""Week""",
        "\"event_battle\"",
        "an event's quest counts by the Day or over the whole Event, not the Week"
    )]
    [InlineData(
        typeof(EventTablesCheck),
        "tables/events/missions.json",
        @"(?<=""weekly_login"".*""group"": )""\w+""",
        @"""weeklies""",
        "\"weekly_login\"",
        "no screen lists the group \"weeklies\": it is one of mission_center_dailies, mission_center_weeklies, achievements, event"
    )]
    [InlineData(
        typeof(EventTablesCheck),
        "tables/events/missions.json",
        @"""daily_battle""",
        @"""daily_login""",
        "\"daily_login\", \"group\": \"mission_center_dailies\", \"period\": \"Day\", \"type\": \"battle\"",
        "\"daily_login\" stands in an earlier row too (events/missions, line 2)"
    )]
    [InlineData(
        typeof(EventTablesCheck),
        "tables/events/missions.json",
        @"(?<=""daily_battle"".*""require"": )\d+",
        @"""two""",
        "\"daily_battle\"",
        "\"require\" holds \"two\", which is not a whole number"
    )]
    [InlineData(
        typeof(EventTablesCheck),
        "tables/events/missions.json",
        @"(?<=""daily_battle"".*""rewards"": )\{[^}]*\}",
        "[]",
        "\"daily_battle\"",
        "\"rewards\" holds [], which is not an object of keys and values"
    )]
    [InlineData(
        typeof(EventTablesCheck),
        "tables/events/calendar.json",
        @"(?s)\[.*\]",
        "[]",
        null,
        "holds no event, and the backend, which runs its rows in turn for ever, needs one"
    )]
    public void A_broken_row_is_reported_with_its_file_and_line(
        Type check,
        string changed,
        string pattern,
        string broken,
        string? marker,
        string complaint
    )
    {
        // Unlike the test above, this one uses the shipped rows as they are, so a pattern here
        // depends on the ids, names and key order that the tables hold.
        using var copy = TempFolder.ShippedContent();

        var findings = FindingsAfter(check, copy, changed, pattern, broken);

        // The marker is looked up after the change, so it must be text that the change leaves in
        // the row or puts there. A calendar row that loses its id is therefore found by its name.
        // A null marker stands for the file as a whole, as for the calendar left without a single
        // event.
        Assert.Contains(Place(copy, changed, marker, complaint), findings);
    }

    [Fact]
    public void A_reward_that_is_no_item_is_named_once_not_as_art_and_a_text_to_add()
    {
        using var copy = TempFolder.ShippedContent();

        // The pattern matches only the brace that closes the rewards, and the replacement writes
        // it back behind the added entry, so the row stays readable and only the item's name is
        // wrong.
        var findings = FindingsAfter(
            typeof(EventTablesCheck),
            copy,
            "tables/events/missions.json",
            @"(?<=""daily_battle"".*""rewards"": \{[^}]*)\}",
            @", ""no_such_item"": 5}"
        );

        // The whole list is compared, so a second finding about the same name, such as a missing
        // picture or text, would fail the test.
        Assert.Equal(
            [Place(copy, "tables/events/missions.json", "\"daily_battle\"", "\"no_such_item\" is no item")],
            findings
        );
    }

    [Fact]
    public void A_row_that_cannot_be_read_leaves_the_other_rows_and_tables_to_be_checked()
    {
        // The mistakes are spread over five tables and two checks, with two of them in the
        // missions. Some make a row unreadable, such as the misspelt type, and others leave it
        // readable but break a rule, such as a require of 0. A check that stopped at the first bad
        // row would miss the later ones.
        using var copy = TempFolder.ShippedContent();
        Break(copy, "tables/events/calendar.json", @"""BigEvent""", @"""BigEvnt""");
        Break(copy, "tables/events/missions.json", @"(?<=""event_daily_login"".*), ""rewards"": \{[^}]*\}", "");
        Break(copy, "tables/events/missions.json", @"(?<=""event_level_equipment"".*""require"": )\d+", "0");
        Break(copy, "tables/events/wheel.json", @"(?<=""slot_8"".*""item"": )""\w+""", @"""no_such_item""");
        Break(copy, "tables/equipment/fusion.json", @"(?<=""rarity"": )""good""", @"""goood""");
        Break(copy, "tables/equipment/level_up.json", @"(?<=""gold"": )\d+", "0");

        // Only file and line are kept, and Distinct joins several complaints about one row,
        // because this test asks which rows are reported and not how often.
        var findings = new IContentCheck[] { new EventTablesCheck(), new EquipmentTablesCheck() }
            .SelectMany(check => check.Run(new CheckedContent(copy.Path)))
            .Select(finding => $"{Path.GetRelativePath(copy.Path, finding.File)}:{finding.Line}")
            .Distinct();

        string[] broken =
        [
            $"tables/events/calendar.json:{LineOf(copy, "tables/events/calendar.json", "BigEvnt")}",
            $"tables/events/missions.json:{LineOf(copy, "tables/events/missions.json", "\"event_daily_login\"")}",
            $"tables/events/missions.json:{LineOf(copy, "tables/events/missions.json", "\"event_level_equipment\"")}",
            $"tables/events/wheel.json:{LineOf(copy, "tables/events/wheel.json", "no_such_item")}",
            $"tables/equipment/fusion.json:{LineOf(copy, "tables/equipment/fusion.json", "goood")}",
            "tables/equipment/level_up.json:2",
        ];
        // Both sides are sorted, so the order in which the checks visit their tables does not
        // matter. Equality also rules out findings on rows that were left whole.
        Assert.Equal(broken.Order(), findings.Order());
    }

    [Fact]
    public void A_row_that_cannot_be_read_is_not_blamed_again_on_the_rules_that_count_its_table()
    {
        using var copy = TempFolder.ShippedContent();
        // The four changes make a row unreadable through a word in place of a number, an unknown
        // period and two missing keys. Rules that look at the table as a whole then have one row
        // fewer to work with, and must not report that as a further mistake.
        Break(copy, "tables/events/missions.json", @"(?<=""daily_kill_bosses"".*""require"": )\d+", @"""two""");
        Break(copy, "tables/events/missions.json", @"(?<=""daily_battle"".*""period"": )""Day""", @"""Dya""");
        Break(copy, "tables/events/milestones.json", @"(?<=""weekly_chest_2"".*), ""rewards"": \{[^}]*\}", "");
        // The comma right behind the 2 keeps the pattern from matching level 20 and the like. The
        // lazy match ends at the first pair of closing braces, which takes out the tracks and
        // leaves the rest of the row.
        Break(copy, "tables/events/pass_rewards.json", @"(?<=""level"": 2), ""tracks"": \{.*?\}\}", "");

        // There is no Distinct here, on purpose of the comparison below: a second finding on a
        // broken row would make the list longer than the expected one and fail the test.
        var findings = new EventTablesCheck()
            .Run(new CheckedContent(copy.Path))
            .Select(finding => $"{Path.GetRelativePath(copy.Path, finding.File)}:{finding.Line}");

        string[] broken =
        [
            $"tables/events/missions.json:{LineOf(copy, "tables/events/missions.json", "\"daily_kill_bosses\"")}",
            $"tables/events/missions.json:{LineOf(copy, "tables/events/missions.json", "\"daily_battle\"")}",
            $"tables/events/milestones.json:{LineOf(copy, "tables/events/milestones.json", "\"weekly_chest_2\"")}",
            "tables/events/pass_rewards.json:3",
        ];
        Assert.Equal(broken.Order(), findings.Order());
    }

    /// <summary>
    /// Gives the findings as tuples of full path, line and message, which compare by value with
    /// what Place returns. ToList finishes the check before the method returns, so the findings
    /// belong to the files as they stood right after this change.
    /// </summary>
    static IEnumerable<(string, int, string)> FindingsAfter(
        Type check,
        TempFolder copy,
        string changed,
        string pattern,
        string replacement
    )
    {
        Break(copy, changed, pattern, replacement);
        return ((IContentCheck)Activator.CreateInstance(check)!)
            .Run(new CheckedContent(copy.Path))
            .Select(finding => (Path.GetFullPath(finding.File), finding.Line, finding.Message))
            .ToList();
    }

    /// <summary>
    /// Changes the first match only and writes the file back. A pattern that matches nothing leaves
    /// the text as it was and raises no error; the test then fails because the finding it expects
    /// is missing.
    /// </summary>
    static void Break(TempFolder copy, string file, string pattern, string replacement)
    {
        // A file that does not exist counts as empty, which lets a case create one: the pattern
        // "^" matches at the start of the empty text, and the replacement becomes the whole
        // content of texts/xx.txt.
        var text = File.Exists(copy[file]) ? File.ReadAllText(copy[file]) : "";
        copy.Write(file, new Regex(pattern, RegexOptions.Multiline).Replace(text, replacement, 1));
    }

    static (string, int, string) Place(TempFolder copy, string file, string? marker, string complaint) =>
        (Path.GetFullPath(copy[file]), marker is null ? 0 : LineOf(copy, file, marker), complaint);

    static int LineOf(TempFolder copy, string file, string marker) =>
        Array.FindIndex(File.ReadAllLines(copy[file]), row => row.Contains(marker)) + 1;

    /// <summary>
    /// The stones with figures and texts of their own in every language, which the weapon's cases break: a level that
    /// counts hits in its other, raises of its atk, and one that adds a shot.
    /// </summary>
    static TempFolder WithStonesOfTheirOwn(TempFolder copy)
    {
        // These figures and the texts below must agree, or the cases would start from content that
        // is already out of step. Level 3 has atk 1.25 for "+25%" and other 8 for "up to 8
        // monsters", and level 4 raises quantity from 2 to 3 for "Stones +1". The cases for levels
        // 3 and 4 also match the 8 and the 3 literally.
        const string Stones = """
            {"id": "weapon_05", "name": "Brick", "evo": "BrickEvo", "offered": true, "detached": false, "number_sound": 2, "level_1": {"atk": 2, "delay": 2, "quantity": 1, "speed": 20, "duration": 2, "other": 5, "delay_bullet": 0.1}, "level_2": {"atk": 1.1, "delay": 2, "quantity": 2, "speed": 20, "duration": 2, "other": 5, "delay_bullet": 0.1}, "level_3": {"atk": 1.25, "delay": 2, "quantity": 2, "speed": 20, "duration": 2, "other": 8, "delay_bullet": 0.1}, "level_4": {"atk": 1.1, "delay": 2, "quantity": 3, "speed": 20, "duration": 2, "other": 8, "delay_bullet": 0.1}, "level_5": {"atk": 1.1, "delay": 2, "quantity": 4, "speed": 20, "duration": 2, "other": 8, "delay_bullet": 0.1}, "level_6": {"atk": 1.2, "delay": 2.5, "quantity": 8, "speed": 7, "duration": 1.5, "other": 0, "delay_bullet": 0.1}},
            """;
        // The same English lines go into every language file, which is why the cases can expect
        // one wording in the Chinese, Japanese and Indian files alike.
        const string Texts = """
            weapon_05_level_1 = Lobs a stone that crushes up to 5 monsters.
            weapon_05_level_2 = One more stone. Damage +10%.
            weapon_05_level_3 = Crushes up to 8 monsters. Damage +25%.
            weapon_05_level_4 = Stones +1. Damage +10%.
            weapon_05_level_5 = Stones +1. Damage +10%.
            weapon_05_level_6 = A ring of stones.
            weapon_05_evo_level = A ring of stones.
            """;
        // The row must end in a comma to match, so it cannot be the last of the table, and the new
        // row brings its own comma to keep the JSON whole. The new row holds no dollar sign, which
        // a regex replacement could read as a reference to a group.
        copy.Edit(
            "tables/battle/weapons.json",
            table => Regex.Replace(table, @"(?m)^.*""weapon_05"".*,$", "  " + Stones)
        );
        // The old lines are taken out before the new ones are added at the end, so that each key
        // stands once. Otherwise LineOf would stop at the old line, which comes first. The line
        // break put before the new texts keeps them apart from a last line that has none.
        foreach (var file in Directory.EnumerateFiles(copy["texts"], "*.txt"))
            copy.Edit(
                Path.Combine("texts", Path.GetFileName(file)),
                texts => $"{Regex.Replace(texts, @"(?m)^weapon_05_(level_\d|evo_level) = .*\n", "")}\n{Texts}\n"
            );
        return copy;
    }
}
