using Duskward.Model.Records;
using Duskward.Server.Accounts;
using Duskward.Server.Storage;
using Duskward.Tools.Driving;
using Microsoft.Data.Sqlite;

namespace Duskward.Tests.Server;

/// <summary>A journal that a crash left in the folder, beside the file that was there then or one put in its place.</summary>
public sealed class JournalTests : IDisposable
{
    static readonly string[] Files = ["backend.db", "backend.db-wal", "backend.db-shm"];

    readonly TestBackend _played = new();
    readonly TestBackend _crashed = new();

    public void Dispose()
    {
        _played.Dispose();
        _crashed.Dispose();
    }

    string Crashed(string name) => Path.Combine(_crashed.Folder, name);

    /// <summary>Run alone, the backend knows of no saved player; the game tells it of the one in its preferences.</summary>
    public static TheoryData<bool> RunAloneOrByTheGame => [false, true];

    [Theory]
    [MemberData(nameof(RunAloneOrByTheGame))]
    public void A_backup_put_back_after_a_crash_opens_as_it_was_taken(bool byTheGame)
    {
        _played.SignIn(Account.New.WithGold(10));
        _played.Restart();
        var backup = File.ReadAllBytes(Path.Combine(_played.Folder, "backend.db"));
        // More play, with a pause in which the backend made its file whole, and more still until the crash.
        _played.Host.Edit("device", account => account.SetBalance(ItemIds.Gold, 500));
        _played.WaitUntilWhole();
        var journal = Crash(account => account.SetBalance(ItemIds.Gold, 2900));

        _crashed.SavedGame = byTheGame ? new("device", IdOf(_played, "device")) : null;
        _crashed.Restart(() => File.WriteAllBytes(Crashed("backend.db"), backup));

        Assert.Equal(10, new TestClient(_crashed, "device").SignIn().Gold);
        Assert.Equal(journal, File.ReadAllBytes(Crashed("backend.db-wal.set-aside")));
        Assert.Contains("set aside as", Assert.Single(_crashed.Log));
    }

    [Theory]
    [MemberData(nameof(RunAloneOrByTheGame))]
    public void Another_players_save_moved_in_after_a_crash_opens_as_it_was_moved(bool byTheGame)
    {
        using var other = new TestBackend();
        other.SignIn(Account.New.WithGold(55), device: "other");
        var otherId = IdOf(other, "other");
        other.Host.Dispose();
        _played.SignIn(Account.New.WithGold(10));
        var journal = Crash(account => account.SetBalance(ItemIds.Gold, 2900));

        // With the game closed, as the player was told; the device id and the preferences come along.
        _crashed.SavedGame = byTheGame ? new("other", otherId) : null;
        _crashed.Restart(() => File.Copy(Path.Combine(other.Folder, "backend.db"), Crashed("backend.db"), true));

        Assert.Equal(otherId, IdOf(_crashed, "other"));
        Assert.Equal(55, new TestClient(_crashed, "other").SignIn().Gold);
        Assert.Equal(journal, File.ReadAllBytes(Crashed("backend.db-wal.set-aside")));
    }

    /// <summary>
    /// How far the crash came: right after a write, into the checkpoint that copies it into the file, or past the
    /// checkpoint that empties the journal, as when the backend is ended while idle.
    /// </summary>
    public static TheoryData<string> HowFarTheCrashCame => ["written", "in checkpoint", "whole"];

    [Theory]
    [MemberData(nameof(HowFarTheCrashCame))]
    public async Task The_journal_of_the_file_is_applied_and_a_refused_start_leaves_all_three_files_as_they_were(
        string howFar
    )
    {
        _played.SignIn(Account.New.WithGold(10));
        var id = IdOf(_played, "device");
        if (howFar == "whole")
        {
            _played.Host.Edit("device", account => account.SetBalance(ItemIds.Gold, 2900));
            _played.WaitUntilWhole();
            CopyToCrashed();
        }
        else
            Crash(account => account.SetBalance(ItemIds.Gold, 2900));
        if (howFar == "in checkpoint")
            CopyHalfway();
        var left = Files.Select(name => File.ReadAllBytes(Crashed(name))).ToList();

        _crashed.SavedGame = new("device", "a1b2c3d4e5f6");
        _crashed.Restart();
        var error = await Assert.ThrowsAsync<StorageException>(() => _crashed.Host.Ready);
        Assert.Equal(StorageFault.OtherAccount, error.Fault);
        _crashed.Host.Dispose();
        Assert.Equal(left, Files.Select(name => File.ReadAllBytes(Crashed(name))));

        _crashed.SavedGame = new("device", id);
        _crashed.Restart();
        Assert.Equal(2900, new TestClient(_crashed, "device").SignIn().Gold);
        Assert.Empty(Directory.GetFiles(_crashed.Folder, "*set-aside*"));
    }

    /// <summary>Whether another program, such as a database browser, saved an edit of its own during play.</summary>
    public static TheoryData<bool> WithAnEditElsewhere => [false, true];

    [Theory]
    [MemberData(nameof(WithAnEditElsewhere))]
    public void A_journal_begun_again_during_play_is_known_for_the_files_own(bool withAnEditElsewhere)
    {
        _played.SignIn(Account.New.WithGold(10));
        // Journals begun again over a file that has grown since the start: once it filled, and once while idle.
        for (var i = 0; i < 400; i++)
            _played.Host.Edit($"newcomer-{i}", _ => { });
        if (withAnEditElsewhere)
        {
            using var browser = new SqliteConnection(
                $"Data Source={Path.Combine(_played.Folder, "backend.db")};Pooling=false"
            );
            browser.Open();
            new SqliteCommand(
                "INSERT INTO receipts (digest, account) SELECT 'edited', id FROM accounts LIMIT 1",
                browser
            ).ExecuteNonQuery();
        }
        _played.WaitUntilWhole();
        _played.Host.Edit("newcomer-0", account => account.SetBalance(ItemIds.Gold, 20));
        _played.WaitUntilWhole();
        Crash(account => account.SetBalance(ItemIds.Gold, 2900));

        _crashed.SavedGame = new("device", IdOf(_played, "device"));
        _crashed.Restart();

        Assert.Equal(2900, new TestClient(_crashed, "device").SignIn().Gold);
        Assert.Empty(Directory.GetFiles(_crashed.Folder, "*set-aside*"));
    }

    [Fact]
    public void A_journal_begun_again_is_noted_without_reading_the_file()
    {
        if (OperatingSystem.IsWindows())
            return;
        _played.SignIn(Account.New.WithGold(10));
        var id = IdOf(_played, "device");
        _played.WaitUntilWhole();
        var file = Path.Combine(_played.Folder, "backend.db");

        // The backend goes on writing through the file that it holds open; under its name there is none to read.
        File.Move(file, file + ".away");
        _played.Host.Edit("device", account => account.SetBalance(ItemIds.Gold, 2900));
        File.Move(file + ".away", file);
        CopyToCrashed();
        Assert.NotEqual(0, new FileInfo(Crashed("backend.db-wal")).Length);

        _crashed.SavedGame = new("device", id);
        _crashed.Restart();
        Assert.Equal(2900, new TestClient(_crashed, "device").SignIn().Gold);
        Assert.Empty(Directory.GetFiles(_crashed.Folder, "*set-aside*"));
    }

    /// <summary>
    /// What a crash during play leaves in the folder of <see cref="_crashed"/>, stopped: the files of the backend that
    /// played as they lie right after a write. Gives the journal.
    /// </summary>
    byte[] Crash(Action<PlayerAccount> write)
    {
        _crashed.Host.Dispose();
        for (var attempt = 1; ; attempt++)
        {
            _played.Host.Edit("device", write);
            CopyToCrashed();
            if (new FileInfo(Crashed("backend.db-wal")).Length > 0)
                return File.ReadAllBytes(Crashed("backend.db-wal"));
            // The backend made its file whole before the copy: write again.
            Assert.True(attempt < 5, "Every copy came after the checkpoint.");
        }
    }

    /// <summary>The files of the backend that played into the folder of <see cref="_crashed"/>, stopped.</summary>
    void CopyToCrashed()
    {
        _crashed.Host.Dispose();
        // The file last: a checkpoint during the copy leaves what a crash within it would.
        foreach (var name in new[] { "backend.db-base", "backend.db-shm", "backend.db-wal", "backend.db" })
            File.Copy(Path.Combine(_played.Folder, name), Crashed(name), overwrite: true);
    }

    /// <summary>The crashed file as a checkpoint leaves it that copied the journal into it but did not empty it.</summary>
    void CopyHalfway()
    {
        var half = Directory.CreateTempSubdirectory("duskward-half-").FullName;
        try
        {
            foreach (var name in Files)
                File.Copy(Crashed(name), Path.Combine(half, name));
            var before = File.ReadAllBytes(Crashed("backend.db"));
            using var connection = new SqliteConnection(
                $"Data Source={Path.Combine(half, "backend.db")};Pooling=false"
            );
            connection.Open();
            new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", connection).ExecuteNonQuery();
            File.Copy(Path.Combine(half, "backend.db"), Crashed("backend.db"), overwrite: true);
            Assert.NotEqual(before, File.ReadAllBytes(Crashed("backend.db")));
        }
        finally
        {
            Directory.Delete(half, recursive: true);
        }
    }

    static string IdOf(TestBackend backend, string device) => backend.Host.Read(device, account => account.Id);
}
