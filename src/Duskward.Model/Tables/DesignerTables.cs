using Duskward.Model.Rules;
using Newtonsoft.Json.Linq;

namespace Duskward.Model.Tables;

/// <summary>The tables that client and backend share, each converted from its JSON text when it is first asked for.</summary>
/// <param name="readJson">Gives the text of a table by its name below the tables folder, such as "shop/boxes".</param>
public class DesignerTables(Func<string, string> readJson)
{
    public LevelUpItemSettings LevelUpItemSettings =>
        field ??= LevelUpItemSettings.Convert(readJson("equipment/level_up"));
    public SkinStatSettings SkinStatSettings =>
        field ??= SkinStatSettings.Convert(readJson("equipment/stats"), readJson("equipment/stats_s"));
    public EquipmentSkillsSettings EquipmentSkillsSettings =>
        field ??= EquipmentSkillsSettings.Convert(
            EquipmentSkillsSettings.ReadOrder.Select(kind => readJson($"equipment/skills_{kind}"))
        );
    public FusionSettings FusionSettings => field ??= FusionSettings.Convert(readJson("equipment/fusion"));
    public EvolveSettings EvolveSettings =>
        field ??= EvolveSettings.Convert(readJson("equipment/boosts"), readJson("equipment/evolves"));

    public ShopSettings ShopSettings =>
        field ??= new()
        {
            ShopChapter = Rows<ChapterShopData>("shop/chapter_packs"),
            ShopS = Rows<ShopSData>("shop/s_boxes"),
            ShopBox = Rows<ShopBoxData>("shop/boxes"),
            ShopGem = Rows<ShopGemData>("shop/gems"),
            ShopGold = Rows<ShopGoldData>("shop/gold"),
            RaritySmallBoxDatas = Rows<RaritySmallBoxData>("shop/small_box_rates"),
        };
    public IReadOnlyList<StoreProduct> StoreProducts => field ??= Rows<StoreProduct>("shop/store_products");

    /// <summary>Read from the economy table, whose other figures only the backend needs.</summary>
    public StaminaSettings Stamina => field ??= EconomyPart<StaminaSettings>("stamina");

    /// <summary>Read from the economy table too.</summary>
    public PatrolLimits Patrol => field ??= EconomyPart<PatrolLimits>("patrol");

    /// <summary>Read from the economy table too.</summary>
    public PassPrice PassPrice => field ??= EconomyPart<PassPrice>("pass");

    /// <summary>Read from the economy table too.</summary>
    public PatrolGold PatrolGold => field ??= EconomyPart<PatrolGold>("patrolGold");

    /// <summary>Read from the economy table too.</summary>
    public WheelBar WheelBar => field ??= EconomyPart<WheelBar>("wheel");

    public PatrolSettings PatrolSettings => field ??= PatrolSettings.Convert(readJson("home/patrol"));
    public UserLevelSettings UserLevelSettings => field ??= UserLevelSettings.Convert(readJson("home/player_levels"));
    public ChapterUnlockSettings ChapterUnlockSettings =>
        field ??= ChapterUnlockSettings.Convert(readJson("home/chapter_chests"));
    public ChapterInfoSettings ChapterInfoSettings => field ??= ChapterInfoSettings.Convert(readJson("home/chapters"));

    public CheckInEventSettings NewbieCheckInEventSettings =>
        field ??= CheckInEventSettings.Convert(readJson("events/newbie_checkin"));
    public BattlePassStarSettings BattlePassStarSettings =>
        field ??= BattlePassStarSettings.Convert(readJson("events/pass_stars"));
    public Quest7DayDataMenu Quest7Day =>
        field ??= Quest7DayDataMenu.Convert(readJson("events/quest_7_day"), readJson("events/quest_7_day_kinds"));

    public GoToConfigData QuestGoTo => field ??= new(Rows<GoToConfigSetting>("events/quest_go_to"));

    public ExpDataGroup ExpData => field ??= ExpDataGroup.ConvertJsonToExp(readJson("battle/hero_exp"));

    public EquipmentRules Equipment => field ??= new(this);

    /// <summary>Reads the feature rules afresh, since each copy remembers what it has unlocked.</summary>
    public List<Feature> LoadFeatures() => Rows<Feature>(Feature.TableName);

    protected List<T> Rows<T>(string name) => TableJson.Rows<T>(readJson(name));

    /// <summary>The economy table, read once for all the parts that client and backend take from it.</summary>
    JObject Economy => field ??= JObject.Parse(readJson(StaminaSettings.TableName));

    T EconomyPart<T>(string name)
        where T : class =>
        Economy[name]?.ToObject<T>()
        ?? throw new InvalidDataException($"Table {StaminaSettings.TableName} has no {name}.");
}
