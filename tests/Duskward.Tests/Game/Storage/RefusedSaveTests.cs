/*
 * Checks what the player is told when a save is refused, by the backend or by a full disk, and
 * that the action succeeds later. Backend refusals are canned answers for a single request, so the
 * next attempt reaches the real handler. The disk test fills a small disk after the game has
 * started and frees it again. The expected notices are looked up by key, in the same texts the
 * game shows.
 */
using Duskward.Engine.Platform;
using Duskward.Game.Player;
using Duskward.Game.Storage;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Server.Accounts;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Storage;

public sealed class RefusedSaveTests
{
    /// <summary>
    /// The same body goes with both statuses, so the status alone decides which text the player
    /// gets.
    /// </summary>
    const string Refused = """{"msg":"The saved game in backend.db cannot be written.","code":1,"data":null}""";

    /// <summary>A full disk is freed, and another program that holds the save is closed.</summary>
    [Theory]
    [InlineData(507, GameManager.SaveRefusedKey)]
    [InlineData(423, GameManager.SaveHeldKey)]
    public void A_claim_that_the_backend_cannot_save_tells_the_player_what_to_do_and_goes_through_later(
        int status,
        string said
    )
    {
        // The 2000 recorded battles give the mission center something to claim.
        var busy = Account.ClearedChapter(3).With(account => account.Record(Deeds.Battle, 2000));
        using var game = GameDriver.AtHome(busy).Tap("MissionCenter").Settle();

        game.Backend.AnswerNext(ApiPaths.API_MISSION_CENTER_CLAIM, status, Refused);
        game.Tap("Claim").Settle();
        // The intersection leaves other notices out of account, yet fails if the wrong one of the
        // two texts appears, or both.
        Assert.Equal(
            [game.Text(said)],
            Notices(game).Intersect([game.Text(GameManager.SaveRefusedKey), game.Text(GameManager.SaveHeldKey)])
        );

        // The canned answer is used up, so the same claim now goes through and gives its rewards.
        game.Run(5).Tap("Claim").TakeRewards();
    }

    /// <summary>The texts are not loaded yet when the first sign-in is refused: the player is told once they are.</summary>
    [Theory]
    [InlineData(507, GameManager.SaveRefusedKey)]
    [InlineData(423, GameManager.SaveHeldKey)]
    public void A_sign_in_that_the_backend_cannot_save_is_told_at_home_in_the_players_words(int status, string said)
    {
        // The sign-in happens during the launch, so the refusal must be in place before it.
        using var game = GameDriver.Launch(
            Account.ClearedChapter(1),
            new() { BeforeLaunch = game => game.Backend.AnswerNext(ApiPaths.API_LOGIN_ENDPOINT, status, Refused) }
        );
        // The loading stops at a dialog until Ok is tapped. The second sign-in meets no refusal
        // and leads home.
        game.RunUntil(() => game.CanTap("Ok"), 10).Tap("Ok").FinishLoading();

        Assert.Contains(game.Text(said), Notices(game));
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains(said));
    }

    [SmallDiskFact]
    public void Preferences_that_cannot_be_written_during_play_tell_the_player_and_are_written_later()
    {
        using var disk = SmallDisk.Make();
        using var game = GameDriver.AtHome(Account.ClearedChapter(1), new() { DataFolder = disk.Path });

        // Filled after the start, so the files written at launch still found room.
        disk.Fill();
        game.ExpectError("No space left")
            .Do(() => game.Resolve<DataManager>().SetInt(SaveTag.MenuCurrentChapter, 7))
            .Settle();
        Assert.Contains(game.Text(GameManager.SaveRefusedKey), Notices(game));
        disk.Free();
        // Writes a different entry. The value 7 refused before must reach the disk along with it.
        game.Do(() => game.Resolve<DataManager>().SetInt(SaveTag.GRAPHIC_SETTING, 1));

        // A new Preferences object reads the file itself, so the value cannot come from the
        // running game's memory.
        Assert.Equal(
            7,
            new Preferences(game.Data.PathOf(DataFolder.PreferencesFile)).GetInt(SaveTag.MenuCurrentChapter)
        );
    }

    static List<string> Notices(GameDriver game) => game.FindAll<NoticePopup>().ConvertAll(notice => notice.Content);
}
