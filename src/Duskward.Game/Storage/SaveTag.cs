namespace Duskward.Game.Storage;

/// <summary>The names under which preferences are stored.</summary>
public static class SaveTag
{
    public const string CacheAppsetting = "CacheAppsetting";
    public const string CacheAppLocalize = "CacheAppLocalize";
    public const string CacheAppData = "CacheAppData";
    public const string CurrentLanguage = "lang";
    public const string MenuCurrentChapter = "MenuCurrentChapter";
    public const string MUSIC_SETTING = "MUSIC_SETTING";
    public const string SOUND_SETTING = "SOUND_SETTING";
    public const string VIBRATION_SETTING = "VIBRATION_SETTING";
    public const string GRAPHIC_SETTING = "GRAPHIC_SETTING";
    public const string REDUCE_VFX_SETTING = "REDUCE_VFX_SETTING";
    public const string JOYSTICK_SETTING = "JOYSTICK_SETTING";
    public const string SelectChapter = "SelectChapter";
    public const string HomeCurrentLevel = "HomeCurrentLevel";
    public const string IsInitHome = "IsInitHome";
    public const string CheckIncompleteTutorial = "CheckIncompleteTutorial";
    public const string ChapterChest = "ChapterChestData";
    public const string InventoryData = "InventoryData";
    public const string EquippedItems = "EquippedItems";
    public const string CurrencyData = "CurrencyData";
    public const string EvolveData = "EvolveData";
    public const string StaminaPurchaseData = "StaminaPurchaseData";
    public const string IsNewUser = "IsNewUser";
    public const string IsNewTrackingLogin = "af_login";
    public const string IsNewTrackingOpenApp = "open_app";
    public const string IsNewTrackingRegister = "register";
    public const string DynamicLinkStored = "DynamicLinkStored";
    public const string DictionParamTrackingInstall = "DictionParamTrackingInstall";
    public const string InventoryFilter = "InventoryFilter";
    public const string ChapterComplete = "ChapterComplete";
    public const string MinutePlayed = "MinutePlayed";
    public const string ChapterPlayed = "ChapterPlayed";
}
