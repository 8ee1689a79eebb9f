using System.Security.Cryptography;
using System.Text;

namespace Duskward.Model.Records;

/// <summary>The routes of the backend. A path is never sent in clear: see <see cref="Digest"/>.</summary>
public static class ApiPaths
{
    public const string Controller = "v1/api";
    public const string Success = "success";
    public const string AuthorizationHeader = "X-Authorization";

    public const string Login = "auth/login";
    public const string ServerTime = "auth/server-time";
    public const string TrackingInfo = "auth/tracking-info";
    public const string ResetAccount = "auth/reset-account";
    public const string GameSettings = "game/settings";
    public const string RemoteConfig = "game/remote-config";
    public const string Tracking = "i";

    public const string Notify = "player/notify";
    public const string RewardTutorial = "player/reward-tutorial";
    public const string ReadOnlyData = "player/read-only-data";
    public const string Evolve = "player/evolve";
    public const string RewardAds = "player/reward-ads";
    public const string UseCurrency = "player/use-currency";
    public const string PiggyBank = "player/piggy-bank";
    public const string Bag = "player/bag";
    public const string OpenBox = "player/open-box";
    public const string CheckInEvent = "player/checkin-event";
    public const string Quests = "player/quests";
    public const string ClaimQuest = "player/claim-quest";

    public const string Inventory = "inventory/player";
    public const string Equip = "inventory/player/equip";
    public const string LevelUp = "inventory/player/level-up";
    public const string LevelDown = "inventory/player/level-down";
    public const string Downgrade = "inventory/player/downgrade";
    public const string Fusion = "inventory/player/fusion";
    public const string FusionAll = "inventory/player/fusion-all";

    public const string Shop = "economy/shop";
    public const string ValidateGooglePlay = "economy/iap/validate-googleplay";
    public const string ValidateIos = "economy/iap/validate-ios";
    public const string DailyDiscount = "economy/daily-discount";
    public const string Stamina = "economy/stamina";
    public const string MonthlyCard = "economy/monthly-card";

    public const string MissionCenter = "mission-center";
    public const string ClaimMission = "mission-center/claim";
    public const string DailyReward = "daily-reward";
    public const string ClaimDailyReward = "daily-reward/claim-reward";

    public const string EventMissions = "event/mission";
    public const string ClaimEventMission = "event/mission/claim";
    public const string EventPacks = "event/iap";
    public const string EventSpin = "event/spin";
    public const string EventBuyTicket = "event/buy-ticket";
    public const string EventExchange = "event/exchange";
    public const string ClaimEventSpinReward = "event/claim-reward-spin";
    public const string EventCheckIn = "event/checkin";
    public const string ClaimEventCheckIn = "event/checkin/claim";

    public const string BattlePass = "battle-pass";
    public const string ClaimBattlePass = "battle-pass/claim";
    public const string BuyBattlePassLevel = "battle-pass/purchase-exp-up-level";

    public const string ChapterChest = "battle/chapter-chest";
    public const string Trials = "battle/trials";
    public const string Patrol = "battle/patrol";
    public const string BattleStart = "battle/start";
    public const string BattleSubmit = "battle/submit";
    public const string BattleSubmitV2 = "battle/submit-v2";
    public const string Advancement = "advancement";
    public const string ClaimAdvancement = "advancement/claim";

    /// <summary>The address of a path on the game gateway, without the leading slash.</summary>
    public static string Digest(string path, string controller = Controller) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes($"{controller}/{path}")));
}
