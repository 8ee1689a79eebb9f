namespace Duskward.Game.Player;

/// <summary>The designer tables of the content in use.</summary>
public sealed class GameSettingsManager(IAssetManager assets) : DesignerTables(name => Read(assets, name))
{
    /// <summary>The hero's stats without equipment.</summary>
    public CharacterData Hero => field ??= Rows<CharacterData>("hero")[0];

    /// <summary>The text of a table. Downloaded content replaces the shipped one during start-up, so look each time.</summary>
    public static string Read(IAssetManager assets, string name) => TableJson.In(assets.ContentRoot)(name);

    /// <summary>Converts every table now, so that a bad one stops the start-up with a message and not a screen later.</summary>
    public void LoadAll() =>
        _ = new object[]
        {
            LevelUpItemSettings,
            SkinStatSettings,
            EvolveSettings,
            FusionSettings,
            ShopSettings,
            PatrolSettings,
            Stamina,
            UserLevelSettings,
            NewbieCheckInEventSettings,
            ChapterUnlockSettings,
            ChapterInfoSettings,
            ExpData,
            EquipmentSkillsSettings,
            BattlePassStarSettings,
            Hero,
        };
}
