/*
 * Maps short screen names to address strings, each being the member's name plus "Scene". Pass the
 * constant's value, not nameof: GameScene.Menu holds "MenuScene", whereas nameof(GameScene.Menu)
 * yields only "Menu".
 */
namespace Duskward.Game.App;

/// <summary>The addresses of the screens.</summary>
public static class GameScene
{
    public const string Login = "LoginScene";
    public const string Menu = "MenuScene";
    public const string Game = "GameScene";
    public const string Fusion = "FusionScene";
    public const string Cheat = "CheatScene";
    public const string MonthlyCard = "MonthlyCardScene";
    public const string DailyDiscount = "DailyDiscountScene";
    public const string ChapterUnlock = "ChapterUnlockScene";
    public const string ChapterSelect = "ChapterSelectScene";
    public const string Advancement = "AdvancementScene";
    public const string BattlePass = "BattlePassScene";
}
