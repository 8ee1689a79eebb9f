using Newtonsoft.Json;

namespace Duskward.Model.Battle;

/// <summary>The battle's designer tables, each converted from its JSON text when it is first asked for.</summary>
/// <param name="readJson">Gives the text of a table by its name below the tables folder, such as "battle/maps".</param>
public sealed class BattleTables(Func<string, string> readJson)
{
    public const string Folder = "battle";

    public MonsterSpawnGroup MonsterKinds => field ??= MonsterSpawnGroup.Convert(Read("monster_kinds"));
    public MonsterDataGroup MonsterStats => field ??= MonsterDataGroup.Convert(Read("monster_stats"));
    public SpawnerSkillGroup Summons => field ??= SpawnerSkillGroup.Convert(Read("summons"));
    public MapDataGroup Maps => field ??= MapDataGroup.Convert(Read("maps"), ReadSchedule);
    public MonsterCameraGroup Camera => field ??= MonsterCameraGroup.Convert(Read("camera"));
    public DropRateData Drops => field ??= DropRateData.Convert(Read("drops"), Read("chest_drops"));
    public ChapterRewardData ChapterRewards => field ??= ChapterRewardData.Convert(Read("chapter_rewards"));
    public TrialDataMenu TrialMenu => field ??= TrialDataMenu.Convert(Read("trial_menu"));
    public TrialMonsterGroup TrialBosses => field ??= TrialMonsterGroup.Convert(Read("trial_bosses"), MonsterKinds);
    public IReadOnlyList<TrialDataGroup> Trials => field ??= TrialDataGroup.Convert(Read("trials"));

    public ConfigSettingGamePlay Limits =>
        field ??= JsonConvert.DeserializeObject<ConfigSettingGamePlay>(Read("limits")) ?? new();

    /// <summary>The base weapons; their evolved twins are in its <see cref="WeaponInGameData.Evo"/>. Battles work on copies.</summary>
    public WeaponInGameData Weapons => field ??= WeaponInGameData.Convert(Read("weapons"));

    /// <summary>The supplies. Battles work on copies.</summary>
    public SkillInGameData Supplies => field ??= SkillInGameData.Convert(Read("supplies"));

    /// <summary>The tables of a content folder on disk.</summary>
    public static BattleTables In(string contentFolder) =>
        new(name => File.ReadAllText(Path.Combine(contentFolder, "tables", name + ".json")));

    public TrialDataGroup Trial(TrialType type) => Trials.First(trial => trial.Data.Type == type);

    MonsterStage ReadSchedule(int chapter) =>
        MonsterStage.Convert(chapter, Read($"schedules/chapter_{chapter}"), MonsterKinds);

    string Read(string name) => readJson($"{Folder}/{name}");
}
