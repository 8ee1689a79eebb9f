/*
 * Checks that a battle cut short by closing or killing the game can be taken up again without
 * losing or doubling anything. A battle is stored as three snapshots in DataManager, for the
 * match, the hero and the spawner, and the home screen offers to continue from them. Tests bring a
 * battle to a critical moment, go through Reopen or Resume, and compare text summaries from State
 * or Figures taken before and after. Backend and Open look at the server's account, to see that a
 * battle is charged and credited once.
 */
using Duskward.Game.Battle;
using Duskward.Game.Events;
using Duskward.Game.Monsters;
using Duskward.Game.Storage;
using Duskward.Game.UI;
using Duskward.Model.Battle;
using Duskward.Server.Accounts;
using Duskward.Tools.Driving;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Duskward.Tests.Game.Battle;

public sealed class ResumeTests
{
    [Fact]
    public void A_menu_popup_under_the_offer_does_not_follow_into_the_battle()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(3)).StartBattle(chapter: 1).Restart();
        var offer = game.Find<PopupContinue>();
        game.Await(game.Resolve<SceneManager>().ShowPopup<DailyLoginPopup>);
        // The daily popup was opened last and would cover the offer, so the offer is moved to the
        // front, where its Ok can be tapped.
        offer.Node.SetAsLastSibling();

        // The path names the popup as well as the button, so that an Ok elsewhere on the screen is
        // not meant.
        game.Settle().Tap("PopupContinue/Ok").Run(3);

        Assert.True(game.Shows<InGameManager>());
        Assert.False(game.Shows<DailyLoginPopup>());
    }

    [Fact]
    public void A_closed_battle_goes_on_ten_seconds_back_with_the_same_hero_and_id()
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(1), chapter: 2);
        game.GainLevels(1).Tap(game.AwaitCards()[0].Node).Run(1);
        game.Give((WeaponCategory.DroneEvo, 5), (WeaponCategory.Brick, 2))
            .Give((SkillCategory.TutorialBook, 3))
            .Hurt(150);
        // The clock is set last, directly before the close, so the snapshot holds 100 and the
        // resumed battle must stand at 90.
        game.Do(() => game.Battle.EarnGold(55)).Battle.CurrentTime = 100;
        var before = State(game);

        // Waits until the battle really runs, because the clock and the hero are compared straight
        // afterwards.
        Reopen(game).Tap("Ok").RunUntil(() => game.FindAll<InGameManager>() is [{ IsRunning: true }]);

        Assert.Equal(before, State(game));
        Assert.Equal(90, game.Battle.CurrentTime, .1f);
        Assert.True(game.Run(.1f).ShowsText(game.Text("battle_level", 2)));
        // The stored snapshots are the resumed battle's own, which a further resume would not take back past 90 s.
        var stored = BattleSnapshots.Read(game.Resolve<DataManager>())!.Match;
        Assert.Equal(90, stored.ResumedAt, .1f);
        Assert.InRange(stored.CurrentTime, 90, 92);
    }

    [Fact]
    public void Levels_whose_cards_were_showing_at_the_close_are_offered_after_the_resume()
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(1), chapter: 2);
        // Three levels are gained and one card is taken, so two offers are still owed, the first
        // of them on screen at the close.
        game.GainLevels(3).Tap(game.AwaitCards()[0].Node).Run(1);
        game.AwaitCards();
        var before = Figures(game);

        Resume(game);
        Assert.Equal(before, Figures(game));
        var held = Upgrades(game.Hero);
        game.Tap(game.AwaitCards()[0].Node).Run(.5f).Tap(game.AwaitCards()[0].Node).Run(2);

        // Both owed choices must arrive, and no third: the hero holds two more upgrades, no popup
        // is left and the level reads 4.
        Assert.Equal(held + 2, Upgrades(game.Hero));
        Assert.False(game.Shows<ChooseSkillsUpgradeLevelPopup>());
        Assert.True(game.ShowsText(game.Text("battle_level", 4)));
    }

    [Fact]
    public void The_cards_on_show_at_the_close_are_the_cards_offered_after_the_resume()
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(1), chapter: 2);
        game.GainLevels(2);
        // Kept as item and level in card order. The draw is random, so equal text after the resume
        // shows that the offer was stored and not drawn again.
        var drawn = Cards(game);

        Resume(game);

        Assert.Equal(drawn, Cards(game));
    }

    [Fact]
    public void A_hero_down_at_the_close_comes_back_to_the_offer_at_the_time_he_fell_however_often_it_closes()
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(1), chapter: 2);
        game.SkipBattleTo(61).StrikeHeroDown().Run(1.5f);
        Assert.True(game.Shows<PopupRevive>());

        // Repeated closes must not wear the time down: a fallen hero returns at 61 with the revive
        // offer open, without the ten seconds taken off a battle in play.
        for (var close = 0; close < 3; close++)
        {
            Resume(game);
            Assert.Equal((61, true), (game.Battle.CurrentTime, game.Shows<PopupRevive>()));
        }
        game.Tap("Close").RunUntil(game.Shows<PopupEndGame>);

        Assert.Equal(61, game.Battle.CurrentTime);
    }

    /// <param name="playedAfterResume">
    /// For a battle killed at 0:18 and resumed, the seconds it is played on before it is killed again.
    /// </param>
    [Theory]
    [InlineData("a fresh battle killed at 0:18", null)]
    [InlineData("a resumed battle killed at 0:51", 43f)]
    [InlineData("a resumed battle killed 3 s after it went on", 3f)]
    public void A_battle_killed_while_it_is_played_is_offered_again_and_paid_once(
        string story,
        float? playedAfterResume
    )
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(1), chapter: 2);
        // Keeps the hero alive while the battle plays on, so that the kill of the game is what
        // interrupts it.
        game.Hub.NoDmg = true;
        // Read once the battle has begun, so an unchanged stamina after the resume means that
        // going on costs nothing more.
        var (stamina, battles) = Backend(game, account => (account.State.Stamina, account.Lifetime[Deeds.Battle]));
        var (resumedAt, killedAt) = (0f, 18f);
        // The battle is first killed at 18 and resumed, and the second kill is timed from where it
        // went on: from 8, 43 s more give 51 and 3 s more give 11.
        if (playedAfterResume is { } played)
        {
            PlayTo(game, killedAt);
            Resume(game, killed: true);
            resumedAt = WentOnAt(game);
            killedAt = resumedAt + played;
        }

        PlayTo(game, killedAt);
        var id = game.Battle.BattleId;
        Resume(game, killed: true);

        // What was played since the last snapshot, a few seconds, is played again after the rewind.
        var wentOnAt = WentOnAt(game);
        // Within ten seconds of a resume the battle returns to the same resume point: killed at 11
        // after going on at 8, it goes on at 8 again. Otherwise it goes back 10 s and the time
        // since the last snapshot, so a kill at 51 must lead to a point later than 31 and no later
        // than 41.
        Assert.True(
            killedAt - resumedAt < 10 ? wentOnAt == resumedAt : killedAt - wentOnAt is >= 10 and < 20,
            $"{story}: went on at {wentOnAt}"
        );
        Assert.Equal((id, stamina), (game.Battle.BattleId, Backend(game, account => account.State.Stamina)));

        game.Hub.NoDmg = false;
        game.StrikeHeroDown().Run(1.5f);
        // The revive offer may or may not come up, so Close is tapped if it is there.
        if (game.Shows<PopupRevive>())
            game.Tap("Close");
        // The second kill comes after the result has settled; nothing may be left that could be
        // offered or credited again.
        game.RunUntil(game.Shows<PopupEndGame>).Settle().Restart(killed: true).Settle();

        Assert.False(game.Shows<PopupContinue>(), story);
        Assert.Equal((battles + 1, 0), Backend(game, account => (account.Lifetime[Deeds.Battle], Open(account))));
    }

    [Fact]
    public void A_battle_killed_as_its_win_is_shown_before_its_result_is_offered_again_and_paid_once()
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(1), chapter: 2);
        var battles = Backend(game, account => account.Lifetime[Deeds.Battle]);
        StrikeDownBossesAt(game, game.Battle.EndTime);
        // The win is decided, and shown for a moment before its result is made.
        game.RunUntil(() => game.Battle.IsEndGame).Run(1);
        Assert.False(game.Shows<PopupEndGame>());

        Resume(game, killed: true);
        // The kill came before the win was made into a result, so the resumed battle has its last
        // bosses to beat again.
        StrikeDownBossesAt(game, game.Battle.EndTime);
        game.RunUntil(game.Shows<PopupEndGame>).Settle().Restart(killed: true).Settle();

        Assert.False(game.Shows<PopupContinue>());
        Assert.Equal(3, game.Hub.LocalData.ChapterData.chapter);
        Assert.Equal((battles + 1, 0), Backend(game, account => (account.Lifetime[Deeds.Battle], Open(account))));
    }

    [Fact]
    public void A_battle_that_ends_while_its_snapshots_are_being_written_is_not_offered_again()
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(1), chapter: 2);

        // The snapshots are due in this tick, and their text is finished on another thread.
        game.SkipBattleTo(30).Tick().Do(() => game.Battle.ResetGameWhenEnd(isWin: false));
        // A kill follows a second later. If the late write had put the snapshots back after the
        // battle's end, the home screen would offer it.
        game.Run(1).Restart(killed: true);

        Assert.False(game.Shows<PopupContinue>());
    }

    [Fact]
    public void Snapshots_of_the_build_before_owed_cards_paid_revives_and_resume_points_still_resume()
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(1), chapter: 2);
        game.GainLevels(1).AwaitCards();
        game.Battle.CurrentTime = 100;
        var before = Figures(game);

        Reopen(game);
        // Taken after Reopen, from the restarted game, so that the edits reach the storage from
        // which the battle is resumed.
        var preferences = game.Resolve<DataManager>();
        (string Key, string Field)[] added =
        [
            (Tag.SaveDataMatchWhenClose, nameof(SaveDataMatchWhenClose.CardsOwed)),
            (Tag.SaveDataMatchWhenClose, nameof(SaveDataMatchWhenClose.ResumedAt)),
            (Tag.SaveDataPlayerWhenClose, nameof(SaveDataPlayerWhenClose.ReviveAsked)),
        ];
        // Removes the fields from the stored text, leaving it as a build without them wrote it.
        // Remove must report true, so the test fails if a field is no longer written.
        foreach (var (key, field) in added)
        {
            var snapshot = JObject.Parse(preferences.GetString(key)!);
            Assert.True(snapshot.Remove(field));
            preferences.SetString(key, $"{snapshot}");
        }
        game.Tap("Ok").RunUntil(() => game.FindAll<InGameManager>() is [{ CurStage: GameStage.Playing }]);

        Assert.Equal((before, 90), (Figures(game), game.Battle.CurrentTime));
        // Even without a stored number of owed cards, the level gained before the close must still
        // bring its offer.
        Assert.NotEmpty(game.AwaitCards());
    }

    /// <param name="moment">When the window closes again after Continue.</param>
    [Theory]
    [InlineData("during the iris")]
    [InlineData("while the battle loads")]
    [InlineData("while it loads, after a minimise")]
    public void A_close_just_after_continue_offers_the_battle_once_more(string moment)
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(1), chapter: 2);
        // Both offers are answered before the close, so no popup delays the battle after the
        // resume.
        game.GainLevels(2).Tap(game.AwaitCards()[0].Node).Run(.5f).Tap(game.AwaitCards()[0].Node).Run(1);
        game.Do(() => game.Battle.EarnGold(50)).Battle.CurrentTime = 100;
        var before = State(game);

        Reopen(game).Tap("Ok");
        // The first case closes 0.3 s after Continue, the other two once the battle scene is
        // loading. The last of them also sends a pause and a return, which must not overwrite the
        // stored battle with a half-loaded one.
        if (moment == "during the iris")
            game.Run(.3f);
        else
            game.RunUntil(() => game.FindAll<InGameManager>() is [{ CurStage: GameStage.Loading }]);
        if (moment.EndsWith("minimise"))
            game.Do(() => game.World.NotifyPause(true)).Do(() => game.World.NotifyPause(false));
        Reopen(game).Tap("Ok").RunUntil(() => game.FindAll<InGameManager>() is [{ IsRunning: true }]);

        Assert.Equal(before, State(game));
        // The ten seconds are taken off once: two closes in a row lead to 90, not to 80.
        Assert.Equal(90, game.Battle.CurrentTime, .1f);
    }

    [Fact]
    public void A_boss_beaten_before_the_close_stays_beaten_and_its_chest_pays_once()
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(1), chapter: 1);
        var boss = FirstBoss(game);
        StrikeDownBossesAt(game, boss.Time_Start);
        // The chest is left where the boss fell, so the hero is placed on it to pick it up.
        game.RunUntil(game.Shows<SpecialChest>)
            .Do(() => game.Hero.Node.Position = game.Find<SpecialChest>().Node.Position);
        game.RunUntil(game.Shows<OpenBoxInGamePopup>).Run(1).Tap("SpinOne").RunUntil(() => game.CanTap("Continue"));
        game.Run(1).Tap("Continue").Run(1);
        // Stops just over 3 s past the boss's start. Going back ten seconds then lands about 7 s
        // before it, so the resumed battle passes the moment of the boss a second time.
        ChooseUntil(game, () => game.Battle.CurrentTime > boss.Time_Start + 3);
        // Leaves two offers open at the close as well, so that Figures has owed levels to carry
        // over.
        game.GainLevels(2).Run(.1f);
        var before = Figures(game);

        Resume(game);
        Assert.Equal(before, Figures(game));
        var claimed = game.Battle.NumberChestHasClaim;
        // Ends when the boss's time has passed or a boss turns up, and the assertion after it
        // tells which of the two happened.
        ChooseUntil(game, () => game.Battle.CurrentTime > boss.Time_Start + 3 || game.Shows<BossManager>());

        Assert.False(game.Shows<BossManager>());
        Assert.Equal((claimed, 1), (game.Battle.NumberChestHasClaim, game.Battle.CurrentStage));
        Assert.True(Assert.Single(game.Battle.BattleProcesses).is_win);
    }

    [Fact]
    public void A_boss_closed_on_as_it_falls_stays_beaten_and_leaves_its_chest()
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(1), chapter: 1);
        var boss = FirstBoss(game);
        // Its fall is still being shown when the window closes.
        StrikeDownBossesAt(game, boss.Time_Start);
        game.Run(.3f);
        var kills = game.Battle.NumberZombieKilled;

        Resume(game);
        // The kill, the stage and the chest must be counted after the resume, although the fall
        // had not finished when the window closed.
        Assert.Equal(
            (kills, 1, 1),
            (game.Battle.NumberZombieKilled, game.Battle.CurrentStage, game.Battle.NumberChestHasClaim)
        );
        Assert.True(Assert.Single(game.Battle.BattleProcesses).is_win);
        game.RunUntil(game.Shows<OpenBoxInGamePopup>, 3).Do(game.Find<OpenBoxInGamePopup>().OnClickContinue).Run(1);
        // Plays through the boss's time again; neither the boss nor a second chest may come.
        ChooseUntil(game, () => game.Battle.CurrentTime > boss.Time_Start + 3 || game.Shows<BossManager>());

        Assert.False(game.Shows<BossManager>());
        Assert.Equal(1, game.Battle.NumberChestHasClaim);
    }

    [Fact]
    public void A_last_boss_closed_on_as_it_falls_wins_the_battle()
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(1), chapter: 2);
        StrikeDownBossesAt(game, game.Battle.EndTime);

        // An ordinary close 0.3 s after the last boss is struck must count as the win, so chapter
        // 3 is open on return and there is nothing to continue.
        game.Run(.3f).Restart().Settle();

        Assert.False(game.Shows<PopupContinue>());
        Assert.Equal(3, game.Hub.LocalData.ChapterData.chapter);
    }

    [Fact]
    public void What_a_lucky_chest_open_at_the_close_owes_is_paid_and_what_lies_on_the_field_is_not_lost()
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(1), chapter: 2);
        // Two chests lie on the hero and one 12 away, so one is being opened at the close while
        // two are still to come.
        game.Drop(ItemPref.SpecialChest, x: 12).Drop(ItemPref.SpecialChest).Drop(ItemPref.SpecialChest);
        game.RunUntil(game.Shows<OpenBoxInGamePopup>).Run(1);
        var draw = game.Find<OpenBoxInGamePopup>().Draw!;
        var designs = game.Battle.NumberFragDesign;
        game.Drop(ItemPref.Frag, x: 6);
        // What the open chest has yet to pay: the gold of its draw and GoldSupply for every reward
        // marked IsStandIn.
        var owed = draw.Gold + draw.Rewards.Count(reward => reward.IsStandIn) * game.Battle.GoldSupply;
        var gold = game.Battle.Gold;

        Resume(game);

        // The open chest is paid without being shown again, the chest and the fragment out of
        // reach are counted, and the claims stand at 3 before the remaining two popups are closed.
        Assert.Equal(
            (gold + owed, 3, designs + 1),
            (game.Battle.Gold, game.Battle.NumberChestHasClaim, game.Battle.NumberFragDesign)
        );
        // Opens the two chests that had not been opened; their claims are already counted, so the
        // number stays at 3.
        for (var chest = 0; chest < 2; chest++)
            game.RunUntil(game.Shows<OpenBoxInGamePopup>, 2).Do(game.Find<OpenBoxInGamePopup>().OnClickContinue).Run(1);
        Assert.Equal((3, 0), (game.Battle.NumberChestHasClaim, game.Battle.NumberChestPickUp));
    }

    [Fact]
    public void A_resumed_trial_goes_on_without_its_handicaps_also_after_a_pause()
    {
        using var game = GameDriver.InBattle(Account.Par(4).WithTrialOpen(2, TrialType.hard), 2, TrialType.hard);
        // Proves that the popup does show at a fresh start, without which its absence after the
        // resume would mean nothing.
        Assert.True(game.Shows<PopupTrialDataInGame>());
        game.Run(1).Tap("PlayGame").Run(2).ClosePopups();
        game.Battle.CurrentTime = 30;

        Reopen(game).Tap("Ok").RunUntil(() => game.FindAll<InGameManager>() is [{ IsRunning: true }]);
        Assert.False(game.Shows<PopupTrialDataInGame>());
        // Leaving a pause is a second way back into play, and it must not bring the handicap popup
        // up either.
        game.Tap("Pause").Run(.5f).Tap("Resume").Run(1.5f);

        Assert.False(game.Shows<PopupTrialDataInGame>());
        Assert.True(game.Battle.IsRunning);
        Assert.Equal(TrialType.hard, game.Battle.TrialData?.Data.Type);
    }

    [Fact]
    public void A_battle_given_up_on_the_home_screen_is_not_offered_again()
    {
        using var game = Reopen(GameDriver.InBattle(Account.New));

        // The restart shows that giving up was stored, not just hidden for the session.
        game.Tap("GiveUp").Settle().Restart();

        Assert.False(game.Shows<PopupContinue>());
    }

    [Fact]
    public void Minimising_pauses_and_the_snapshots_stay_for_the_battle_that_goes_on_after_the_return()
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(1));
        game.Do(() => game.Resolve<DataManager>().SetString(Tag.SaveDataSpawn, ""));

        game.World.NotifyPause(true);
        Assert.True(BattleSnapshots.Exist(game.Resolve<DataManager>()));
        game.World.NotifyPause(false);

        // After the return the battle waits behind the pause screen, and its snapshots must still
        // be there in case the window closes now.
        Assert.True(game.Run(.4f).CanTap("Resume"));
        Assert.True(BattleSnapshots.Exist(game.Resolve<DataManager>()));
    }

    /// <summary>
    /// The first text is not valid JSON; the second can be parsed but holds nothing of a hero. Both
    /// have to count as unreadable.
    /// </summary>
    [Theory]
    [InlineData("{ torn")]
    [InlineData("{}")]
    public void One_unreadable_snapshot_discards_all_three(string damaged)
    {
        using var game = Reopen(GameDriver.InBattle(Account.ClearedChapter(1)));
        game.Resolve<DataManager>().SetString(Tag.SaveDataPlayerWhenClose, damaged);

        game.Tap("Ok").Run(2);

        // The player stays out of the battle, and the spawner's snapshot is cleared too although
        // the hero's was the damaged one: the three are used together or not at all.
        Assert.IsNotType<GameSceneController>(game.Screen);
        Assert.Null(game.Hub.SaveDataMatch);
        Assert.Equal("", game.Resolve<DataManager>().GetString(Tag.SaveDataSpawn));
    }

    [Fact]
    public void A_snapshot_taken_in_play_is_the_battle_as_it_stood_however_it_goes_on_before_its_text_is_written()
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(1), chapter: 1);
        var (boss, spawner) = (FirstBoss(game), game.Find<MonsterSpawnerController>());
        game.Give((WeaponCategory.Brick, 1)).Give((SkillCategory.SportShoe, 0));
        game.Hub.NoDmg = true;
        game.SkipBattleTo(boss.Time_Start).RunUntil(() => spawner.LsCharacterCur.Count > 0, 5);
        ResumedBattle? taken = null;
        // The three snapshots are taken in one step of the game, so they describe the same
        // instant.
        game.Do(() => taken = new(game.Battle.TakeSnapshot(), game.Hero.TakeSnapshot(), spawner.TakeSnapshot()));
        var asTaken = JsonConvert.SerializeObject(taken);

        // The text is written on another thread while the frames go on: the hero is hurt, his weapon and supply go up a
        // level and the boss falls.
        game.Hub.NoDmg = false;
        game.Hurt(30).Give((WeaponCategory.Brick, 2)).Give((SkillCategory.SportShoe, 1));
        game.Do(() => spawner.LsCharacterCur.ToList().ForEach(fighter => fighter.OnTakeDamage(1e9f, default, false)));
        game.Run(3);

        // Makes sure that the boss fell and the battle did move on, since the comparison below
        // would otherwise pass without proving anything.
        Assert.True(Assert.Single(game.Battle.BattleProcesses).is_win);
        // Writing the same objects again must give the same text. A snapshot that shared a list or
        // dictionary with the running battle would now show the new levels and the lost health.
        Assert.Equal(asTaken, JsonConvert.SerializeObject(taken));
    }

    /// <summary>Plays on, taking the first card of every level-up, until the condition holds.</summary>
    static void ChooseUntil(GameDriver game, Func<bool> until)
    {
        // The condition is tested before each step, so nothing runs if it already holds. A step
        // runs 0.25 s, and after 200 of them, 50 s, the test fails instead of looping on.
        for (var step = 0; !until(); step++)
        {
            Assert.True(step < 200, "The battle did not get there.");
            if (game.FindAll<ChooseSkillsUpgradeLevelPopup>() is [{ AcceptsChoice: true } offer])
                game.Tap(offer.Cards.First().Node);
            game.Run(.25f);
        }
    }

    /// <summary>
    /// The chapter must have a boss entry: Find gives null otherwise, and callers read its
    /// Time_Start at once.
    /// </summary>
    static MonsterData FirstBoss(GameDriver game) =>
        game.Battle.DataMonster.StageData!.LsMonster.Find(entry => entry.IsBoss)!;

    /// <summary>Goes on to the boss fight due at that time, where nothing hurts the hero, and strikes its bosses down.</summary>
    static void StrikeDownBossesAt(GameDriver game, float time)
    {
        // Stays switched on after the method returns, so a test that wants the hero hurt later has
        // to switch it off.
        game.Hub.NoDmg = true;
        var spawner = game.Find<MonsterSpawnerController>();
        game.SkipBattleTo(time).RunUntil(() => spawner.LsCharacterCur.Count > 0, 5);
        // Iterates over a copy, because a fall may take the fighter out of the list during the
        // loop.
        game.Do(() => spawner.LsCharacterCur.ToList().ForEach(boss => boss.OnTakeDamage(1e9f, default, false)));
    }

    /// <summary>Closes the window, or kills the game, opens it again and goes on with the battle from the home screen.</summary>
    static void Resume(GameDriver game, bool killed = false) =>
        Reopen(game, killed)
            .Tap("Ok")
            .RunUntil(() => game.FindAll<InGameManager>() is [{ CurStage: GameStage.Playing }])
            .Run(1.2f);

    /// <summary>
    /// Waits for the offer to continue, so it suits battles that left one; tests that expect none
    /// call Restart themselves. The half second lets the popup come to rest before it is tapped.
    /// </summary>
    static GameDriver Reopen(GameDriver game, bool killed = false) =>
        game.Restart(killed).RunUntil(game.Shows<PopupContinue>).Run(.5f);

    /// <summary>Plays on to that time, the last seconds of it in real frames, taking the first card of each level-up.</summary>
    static void PlayTo(GameDriver game, float time)
    {
        // For 18 the clock jumps to 16 and then runs in steps of 0.25 s, so it can stop slightly
        // past the time asked for. The real frames give the game the chance to store snapshots on
        // its own.
        game.SkipBattleTo(time - 2);
        ChooseUntil(game, () => game.Battle.CurrentTime >= time);
    }

    /// <summary>Where the running battle went on from its snapshots, as its own snapshots say.</summary>
    static float WentOnAt(GameDriver game) => BattleSnapshots.Read(game.Resolve<DataManager>())!.Match.ResumedAt;

    static T Backend<T>(GameDriver game, Func<PlayerAccount, T> read) => game.Host.Read(game.Data.DeviceId, read);

    /// <summary>
    /// Counts battles that the server has not credited yet; 0 after a result means that none is
    /// left to be paid.
    /// </summary>
    static int Open(PlayerAccount account) => account.State.Battles.Count(battle => !battle.IsCredited);

    /// <summary>The cards of the level-up offer, once they can be chosen.</summary>
    static string Cards(GameDriver game) =>
        string.Join(' ', game.AwaitCards().Select(card => $"{card.Data.ItemId}:{card.Data.Level}"));

    /// <summary>What the battle has earned so far: levels counted as the experience they took.</summary>
    static string Figures(GameDriver game)
    {
        var (battle, hero) = (game.Battle, game.Hero);
        // CurrentExp starts anew with a level, so the costs of the levels passed are added: at
        // level 3 with 5 left that is GetExp(1) + GetExp(2) + 5. At level 1 the range is empty and
        // CurrentExp stands alone.
        var earned =
            Enumerable.Range(1, battle.Level - 1).Sum(game.Hub.GameSettings.ExpData.GetExp) + battle.CurrentExp;
        // Sorted, so that weapons loaded in another order after a resume do not count as a
        // difference.
        var held = hero.DictWeaponLevelInGame.Select(weapon => $"{weapon}").Order();
        return $"{battle.BattleId} {earned} {battle.NumberZombieKilled} {battle.Gold} {hero.Data.Hp} "
            + string.Join(' ', held.Concat(hero.DictSuppliesLevelInGame.Select(supply => $"{supply}")));
    }

    /// <summary>The upgrades the hero holds, a level of a weapon or a supply counting one.</summary>
    static int Upgrades(PlayerManager hero) =>
        hero.DictWeaponLevelInGame.Values.Sum(level => level + 1)
        + hero.DictSuppliesLevelInGame.Values.Sum(level => level + 1);

    static string State(GameDriver game)
    {
        var (battle, hero) = (game.Battle, game.Hero);
        // The damage is read from the weapon in play and not from the level table, so a weapon
        // restored at the right level with the wrong strength is noticed.
        var weapons = hero
            .DictWeaponLevelInGame.Select(held => $"{held} {hero.DictWPInGame[held.Key].DataLevelWeapon.Damage}")
            .Order();
        // Maximum health is included to show that supplies and perks took effect again. Experience
        // and kills are left to Figures.
        return $"{battle.BattleId} {battle.DataMonster.ChapterId} {battle.Level} {battle.Gold} {hero.Data.Hp}/{hero.MaxHp} "
            + string.Join(' ', weapons.Concat(hero.DictSuppliesLevelInGame.Select(held => $"{held}")));
    }
}
