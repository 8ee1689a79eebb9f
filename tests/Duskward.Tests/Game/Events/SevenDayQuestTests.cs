/*
 * Plays the seven-day quest popup from home: claiming quests for stars, opening milestone chests,
 * unlocking days at midnight, following quests to their screens, and ending when the time is up.
 * The tests share two helpers, one that opens the popup and one that claims the first open quest
 * and closes its reward. Backend faults are queued before the tap that sends the request. Quest
 * rows are addressed by quest id, as in day_1_login/Claim.
 */
using System.Text;
using Duskward.Engine.Platform;
using Duskward.Engine.Widgets;
using Duskward.Game.Events;
using Duskward.Game.Home;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Model.Tables;
using Duskward.Tests.Game.Home;
using Duskward.Tools.Driving;
using Newtonsoft.Json.Linq;

namespace Duskward.Tests.Game.Events;

public sealed class SevenDayQuestTests
{
    [Fact]
    public void Claimed_stars_light_a_chest_that_pays_once_and_stays_open()
    {
        using var game = AtQuests(Account.Veteran.WithStamina(30));
        // Six claims use up what the first day offers but leave the first chest out of reach, so a
        // tap on it gives a preview and not a reward.
        for (var quest = 0; quest < 6; quest++)
            ClaimFirstQuest(game);
        Assert.False(game.Shows("Day1/Dot") || game.Shows("Milestone1/Dot"));
        Assert.IsType<RewardPeekPopup>(game.Tap("Milestone1").Settle().TopPopup);
        // The first Escape closes the preview and the second the quest popup.
        Assert.Null(game.Escape().Settle().Escape().Settle().TopPopup);

        Assert.False(game.Tap("Quest").Settle().CanTap("Day2/Tab"));
        // After midnight the second day's quest can be claimed without a tap on its tab, so the
        // open popup has moved on by itself.
        game.PassTime(TimeSpan.FromDays(1)).Run(2).Settle();
        Assert.True(game.CanTap("day_2_login/Claim"));
        // This seventh claim brings the total to 70 stars, enough for the first chest.
        ClaimFirstQuest(game).Run(1);
        Assert.Equal(["70"], game.TextsOf("Quest7DayPopup/Stars"));

        // A refused chest must keep its dot and pay on the next tap; after that it has to count as
        // open even in a restarted game.
        game.Backend.RefuseNext(ApiPaths.API_CLAIM_QUEST_REWARD_ENDPOINT);
        Assert.Equal(game.Text("claim_fail"), game.Tap("Milestone1").Run(1).Settle().Notice);
        Assert.True(game.Shows("Milestone1/Dot"));
        Assert.IsType<RewardPopup>(game.Tap("Milestone1").Run(1).Settle().TopPopup);
        game.Escape().Settle().AssertBooksAgree();

        game.Restart().ClosePopups().Tap("Quest").Settle();
        Assert.Single(game.FindAll<QuestRewardView>(), view => view.IsOpen);
    }

    /// <summary>
    /// The cases cover plural forms and number grouping: a comma in English, a narrow no-break
    /// space in French and a point in Portuguese.
    /// </summary>
    [Theory]
    [InlineData("en", "Evolve 3 times", "Defeat 1,000 monsters", "Open 1 Gold\u00A0Chest")]
    [InlineData("fr", "Débloquez 3 bonus d’évolution", "Battez 1\u202F000 monstres", "Ouvrez 1 coffre d’or")]
    [InlineData("pt", "Evolua 3 vezes", "Derrote 1.000 monstros", "Abra 1 Baú de Ouro")]
    public void The_quests_count_their_words_in_the_players_language(
        string language,
        string evolve,
        string defeat,
        string open
    )
    {
        using var game = GameDriver
            .AtHome(Account.ClearedChapter(2), new DriverOptions { Language = language })
            .Tap("Quest")
            .Settle();

        Assert.Contains(evolve, game.TextsOf("day_1_evolve"));
        Assert.Contains(defeat, game.TextsOf("day_1_kill_monsters"));
        var list = game.Find<Quest7DayView>().Node.GetInChildren<RecyclingList>()!;
        game.PassTime(TimeSpan.FromDays(1)).Run(2).Settle().Tap("Day2/Tab").Settle();
        // The row lies further down the second day's list, so the list is sent to its end and
        // given a tick to build the rows there.
        game.Do(() => list.ScrollPosition = float.MaxValue).Tick();
        Assert.Contains(open, game.TextsOf("day_2_open_chest_big"));
    }

    [Fact]
    public void A_counted_word_that_gets_no_number_fails_loudly()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(2));

        // The count is passed as a string, so the text has no number to choose a word form by. The
        // call itself does not throw; the error comes out at the next tick.
        game.Text("quest_evolve", "3");

        Assert.Throws<DrivingException>(() => game.Tick());
    }

    /// <summary>
    /// Being offline has its own notice, while a request that goes unanswered online counts as a
    /// failed claim.
    /// </summary>
    [Theory]
    [InlineData(true, "claim_fail")]
    [InlineData(false, "no_internet_desc")]
    public void A_failed_claim_leaves_the_quest_claimable(bool isOnline, string notice)
    {
        using var game = AtQuests(Account.ClearedChapter(2));
        game.Platform.IsNetworkReachable = isOnline;
        game.Backend.DropNext(ApiPaths.API_CLAIM_QUEST_REWARD_ENDPOINT);

        Assert.Equal(game.Text(notice), game.Tap("day_1_login/Claim").Settle().Notice);
        Assert.True(game.CanTap("day_1_login/Claim"));
    }

    [Fact]
    public void A_quest_whose_reply_was_lost_shows_as_claimed_and_is_not_called_a_failure()
    {
        using var game = AtQuests(Account.ClearedChapter(2));
        // The backend books the claim and only the answer is lost, so the quest must end up
        // claimed, without a notice.
        game.Backend.LoseNextReply(ApiPaths.API_CLAIM_QUEST_REWARD_ENDPOINT);

        game.Tap("day_1_login/Claim").Settle();

        Assert.Null(game.Notice);
        Assert.False(game.CanTap("day_1_login/Claim"));
        game.AssertBooksAgree();
    }

    [Fact]
    public void The_popup_opens_on_the_first_day_with_an_open_quest_to_claim()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(2));
        var waiting = "";
        // The real reply is fetched and then altered: the first day's quests are locked, and the
        // third day's first quest is made open and claimable. The popup must therefore skip two
        // days.
        game.Backend.FailNext(
            ApiPaths.API_QUEST_ENDPOINT,
            async (_, send) =>
            {
                var reply = JObject.Parse((await send()).Text);
                var days = (JArray)reply.SelectToken("data..quest_status")!;
                foreach (var quest in days[0]["quest"]!)
                    quest["unlock"] = false;
                var third = days[2]["quest"]![0]!;
                (third["can_claim"], third["is_claim"], third["unlock"]) = (true, false, true);
                waiting = (string)third["quest_id"]!;
                return new TransportReply(200, Encoding.UTF8.GetBytes(reply.ToString()));
            }
        );

        game.Tap("Quest").Settle();

        // The quest id is filled in by the handler above while the popup loads, so it can be read
        // only after the tap.
        Assert.True(game.Shows($"{waiting}/Claim"));
    }

    [Fact]
    public void Go_leads_to_where_the_task_is_done()
    {
        using var game = AtQuests(Account.ClearedChapter(2));

        Assert.Null(game.Tap("day_1_evolve/GoTo").Settle().TopPopup);
        Assert.Equal(MenuView.Evolve, game.Find<MenuSceneController>().CurrentView);
    }

    [Theory]
    [InlineData(QuestType.QuestDailyShop, MenuView.Evolve)]
    [InlineData(QuestType.QuestTrial, MenuView.Evolve)]
    [InlineData(QuestType.QuestReceiveGold, MenuView.Shop)]
    public void A_quest_of_the_seven_days_leads_to_the_shop_or_trials_only_as_the_menu(QuestType type, MenuView view)
    {
        // Starting on the Evolve tab makes a route that leads nowhere visible: the daily shop and
        // trial quests leave the player there, while the gold quest moves on to the shop.
        using var game = GameDriver.AtHome(Account.ClearedChapter(3)).Tap("TabEvolve").Settle();

        game.Do(() => game.Resolve<QuestRouter>().GoToSevenDayQuest(type)).Settle();

        Assert.Equal(view, game.Find<MenuSceneController>().CurrentView);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_of_the_quests_closes_the_popup_and_takes_its_button(bool isOpen)
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(2));
        // The quests may run out under an open popup, or before it is opened. The second case
        // opens it from code, since its home button goes away with the quests.
        if (isOpen)
            game.Tap("Quest").Settle().PassTime(TimeSpan.FromDays(10));
        else
            game.PassTime(TimeSpan.FromDays(10))
                .Do(() => game.Resolve<SceneManager>().Open<Quest7DayPopup>(popup => popup.Setup()));

        // The notice is waited for and not read at once, as it may take a moment to appear.
        game.RunUntil(() => game.Notice == game.Text("quest_time_expired"), 3).Settle();
        Assert.False(game.Shows<Quest7DayPopup>() || game.Shows("Quest"));
    }

    [Fact]
    public void A_failed_load_closes_the_popup()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(2));
        game.Backend.RefuseNext(ApiPaths.API_QUEST_ENDPOINT);

        Assert.Equal(game.Text("fail_to_load_data"), game.Tap("Quest").Settle().Notice);
        Assert.Null(game.TopPopup);
    }

    static GameDriver AtQuests(Account account) => GameDriver.AtHome(account).Tap("Quest").Settle();

    /// <summary>
    /// Takes the first Claim on screen, so repeated calls work through the open quests; the Escape
    /// closes the reward popup that would cover the next one.
    /// </summary>
    static GameDriver ClaimFirstQuest(GameDriver game) => game.Tap("Claim").Settle().Escape().Settle();
}
