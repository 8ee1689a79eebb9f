using Duskward.Game.Battle;
using Duskward.Game.Events;
using Duskward.Game.Storage;
using Duskward.Game.UI;
using Duskward.Model.Battle;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Battle;

public sealed class ResumeTests
{
    [Fact]
    public void A_menu_popup_under_the_offer_does_not_follow_into_the_battle()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(3)).StartBattle(chapter: 1).Restart();
        var offer = game.Find<PopupContinue>();
        game.Await(game.Resolve<SceneManager>().ShowPopup<DailyLoginPopup>);
        offer.Node.SetAsLastSibling();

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
        game.Do(() => game.Battle.EarnGold(55)).Battle.CurrentTime = 100;
        var before = State(game);

        Reopen(game).Tap("Ok").RunUntil(() => game.FindAll<InGameManager>() is [{ IsRunning: true }]);

        Assert.Equal(before, State(game));
        Assert.Equal(90, game.Battle.CurrentTime, .1f);
        Assert.True(game.ShowsText(game.Text("battle_level", 2)));
        Assert.False(BattleSnapshots.Exist(game.Resolve<DataManager>()));
    }

    [Fact]
    public void A_resumed_trial_goes_on_without_its_handicaps_also_after_a_pause()
    {
        using var game = GameDriver.InBattle(Account.Par(4).WithTrialOpen(2, TrialType.hard), 2, TrialType.hard);
        Assert.True(game.Shows<PopupTrialDataInGame>());
        game.Run(1).Tap("PlayGame").Run(2).ClosePopups();
        game.Battle.CurrentTime = 30;

        Reopen(game).Tap("Ok").RunUntil(() => game.FindAll<InGameManager>() is [{ IsRunning: true }]);
        Assert.False(game.Shows<PopupTrialDataInGame>());
        game.Tap("Pause").Run(.5f).Tap("Resume").Run(1.5f);

        Assert.False(game.Shows<PopupTrialDataInGame>());
        Assert.True(game.Battle.IsRunning);
        Assert.Equal(TrialType.hard, game.Battle.TrialData?.Data.Type);
    }

    [Fact]
    public void A_battle_given_up_on_the_home_screen_is_not_offered_again()
    {
        using var game = Reopen(GameDriver.InBattle(Account.New));

        game.Tap("GiveUp").Settle().Restart();

        Assert.False(game.Shows<PopupContinue>());
    }

    [Fact]
    public void Minimising_pauses_and_keeps_snapshots_only_until_the_return()
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(1));

        game.World.NotifyPause(true);
        Assert.True(BattleSnapshots.Exist(game.Resolve<DataManager>()));
        game.World.NotifyPause(false);

        Assert.False(BattleSnapshots.Exist(game.Resolve<DataManager>()));
        Assert.True(game.Run(.4f).CanTap("Resume"));
    }

    [Theory]
    [InlineData("{ torn")]
    [InlineData("{}")]
    public void One_unreadable_snapshot_discards_all_three(string damaged)
    {
        using var game = Reopen(GameDriver.InBattle(Account.ClearedChapter(1)));
        game.Resolve<DataManager>().SetString(Tag.SaveDataPlayerWhenClose, damaged);

        game.Tap("Ok").Run(2);

        Assert.IsNotType<GameSceneController>(game.Screen);
        Assert.Null(game.Hub.SaveDataMatch);
        Assert.Equal("", game.Resolve<DataManager>().GetString(Tag.SaveDataSpawn));
    }

    static GameDriver Reopen(GameDriver game) => game.Restart().RunUntil(game.Shows<PopupContinue>).Run(.5f);

    static string State(GameDriver game)
    {
        var (battle, hero) = (game.Battle, game.Hero);
        var weapons = hero
            .DictWeaponLevelInGame.Select(held => $"{held} {hero.DictWPInGame[held.Key].DataLevelWeapon.Damage}")
            .Order();
        return $"{battle.BattleId} {battle.DataMonster.ChapterId} {battle.Level} {battle.Gold} {hero.Data.Hp}/{hero.MaxHp} "
            + string.Join(' ', weapons.Concat(hero.DictSuppliesLevelInGame.Select(held => $"{held}")));
    }
}
