using System.Security.Cryptography;
using System.Text;

namespace Duskward.Model.Records;

/// <summary>The routes of the backend. A path is never sent in clear: see <see cref="Digest"/>.</summary>
public static class ApiPaths
{
    public const string API_CONTROLLER = "v1/api";
    public const string Success = "success";
    public const string AUTHORIZATION_HEADER_KEY = "X-Authorization";

    public const string API_LOGIN_ENDPOINT = "auth/login";
    public const string API_SERVER_TIME_ENDPOINT = "auth/server-time";
    public const string API_TRACKING_INFO_ENDPOINT = "auth/tracking-info";
    public const string API_RESET_ACCOUNT_ENDPOINT = "auth/reset-account";
    public const string API_GAME_SETTINGS_ENDPOINT = "game/settings";
    public const string BACKDOOR_DEBUG_ENDPOINT = "game/remote-config";
    public const string API_TRACKING_INSTALL_ENDPOINT = "i";

    public const string API_GET_NOTIFY = "player/notify";
    public const string API_TUTORIAL_REWARD_ENDPOINT = "player/reward-tutorial";
    public const string API_READ_ONLY_DATA_ENDPOINT = "player/read-only-data";
    public const string API_EVOLVE_ENDPOINT = "player/evolve";
    public const string API_ADS_REWARD_ENDPOINT = "player/reward-ads";
    public const string API_USE_CURRENCY_KEY = "player/use-currency";
    public const string API_PIGGY_BANK_ENDPOINT = "player/piggy-bank";
    public const string API_GET_BAG = "player/bag";
    public const string API_OPEN_BOX_IN_BAG = "player/open-box";
    public const string API_CHECKIN_EVENT_ENDPOINT = "player/checkin-event";
    public const string API_QUEST_ENDPOINT = "player/quests";
    public const string API_CLAIM_QUEST_REWARD_ENDPOINT = "player/claim-quest";

    public const string API_INVENTORY_ENDPOINT = "inventory/player";
    public const string API_EQUIP_ENDPOINT = "inventory/player/equip";
    public const string API_LEVEL_UP_ITEM_ENDPOINT = "inventory/player/level-up";
    public const string API_LEVEL_DOWN_ITEM_ENDPOINT = "inventory/player/level-down";
    public const string API_DOWNGRADE_ITEM_ENDPOINT = "inventory/player/downgrade";
    public const string API_FUSION_ENDPOINT = "inventory/player/fusion";
    public const string API_FUSION_ALL_ENDPOINT = "inventory/player/fusion-all";

    public const string API_GET_SHOP_ENDPOINT = "economy/shop";
    public const string API_VALIDATE_GGPLAY_ENDPOINT = "economy/iap/validate-googleplay";
    public const string API_VALIDATE_IOS_ENDPOINT = "economy/iap/validate-ios";
    public const string API_DAILY_DISCOUNT_ENDPOINT = "economy/daily-discount";
    public const string API_PURCHASE_STAMINA = "economy/stamina";
    public const string API_GET_MONTHLY_CARD = "economy/monthly-card";

    public const string API_MISSION_CENTER_GET = "mission-center";
    public const string API_MISSION_CENTER_CLAIM = "mission-center/claim";
    public const string API_DAILY_LOGIN_GET = "daily-reward";
    public const string API_DAILY_LOGIN_POST = "daily-reward/claim-reward";

    public const string API_GET_MISSION_EVENT_CENTER = "event/mission";
    public const string API_CLAIM_MISSION_EVENT_CENTER = "event/mission/claim";
    public const string API_GET_IAP_SHOP_EVENT_CENTER = "event/iap";
    public const string API_SPIN_EVENT_CENTER = "event/spin";
    public const string API_BUY_TICKET_EVENT_CENTER = "event/buy-ticket";
    public const string API_EXCHANGE_EVENT_CENTER = "event/exchange";
    public const string API_CLAIM_REWARD_SPIN_EVENT_CENTER = "event/claim-reward-spin";
    public const string API_GET_CHECKIN_EVENT_CENTER = "event/checkin";
    public const string API_ClAIM_CHECKIN_EVENT_CENTER = "event/checkin/claim";

    public const string API_BATTLE_PASS_ENDPOINT = "battle-pass";
    public const string API_CLAIM_BATTLE_PASS_ENDPOINT = "battle-pass/claim";
    public const string API_UNLOCK_BATTLE_PASS_ENDPOINT = "battle-pass/purchase-exp-up-level";

    public const string API_CHAPTER_CHEST_ENDPOINT = "battle/chapter-chest";
    public const string TRIAL_API_EVENT_ENDPOINT = "battle/trials";
    public const string API_PATROL_ENDPOINT = "battle/patrol";
    public const string API_START_BATTLE_ENDPOINT = "battle/start";
    public const string API_BATTLE_SUBMIT_ENDPOINT = "battle/submit";
    public const string API_BATTLE_SUBMIT_ENDPOINT_V2 = "battle/submit-v2";
    public const string API_ADVANCEMENT_ENDPOINT = "advancement";
    public const string API_CLAIM_ADVANCEMENT_ENDPOINT = "advancement/claim";

    /// <summary>The address of a path on the game gateway, without the leading slash.</summary>
    public static string Digest(string path, string controller = API_CONTROLLER) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes($"{controller}/{path}")));
}
