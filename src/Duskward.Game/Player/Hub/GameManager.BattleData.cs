using Newtonsoft.Json;
using Qrb;

namespace Duskward.Game.Player;

// The tables a battle needs, and the lookups between kinds and ids.
public sealed partial class GameManager
{
    [Inject]
    readonly BattleTables _battleTables = null!;

    [Inject]
    readonly IAssetManager _assetManager = null!;

    // Set during start-up, before any screen that reads them can open.
    public MonsterCameraGroup CameraGroup { get; private set; } = null!;
    public ChapterRewardData RewardChapter { get; private set; } = null!;
    public MapDataGroup MapData { get; private set; } = null!;

    /// <summary>The lucky chest by chapter; null when its table could not be read.</summary>
    public OpenBoxDataConfig? OpenBoxDataConfigRemote { get; private set; }

    /// <summary>The lucky chest for chapters that <see cref="OpenBoxDataConfigRemote"/> says nothing of.</summary>
    public OpenBoxDataConfig OpenBoxDataConfig { get; private set; } = new();

    // The current battle's own copies, which it may change.
    public WeaponInGameData WeaponInGameData { get; private set; } = new();
    public WeaponInGameData WeaponEvoInGameData { get; private set; } = new();
    public SkillInGameData SkillInGameData { get; private set; } = new();
    public List<WeaponItemData> LsWeaponItemDatas { get; } = [];
    public List<WeaponItemData> LsWeaponEvoDatas { get; } = [];

    // Copies that the battle only reads.
    public WeaponInGameData WeaponDataDefault { get; private set; } = new();
    public WeaponInGameData WeaponEvoDataDefault { get; private set; } = new();

    /// <summary>Loads the tables that last for the run; throws when one that is needed is missing or unreadable.</summary>
    public async Task InitIngameSetting()
    {
        await World.Yield();
        GameSettings.LoadAll();
        CameraGroup = _battleTables.Camera;
        RewardChapter = _battleTables.ChapterRewards;
        MapData = _battleTables.Maps;
        OpenBoxDataConfig = ReadLuckyChest(OpenBoxDataConfig.FallbackTableName);
        try
        {
            OpenBoxDataConfigRemote ??= ReadLuckyChest(OpenBoxDataConfig.TableName);
        }
        catch (Exception error) when (error is JsonException or FormatException || AtomicFile.IsFileError(error))
        {
            Log.Info(TAG, $"The fallback lucky chest serves: {error.Message}");
        }
    }

    /// <summary>Makes fresh copies of the weapons and supplies, so that no battle inherits another's changes.</summary>
    public async Task InitDataWeapon()
    {
        await World.Yield();
        var (weapons, supplies) = (_battleTables.Weapons, _battleTables.Supplies);
        var evolved = weapons.Evo ?? new();
        (WeaponInGameData, WeaponDataDefault) = (weapons.Copy(), weapons.Copy());
        (WeaponEvoInGameData, WeaponEvoDataDefault) = (evolved.Copy(), evolved.Copy());
        SkillInGameData = supplies.Copy();
        GetWeaponItemData();
        GetWeaponEvoItemData();
    }

    void GetWeaponItemData()
    {
        LsWeaponItemDatas.Clear();
        LsWeaponItemDatas.AddRange(WeaponInGameData.WeaponItemDatas.Where(row => !row.IsWeaponEvo));
    }

    void GetWeaponEvoItemData()
    {
        LsWeaponEvoDatas.Clear();
        LsWeaponEvoDatas.AddRange(WeaponEvoInGameData.WeaponItemDatas.Where(row => row.IsWeaponEvo));
    }

    public string GetIdByWeaponCategory(WeaponCategory weaponCategory) =>
        IdIn(LsWeaponItemDatas, weaponCategory) is { Length: > 0 } id ? id : GetIdByWeaponEvoCategory(weaponCategory);

    public string GetIdByWeaponEvoCategory(WeaponCategory weaponCategory) => IdIn(LsWeaponEvoDatas, weaponCategory);

    public string GetIdBySkillCategory(SkillCategory skillCategory) => SupplyOf(skillCategory)?.SkillId ?? "";

    /// <summary>Knows base weapons only; any other id gives the starting weapon.</summary>
    public WeaponCategory GetWeaponCategoryById(string id) =>
        LsWeaponItemDatas.FindLast(row => row.WeaponId == id)?.WeaponCategory ?? WeaponCategory.Shuriken;

    public SkillCategory GetSkillCategoryById(string skillId) =>
        SkillInGameData.SkillItemDatas.Find(row => row.SkillId == skillId)?.SkillCategory ?? SkillCategory.Unknow;

    /// <summary>A supply's value at a level counted from 0; a level it lacks gives the nearest one's.</summary>
    public int GetSkillDataByLevel(SkillCategory skillCategory, int level)
    {
        Log.Info($"FerroLog {TAG}", $"skillCategory: {skillCategory} level: {level}");
        return SupplyOf(skillCategory)?.LsLevelSkill is { Count: > 0 } levels
            ? (int)levels[Math.Clamp(level, 0, levels.Count - 1)].Damage
            : 0;
    }

    static string IdIn(List<WeaponItemData> weapons, WeaponCategory kind) =>
        weapons.Find(row => row.WeaponCategory == kind)?.WeaponId ?? "";

    SkillItemData? SupplyOf(SkillCategory kind) =>
        SkillInGameData.SkillItemDatas.Find(row => row.SkillCategory == kind);

    OpenBoxDataConfig ReadLuckyChest(string name) =>
        OpenBoxDataConfig.Convert(GameSettingsManager.Read(_assetManager, name));
}
