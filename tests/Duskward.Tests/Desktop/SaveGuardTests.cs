/*
 * Checks what SaveGuard makes of a data folder: whether SavedIn finds a saved game to tell the
 * backend of, and what Advice tells the player for each storage fault. Most tests open a real
 * DataFolder on a temporary folder and hand SaveGuard a StorageException made by hand. The last
 * one gets its exception from a real backend started on a disk that is too small, so it also
 * covers how the fault is recognised.
 */
using Duskward.Desktop;
using Duskward.Engine.Platform;
using Duskward.Game.App;
using Duskward.Game.Battle;
using Duskward.Game.Player;
using Duskward.Model;
using Duskward.Server;
using Duskward.Server.Storage;

namespace Duskward.Tests.Desktop;

public sealed class SaveGuardTests : IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(false, "", null)]
    [InlineData(true, "", "a1b2c3d4e5f6")]
    [InlineData(true, "", null)]
    [InlineData(false, "", "a1b2c3d4e5f6")]
    [InlineData(true, "http://127.0.0.1:8080", null)]
    public void The_backend_is_told_of_a_saved_player_only_when_its_database_holds_him(
        bool hasPlayer,
        string gateway,
        string? account
    )
    {
        // With two dollar signs the single braces stay as JSON, and only the doubled ones around
        // gateway are filled in.
        _folder.Write(AppSettings.FileName, $$"""{"ApiGateway":"{{gateway}}"}""");
        using var data = DataFolder.Open(_folder.Path);
        if (hasPlayer)
            data.Preferences.SetString(Tag.LocalDataPlayer, "{}");
        if (account != null)
            data.Preferences.SetString(GameManager.AccountIdKey, account);

        // Either a player or an account id is enough: a player alone gives a SavedGame whose
        // account is null. A gateway outweighs both, so the last row expects null although a
        // player is saved.
        var expected = (hasPlayer || account != null) && gateway == "" ? new SavedGame(data.DeviceId, account) : null;
        Assert.Equal(expected, SaveGuard.SavedIn(data));
    }

    [Theory]
    [InlineData(StorageFault.Damaged, "put back a copy of the file")]
    [InlineData(StorageFault.DiskFull, "Free some space")]
    [InlineData(StorageFault.Unwritable, "Make the data folder writable")]
    [InlineData(StorageFault.Busy, "Close that program")]
    [InlineData(StorageFault.OtherAccount, "device-id")]
    public void Only_a_damaged_file_calls_for_a_copy_and_another_account_names_both_files(
        StorageFault fault,
        string said
    )
    {
        using var data = DataFolder.Open(_folder.Path);

        var advice = SaveGuard.Advice(new StorageException("The saved game in backend.db ...", fault: fault), data);

        Assert.Contains(said, advice);
        // Checked for each fault, so the advice to put back a copy also fails the test if it turns
        // up for a full disk, a busy file or another account.
        Assert.Equal(fault is StorageFault.Damaged, advice.Contains("put back a copy"));
        if (fault is StorageFault.OtherAccount)
            Assert.Contains(data.PathOf(DataFolder.PreferencesFile), advice);
    }

    [Theory]
    [InlineData(false, "device-id does not open the account saved")]
    [InlineData(true, "device-id was missing, and the new one made in its place does not open the account")]
    public void Another_account_says_whether_the_device_id_was_there(bool isMissing, string said)
    {
        // This has to come before the folder is opened, since opening makes a new device id where
        // none is found; the other case relies on just that.
        if (!isMissing)
            _folder.Write(DataFolder.DeviceIdFile, "0123456789abcdef0123456789abcdef");
        using var data = DataFolder.Open(_folder.Path);

        var advice = SaveGuard.Advice(
            new StorageException("The device id opens no account.", fault: StorageFault.OtherAccount),
            data
        );

        Assert.Contains(said, advice);
        Assert.Contains(data.PathOf(DataFolder.DeviceIdFile), advice);
    }

    /// <summary>
    /// A first start on a disk too small for the save, where SQLite tells the want of space as an I/O error when its
    /// journal's index cannot grow. The backend stops, in the game as alone, so nothing is written later by itself.
    /// </summary>
    [Theory]
    [SmallDiskInlineData(16, true)]
    [SmallDiskInlineData(24, true)]
    [SmallDiskInlineData(40, true)]
    [SmallDiskInlineData(24, false)]
    public async Task A_first_start_on_a_disk_too_small_is_told_that_the_disk_is_full(int kilobytes, bool inGame)
    {
        // These are disposed in reverse order: the backend first, then the data folder, and last
        // the disk that both work on.
        using var disk = SmallDisk.OfKilobytes(kilobytes);
        using var data = DataFolder.Open(disk["data"]);
        using var backend = BackendHost.Start(
            new BackendOptions(data.Path, ContentFolder.Locate()) { IsInsideGame = inGame, Log = _ => { } }
        );

        // The failure is expected from awaiting Ready; Start itself has to return normally for the
        // test to get here.
        var error = await Assert.ThrowsAsync<StorageException>(() => backend.Ready);

        // In the game SaveGuard words the advice from the error, while alone the error's own
        // message must already hold all of it, ending in "backend" instead of "game".
        var told = inGame ? SaveGuard.Advice(error, data) : error.Message;
        Assert.Equal(StorageFault.DiskFull, error.Fault);
        Assert.Contains("because the disk is full", told);
        Assert.EndsWith($"Free some space on the disk, then start the {(inGame ? "game" : "backend")} again.", told);
        Assert.DoesNotContain("writable", told);
        Assert.DoesNotContain("written again once there is space", told);
    }
}
