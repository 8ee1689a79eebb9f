/*
 * Shows the seven-day quests with their chests and pays them out. Everything is worked out from
 * the quest table and the account's lifetime ledger, which holds both the progress and the claims.
 * Map answers reads with the account's Show, and Claim builds the same view again to find the
 * quest or chest and learn whether it is earned. Claimed quests yield the stars that open the
 * chests.
 */
namespace Duskward.Server.Quests;

/// <summary>The quests of an account's first days: one more day opens every midnight, and their stars earn chests.</summary>
static class SevenDayQuests
{
    const string Group = PlayerQuestData.SevenDayEventId;
    const string TextKeyPrefix = "quest_";

    public static void Map(Routes routes)
    {
        // Another event id gets an empty list and not an error.
        routes.Get(
            ApiPaths.API_QUEST_ENDPOINT,
            (account, request) =>
                new PlayerQuestContainerData
                {
                    playerQuests = request.Query("quest_event_id") == Group ? [Show(account)] : [],
                }
        );
        routes.Post(ApiPaths.API_CLAIM_QUEST_REWARD_ENDPOINT, Claim);
    }

    /// <summary>
    /// The notice is decided by the check on the shared container type, fed with the data the
    /// client would receive, and is off once the quests have ended.
    /// </summary>
    public static bool HasClaim(PlayerAccount account) =>
        account.Now < Ends(account)
        && new PlayerQuestContainerData { playerQuests = [Show(account)] }.CheckQuest7DayHaveNotice();

    static long Ends(PlayerAccount account) => account.FirstDay + account.Tables.Economy.Newbie.QuestDays * Clock.Day;

    /// <summary>
    /// Chests and quests are looked up by one id and claimed in one ledger, so their ids must
    /// differ; a chest is found first.
    /// </summary>
    static QuestRewardData Claim(PlayerAccount account, Fields body)
    {
        Require(body.Text("quest_event_id") == Group, "Unknown quest event.");
        Require(account.Now < Ends(account), "The quests have ended.");
        var (id, quests) = (body.Text("quest_id"), Show(account));
        if (quests.lsQuestProcess.Find(chest => chest.processId == id) is { } chest)
            return Pay(chest.canClaim, chest.reward);
        var quest = Known(
            quests.lsQuestData.SelectMany(day => day.quest).FirstOrDefault(quest => quest.questId == id),
            "quest"
        );
        return Pay(quest.canClaim, quest.reward);

        // The id is marked as claimed before anything is granted, so a claim that throws pays
        // nothing.
        QuestRewardData Pay(bool isEarned, List<RewardItemData> rewards)
        {
            account.Lifetime.Claim(id, isEarned);
            return new(account.Grant(rewards));
        }
    }

    static PlayerQuestData Show(PlayerAccount account)
    {
        var rows = account.Tables.Quest7Day.lsQuest7DayData;
        // Only claimed quests count: with two claimed at 10 stars each, a chest for 20 opens,
        // whatever else is finished.
        var stars = rows.Where(row => account.Lifetime.Has(row.id)).Sum(row => row.star);
        return new()
        {
            questId = Group,
            questStar = stars,
            expired = Ends(account),
            lsQuestData =
            [
                .. rows.GroupBy(row => row.day)
                    .Select(day => new QuestStatusData
                    {
                        day = day.Key,
                        unlock = IsOpen(account, day.Key),
                        quest = [.. day.Select(row => Show(account, row))],
                    }),
            ],
            lsQuestProcess =
            [
                .. ShownMilestone
                    .Of(account, Group, stars, account.Lifetime)
                    .Select(chest => new QuestProcessData
                    {
                        processId = chest.Id,
                        starRequire = chest.Stars,
                        reward = chest.Rewards,
                        canClaim = chest.CanClaim,
                        isClaim = chest.IsClaimed,
                    }),
            ],
        };
    }

    static QuestData Show(PlayerAccount account, Quest7DayMenuData row)
    {
        // The prefix is cut by length and not checked, so each description must start with it:
        // "quest_level" becomes "level", a key of Goals.Standings. A type missing there is read
        // from the ledger as a deed.
        var type = row.description[TextKeyPrefix.Length..];
        // A quest whose value names a slot or a rarity asks for one such item.
        var require = int.TryParse(row.value, out var count) ? count : 1;
        var isClaimed = account.Lifetime.Has(row.id);
        // Progress counts over the account's lifetime, so deeds done before the quest's day opened
        // count too; only canClaim waits for the day. The value "5" asks for 5, and 7 deeds show
        // as 5.
        var progress = isClaimed
            ? require
            : Math.Min(require, Goals.Progress(account, account.Lifetime, type, row.value));
        return new()
        {
            questId = row.id,
            day = row.day,
            type = type,
            require = require,
            proccess = progress,
            unlock = IsOpen(account, row.day),
            canClaim = IsOpen(account, row.day) && progress == require,
            isClaim = isClaimed,
            reward = [Bundle.RewardOf(ItemIds.Gem, row.gem), new(ItemIds.Star, row.star)],
        };
    }

    /// <summary>
    /// Day 1 is open from the start, at 0 days since creation, and day 3 opens when 2 days have
    /// passed.
    /// </summary>
    static bool IsOpen(PlayerAccount account, int day) => day <= account.DaysSinceCreation + 1;
}
