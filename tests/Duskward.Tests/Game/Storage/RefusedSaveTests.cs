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
    const string DiskFull =
        """{"msg":"The saved game cannot be written because the disk is full.","code":1,"data":null}""";

    [Fact]
    public void A_claim_that_the_backend_cannot_save_for_want_of_space_tells_the_player_and_goes_through_later()
    {
        var busy = Account.ClearedChapter(3).With(account => account.Record(Deeds.Battle, 2000));
        using var game = GameDriver.AtHome(busy).Tap("MissionCenter").Settle();

        game.Backend.AnswerNext(ApiPaths.API_MISSION_CENTER_CLAIM, 507, DiskFull);
        game.Tap("Claim").Settle();
        Assert.Contains(game.Text(GameManager.SaveRefusedKey), Notices(game));

        game.Run(5).Tap("Claim").TakeRewards();
    }

    [Fact]
    public void Preferences_that_cannot_be_written_during_play_tell_the_player_and_are_written_later()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var game = GameDriver.AtHome(Account.ClearedChapter(1));
        var draft = game.Data.PathOf(DataFolder.PreferencesFile) + ".tmp";

        // Every write to it fails as a full disk's does.
        File.CreateSymbolicLink(draft, "/dev/full");
        game.ExpectError("No space left")
            .Do(() => game.Resolve<DataManager>().SetInt(SaveTag.MenuCurrentChapter, 7))
            .Settle();
        Assert.Contains(game.Text(GameManager.SaveRefusedKey), Notices(game));
        File.Delete(draft);
        game.Do(() => game.Resolve<DataManager>().SetInt(SaveTag.GRAPHIC_SETTING, 1));

        Assert.Equal(
            7,
            new Preferences(game.Data.PathOf(DataFolder.PreferencesFile)).GetInt(SaveTag.MenuCurrentChapter)
        );
    }

    static List<string> Notices(GameDriver game) => game.FindAll<NoticePopup>().ConvertAll(notice => notice.Content);
}
