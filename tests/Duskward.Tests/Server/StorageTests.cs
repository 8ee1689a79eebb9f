using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text;
using Duskward.Engine.Platform;
using Duskward.Model.Records;
using Duskward.Server;
using Duskward.Server.Storage;
using Duskward.Tools.Driving;
using Microsoft.Data.Sqlite;

namespace Duskward.Tests.Server;

public sealed class StorageTests : IDisposable
{
    const string OddFiles = "pipes, sockets and the devices of Linux";

    readonly TestBackend _backend = new();

    string DatabaseFile => Path.Combine(_backend.Folder, "backend.db");

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void What_was_acknowledged_is_on_disk_without_a_clean_stop()
    {
        var client = _backend.SignIn(Account.New);
        client.Fight(1);
        using var afterKill = new TestBackend();

        afterKill.Restart(() =>
        {
            foreach (var name in new[] { "backend.db", "backend.db-wal" })
                File.Copy(Path.Combine(_backend.Folder, name), Path.Combine(afterKill.Folder, name), overwrite: true);
        });

        Assert.Equal(client.Saved, new TestClient(afterKill, "device").Saved);
    }

    /// <summary>
    /// A journal left by a kill, then truncated far past its commits, as a tool that sets a file's size aside leaves it:
    /// the start looks at what it holds, and writes no copy of the empty rest.
    /// </summary>
    [LinuxFact("the count that Linux keeps of what a program writes")]
    public void A_journal_with_a_long_empty_tail_is_looked_at_no_further_than_its_commits()
    {
        const long Gigabyte = 1L << 30;
        var client = _backend.SignIn(Account.New);
        client.Fight(1);
        using var afterKill = new TestBackend();
        long writtenBefore = 0;

        afterKill.Restart(() =>
        {
            foreach (var name in new[] { "backend.db", "backend.db-wal" })
                File.Copy(Path.Combine(_backend.Folder, name), Path.Combine(afterKill.Folder, name), overwrite: true);
            using (var journal = new FileStream(Path.Combine(afterKill.Folder, "backend.db-wal"), FileMode.Open))
                journal.SetLength(journal.Length + Gigabyte);
            writtenBefore = WrittenByThisProcess();
        });

        Assert.Equal(client.Saved, new TestClient(afterKill, "device").Saved);
        Assert.InRange(WrittenByThisProcess() - writtenBefore, 0, Gigabyte / 4);
    }

    /// <summary>All that this process, its tests beside this one included, has handed the system to write.</summary>
    static long WrittenByThisProcess() =>
        long.Parse(File.ReadLines("/proc/self/io").First(line => line.StartsWith("wchar:"))["wchar:".Length..]);

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public async Task A_damaged_database_is_reported_and_kept(int damagedFrom)
    {
        _backend.SignIn(Account.Veteran);
        byte[] damaged = [];
        _backend.Restart(() =>
        {
            damaged = File.ReadAllBytes(DatabaseFile);
            damaged.AsSpan(damagedFrom).Fill(0x5A);
            File.WriteAllBytes(DatabaseFile, damaged);
        });

        await Assert.ThrowsAsync<StorageException>(() => _backend.Host.Ready);
        Assert.Contains("backend.db", FailedSignIn());
        Assert.Contains("backend.db", Assert.Single(_backend.Log));
        _backend.Restart(() => Assert.Equal(damaged, File.ReadAllBytes(DatabaseFile)));
    }

    [Fact]
    public async Task An_emptied_database_beside_a_saved_player_is_reported_and_never_started_afresh()
    {
        using var played = new TestBackend(savedGame: new("device"));
        var file = Path.Combine(played.Folder, "backend.db");

        played.Restart(() => File.WriteAllBytes(file, []));

        var error = await Assert.ThrowsAsync<StorageException>(() => played.Host.Ready);
        Assert.Contains(file, error.Message);
        played.Restart(() => Assert.Equal(0, new FileInfo(file).Length));
    }

    [Fact]
    public void The_database_alone_holds_the_whole_game_once_the_backend_is_idle()
    {
        var client = _backend.SignIn(Account.New);
        client.Fight(1);
        var journal = DatabaseFile + "-wal";
        var idle = Stopwatch.StartNew();
        while (new FileInfo(journal).Length > 0 && idle.Elapsed < TimeSpan.FromSeconds(20))
            Thread.Sleep(50);
        using var copy = new TestBackend();

        copy.Restart(() => File.Copy(DatabaseFile, Path.Combine(copy.Folder, "backend.db"), overwrite: true));

        Assert.Equal(0, new FileInfo(journal).Length);
        Assert.Equal(client.Saved, new TestClient(copy, "device").Saved);
    }

    [Fact]
    public void The_database_alone_holds_the_whole_game_once_idle_also_after_another_programs_long_read()
    {
        var client = _backend.SignIn(Account.New);
        // A database browser left open on the file, its view of it taken before the battle's result.
        using (var browser = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False"))
        {
            browser.Open();
            new SqliteCommand("BEGIN; SELECT count(*) FROM accounts;", browser).ExecuteScalar();
            client.Fight(1);
            // Long enough for the checkpoint after the last request, which the reader keeps from finishing.
            Thread.Sleep(TimeSpan.FromSeconds(3));
            Assert.NotEqual(0, new FileInfo(DatabaseFile + "-wal").Length);
        }
        _backend.WaitUntilWhole();
        using var copy = new TestBackend();

        copy.Restart(() => File.Copy(DatabaseFile, Path.Combine(copy.Folder, "backend.db"), overwrite: true));

        Assert.Equal(client.Saved, new TestClient(copy, "device").Saved);
    }

    /// <summary>A pipe, which a reader or a writer would wait on, a folder or a socket in the place of one of the backend's files.</summary>
    public static TheoryData<string, string> OddFilesBeside =>
        new()
        {
            { "backend.db-base", "pipe" },
            { "backend.db-base", "folder" },
            { "backend.db-base", "socket" },
            { "backend.db-wal", "pipe" },
            { "backend.db-wal", "folder" },
            { "backend.db-shm", "pipe" },
            { "backend.db-shm", "folder" },
            { "backend.db-base", "zeros" },
            { "backend.db-base", "nothing" },
            { "backend.db-wal", "zeros" },
            { "backend.db-wal", "nothing" },
            { "backend.db-wal", "loop" },
            { "backend.db-wal", "link" },
            { "backend.db-shm", "link" },
            { "backend.db-base", "link" },
            { "backend.db-shm", "zeros" },
            { "backend.db-shm", "nothing" },
        };

    [LinuxTheory(OddFiles)]
    [MemberData(nameof(OddFilesBeside))]
    public void Something_else_than_a_file_beside_the_database_is_set_aside_and_the_game_plays_on(
        string name,
        string kind
    )
    {
        var client = _backend.SignIn(Account.New.WithGold(10));
        var odd = Path.Combine(_backend.Folder, name);

        _backend.Restart(() => MakeOdd(odd, kind));
        AssertReadySoon();
        Assert.Equal(10, client.SignIn().Gold);
        client.Fight(1);
        var saved = client.Saved;

        Assert.True(kind == "folder" ? Directory.Exists(odd + ".not-a-file") : File.Exists(odd + ".not-a-file"));
        var said = Assert.Single(_backend.Log);
        Assert.Contains($"{odd} is not a regular file", said);
        Assert.Contains($"{name}.not-a-file", said);
        AssertUntouchedElsewhere(odd);
        // The journal begun by this start is noted again, so that a save put back later is kept from it.
        Assert.True(File.Exists(DatabaseFile + "-base"));
        _backend.Restart();
        Assert.Equal(saved, client.Saved);
    }

    /// <summary>A pipe or a folder, with the backend run alone or for the game, which has saved a player beside it.</summary>
    public static TheoryData<string, bool> OddDatabases =>
        new()
        {
            { "pipe", false },
            { "folder", true },
            { "zeros", false },
            { "nothing", true },
            { "loop", false },
            // To another user's save, open to all.
            { "link", true },
        };

    [LinuxTheory(OddFiles)]
    [MemberData(nameof(OddDatabases))]
    public async Task Something_else_than_a_file_as_the_database_stops_the_start_and_changes_nothing(
        string kind,
        bool byTheGame
    )
    {
        _backend.SignIn(Account.New);
        string[] left = [];
        _backend.SavedGame = byTheGame ? new("device", _backend.Host.Read("device", account => account.Id)) : null;

        _backend.Restart(() =>
        {
            File.Move(DatabaseFile, DatabaseFile + ".away");
            MakeOdd(DatabaseFile, kind);
            left = Directory.GetFileSystemEntries(_backend.Folder).Order().ToArray();
        });

        var error = await Assert.ThrowsAsync<StorageException>(() => _backend.Host.Ready.WaitAsync(LongestStart));
        Assert.Equal(StorageFault.Damaged, error.Fault);
        Assert.Contains($"{DatabaseFile} is not a regular file", error.Message);
        Assert.Contains(error.Message, FailedSignIn());
        _backend.Host.Dispose();
        Assert.Equal(left, Directory.GetFileSystemEntries(_backend.Folder).Order());
        AssertUntouchedElsewhere(DatabaseFile);
    }

    /// <summary>The backend run alone says what is wrong, rather than end on an error of its own.</summary>
    [LinuxTheory(OddFiles)]
    [InlineData("loop")]
    [InlineData("link")]
    public void A_backend_alone_refuses_a_link_as_its_database_and_says_why(string kind)
    {
        using var folder = new TempFolder();
        MakeOdd(folder["backend.db"], kind);

        var said = Refused(folder.Path);

        Assert.Contains($"{folder["backend.db"]} is not a regular file but a link", said);
        Assert.DoesNotContain("Unhandled", said);
        AssertUntouchedElsewhere(folder["backend.db"]);
    }

    [LinuxFact(OddFiles)]
    public async Task A_backend_alone_sets_a_pipe_aside_and_refuses_one_as_its_database()
    {
        using var folder = new TempFolder();
        MakeOdd(folder["backend.db-base"], "pipe");
        using (var alone = BackendAlone.Start(folder.Path))
        {
            var said = alone.StandardError.ReadToEndAsync();
            try
            {
                Assert.StartsWith("Listening on", alone.StandardOutput.ReadLine());
            }
            finally
            {
                alone.Kill();
                alone.WaitForExit();
            }
            Assert.Contains("backend.db-base.not-a-file", await said);
        }

        File.Delete(folder["backend.db"]);
        MakeOdd(folder["backend.db"], "pipe");
        Assert.Contains($"{folder["backend.db"]} is not a regular file", Refused(folder.Path));
        Assert.True(File.Exists(folder["backend.db"]));
    }

    /// <summary>
    /// A journal that a crash left, beside which the note is a device that never ends: the backend alone sets it aside,
    /// and SIGTERM ends it.
    /// </summary>
    [LinuxFact(OddFiles)]
    public async Task A_backend_alone_sets_a_device_aside_after_a_crash_and_ends_on_sigterm()
    {
        _backend.SignIn(Account.New).Fight(1);
        using var folder = new TempFolder();
        foreach (var name in new[] { "backend.db", "backend.db-wal" })
            File.Copy(Path.Combine(_backend.Folder, name), folder[name]);
        MakeOdd(folder["backend.db-base"], "zeros");

        using var alone = BackendAlone.Start(folder.Path);
        var said = alone.StandardError.ReadToEndAsync();
        try
        {
            Assert.StartsWith("Listening on", await alone.StandardOutput.ReadLineAsync().WaitAsync(LongestStart));
            Execute("kill", "-TERM", alone.Id.ToString(CultureInfo.InvariantCulture));
            await alone.WaitForExitAsync().WaitAsync(LongestStart);
        }
        finally
        {
            alone.Kill();
        }
        Assert.Contains("backend.db-base.not-a-file", await said);
    }

    /// <summary>Only there to turn a start that hangs into a failure: a start takes well under a second.</summary>
    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);

    void AssertReadySoon() => Assert.True(_backend.Host.Ready.Wait(LongestStart), "The backend did not start.");

    /// <summary>
    /// A pipe, a folder, a socket, or a device under the name: one that gives zeros without end, or one that gives
    /// nothing and takes whatever is written. Another program comes to the pipe now and then, as a reader and a writer
    /// of a few bytes, so that one who waits on it is let go in the end, and the backend can be stopped.
    /// </summary>
    static void MakeOdd(string path, string kind)
    {
        if (kind == "folder")
        {
            Directory.CreateDirectory(path);
            return;
        }
        if (kind == "loop")
        {
            File.CreateSymbolicLink(path, path);
            return;
        }
        if (kind == "link")
        {
            var target = Elsewhere(path);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // A save of its own where there is one to copy, which SQLite would gladly open and write.
            if (File.Exists(path + ".away"))
                File.Copy(path + ".away", target);
            else
                File.WriteAllText(target, Theirs);
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(target, OpenToAll);
            File.CreateSymbolicLink(path, target);
            return;
        }
        if (kind is "zeros" or "nothing")
        {
            File.CreateSymbolicLink(path, kind == "zeros" ? "/dev/zero" : "/dev/null");
            return;
        }
        // Made under a second name: the pipe's stays, whatever the backend renames or puts in its place, and the
        // socket's goes when the socket is closed.
        var other = Path.Combine(Path.GetDirectoryName(path)!, $".{kind}-{Guid.NewGuid():N}");
        using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
        {
            if (kind == "socket")
                socket.Bind(new UnixDomainSocketEndPoint(other));
            else
                NamedPipe.Make(other);
            Execute("ln", other, path);
        }
        if (kind != "pipe")
            return;
        _ = Task.Run(async () =>
        {
            // A few bytes each time, never more in all than a pipe holds, so that the other program never waits.
            for (var visit = 0; visit < 60 && File.Exists(other); visit++)
            {
                try
                {
                    await using (var pipe = new FileStream(other, FileMode.Open, FileAccess.ReadWrite))
                    {
                        await pipe.WriteAsync(new byte[64]);
                        await pipe.FlushAsync();
                        await Task.Delay(100);
                    }
                }
                catch (IOException) { }
                await Task.Delay(400);
            }
        });
    }

    const string Theirs = "another user's file\n";
    const UnixFileMode OpenToAll = (UnixFileMode)0b110_100_100;

    /// <summary>Where a link made by <see cref="MakeOdd"/> leads: a folder of another program beside the data folder's files.</summary>
    static string Elsewhere(string path) =>
        Path.Combine(Path.GetDirectoryName(path)!, "elsewhere", Path.GetFileName(path));

    /// <summary>The advice for a folder that cannot be used is looked up without an error of its own.</summary>
    [LinuxFact(OddFiles)]
    public void A_backend_alone_on_a_loop_of_links_as_its_data_folder_says_why()
    {
        using var folder = new TempFolder();
        var loop = folder["data"];
        File.CreateSymbolicLink(loop, loop);

        var said = Refused(loop);

        Assert.StartsWith($"The data folder {loop}", said);
        Assert.DoesNotContain("Unhandled", said);
    }

    /// <summary>The file that a link led to is as it was made, and nothing was made beside it.</summary>
    static void AssertUntouchedElsewhere(string path)
    {
        var target = Elsewhere(path);
        if (!File.Exists(target))
            return;
        Assert.Equal([target], Directory.GetFileSystemEntries(Path.GetDirectoryName(target)!));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(OpenToAll, File.GetUnixFileMode(target));
        Assert.Equal(
            File.Exists(path + ".away") ? File.ReadAllBytes(path + ".away") : Encoding.UTF8.GetBytes(Theirs),
            File.ReadAllBytes(target)
        );
    }

    static void Execute(string command, params string[] arguments)
    {
        using var run = Process.Start(command, arguments);
        run.WaitForExit();
    }

    /// <summary>Devices signed in, then what the game saved: a device and the index of an account, or none.</summary>
    public static TheoryData<string[], string, int?, StorageFault?> SavedPlayers =>
        new()
        {
            // A file without the account: a new one, or a copy taken without its journal.
            { [], "device", null, StorageFault.Damaged },
            { [], "device", 0, StorageFault.Damaged },
            { ["other"], "device", null, StorageFault.Damaged },
            // Another id beside the saved game, valid or new.
            { ["device", "other"], "other", 0, StorageFault.OtherAccount },
            { ["device"], "new", 0, StorageFault.OtherAccount },
            { ["device", "other"], "device", 7, StorageFault.OtherAccount },
            // Preferences from before the id was kept, and a pair that belongs together.
            { ["device"], "device", null, null },
            { ["device", "other"], "device", 0, null },
        };

    [Theory]
    [MemberData(nameof(SavedPlayers))]
    public async Task A_database_without_the_saved_account_of_the_device_stops_the_start_and_is_kept(
        string[] devices,
        string savedDevice,
        int? savedAccount,
        StorageFault? fault
    )
    {
        var accounts = devices.Select(device => _backend.Host.Read(device, account => account.Id)).ToList();
        byte[] kept = [];

        var saved = savedAccount is { } index ? accounts.ElementAtOrDefault(index) ?? "a1b2c3d4e5f6" : null;
        _backend.SavedGame = new(savedDevice, saved);
        _backend.Restart(() => kept = File.ReadAllBytes(DatabaseFile));

        if (fault is null)
        {
            await _backend.Host.Ready;
            return;
        }
        var error = await Assert.ThrowsAsync<StorageException>(() => _backend.Host.Ready);
        Assert.Equal(fault, error.Fault);
        Assert.NotEmpty(FailedSignIn(savedDevice));
        _backend.Host.Dispose();
        Assert.Equal(kept, File.ReadAllBytes(DatabaseFile));
    }

    [Fact]
    public async Task A_copy_taken_before_the_first_checkpoint_says_what_it_lacks()
    {
        var id = _backend.Host.Read("device", account => account.Id);
        _backend.SavedGame = new("device", id);

        // What the file holds in the moments after its first start: a header, and every table still in the journal.
        _backend.Restart(() =>
        {
            foreach (var file in new[] { DatabaseFile, DatabaseFile + "-wal", DatabaseFile + "-shm" })
                File.Delete(file);
            using var empty = new SqliteConnection($"Data Source={DatabaseFile};Pooling=false");
            empty.Open();
            using var command = empty.CreateCommand();
            command.CommandText = "PRAGMA journal_mode = WAL";
            command.ExecuteScalar();
        });

        var error = await Assert.ThrowsAsync<StorageException>(() => _backend.Host.Ready);
        Assert.Equal(StorageFault.Damaged, error.Fault);
        Assert.Contains("backend.db-wal", error.Message);
        Assert.DoesNotContain("SQLite", error.Message);
    }

    [Theory]
    [InlineData("PRAGMA user_version = 99", "PRAGMA user_version = 1")]
    [InlineData("UPDATE accounts SET state = '?' || state", "UPDATE accounts SET state = substr(state, 2)")]
    public void A_save_that_cannot_be_understood_is_never_replaced(string damage, string repair)
    {
        var client = _backend.SignIn(Account.New.WithGems(77));

        _backend.Restart(() => Run(damage));
        Assert.Contains("backend.db", FailedSignIn());
        _backend.Restart(() => Run(repair));

        Assert.Equal(77, client.Gems);
    }

    [Fact]
    public async Task An_index_that_disagrees_with_its_table_is_reported_as_damage_and_kept()
    {
        _backend.SignIn(Account.New);
        using var other = new TestBackend();
        other.SignIn(Account.New, device: "other");
        other.Host.Dispose();
        byte[] damaged = [];

        // The index of devices from another file: every page is sound, and only the whole check sees the fault.
        _backend.Restart(() =>
        {
            var page = (int)(long)Run("PRAGMA page_size")!;
            var root = (int)(long)Run("SELECT rootpage FROM sqlite_schema WHERE name = 'sqlite_autoindex_accounts_2'")!;
            damaged = File.ReadAllBytes(DatabaseFile);
            File.ReadAllBytes(Path.Combine(other.Folder, "backend.db"))
                .AsSpan((root - 1) * page, page)
                .CopyTo(damaged.AsSpan((root - 1) * page));
            File.WriteAllBytes(DatabaseFile, damaged);
            Assert.Equal("ok", Run("PRAGMA quick_check"));
        });

        var error = await Assert.ThrowsAsync<StorageException>(() => _backend.Host.Ready);
        Assert.Equal(StorageFault.Damaged, error.Fault);
        Assert.Contains("index", error.Message);
        _backend.Host.Dispose();
        Assert.Equal(damaged, File.ReadAllBytes(DatabaseFile));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public async Task A_schema_version_that_this_one_never_wrote_is_taken_for_a_newer_one(int version)
    {
        _backend.SignIn(Account.New);

        _backend.Restart(() => Run($"PRAGMA user_version = {version}"));

        var error = await Assert.ThrowsAsync<StorageException>(() => _backend.Host.Ready);
        Assert.Contains("newer version of the game", error.Message);
    }

    /// <summary>What lies under the database's name in a folder without a player: another program's tables, or nothing.</summary>
    [Theory]
    [InlineData("CREATE TABLE accounts (name TEXT, balance INTEGER); INSERT INTO accounts VALUES ('Ada', 12)")]
    [InlineData("CREATE TABLE notes (body TEXT); INSERT INTO notes VALUES ('buy lamp oil')")]
    [InlineData("CREATE TABLE notes (body TEXT); INSERT INTO notes VALUES ('buy lamp oil'); PRAGMA user_version = 5")]
    [InlineData(null)]
    public async Task Another_programs_database_is_never_written_and_an_empty_file_becomes_a_save(string? tables)
    {
        const UnixFileMode Shared = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead;
        byte[] before = [];
        _backend.Restart(() =>
        {
            foreach (var file in Directory.GetFiles(_backend.Folder, "backend.db*"))
                File.Delete(file);
            File.WriteAllBytes(DatabaseFile, []);
            if (tables != null)
                Run(tables);
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(DatabaseFile, Shared);
            before = File.ReadAllBytes(DatabaseFile);
        });

        if (tables == null)
        {
            var client = _backend.SignIn(Account.New.WithGold(5));
            _backend.Restart();
            Assert.Equal(5, client.SignIn().Gold);
            return;
        }
        var error = await Assert.ThrowsAsync<StorageException>(() => _backend.Host.Ready);
        Assert.Equal(StorageFault.Damaged, error.Fault);
        Assert.Contains("another program's database", error.Message);
        Assert.Contains("has been left as it is", error.Message);
        _backend.Host.Dispose();
        Assert.Equal(before, File.ReadAllBytes(DatabaseFile));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(Shared, File.GetUnixFileMode(DatabaseFile));
    }

    [Fact]
    public void What_a_newer_version_saved_is_kept_through_the_writes_of_this_one()
    {
        var client = _backend.SignIn(Account.New.WithGold(10));
        const string Newer = "json_object('Owl', 3)";

        // A newer version's table columns, and fields at the top of the account and within it.
        _backend.Restart(() =>
            Run(
                "ALTER TABLE accounts ADD COLUMN region TEXT; ALTER TABLE tokens ADD COLUMN made INTEGER; "
                    + "ALTER TABLE receipts ADD COLUMN at INTEGER; "
                    + $"UPDATE accounts SET state = json_set(state, '$.Pets', {Newer}, '$.Patrol.Shade', 4)"
            )
        );
        _backend.Host.Edit("device", account => account.SetBalance(ItemIds.Gold, 2900));
        client.SignIn().Buy("iap_ad_1");
        new TestClient(_backend, "newcomer").SignIn();
        Assert.Equal(2900, client.Gold);
        _backend.Host.Dispose();

        Assert.Equal(
            "{\"Owl\":3} 4",
            Run(
                "SELECT json_extract(state, '$.Pets') || ' ' || json_extract(state, '$.Patrol.Shade') FROM accounts "
                    + "ORDER BY rowid LIMIT 1"
            )
        );
    }

    [Fact]
    public async Task A_file_held_by_another_program_is_answered_at_once_and_plays_on_once_let_go()
    {
        var client = _backend.SignIn(Account.New);
        var held = new TestClient(_backend, "device") { Token = client.Token, ExpectedStatus = HttpStatusCode.Locked };
        var waited = Stopwatch.StartNew();

        using (Hold())
        {
            var said = held.Send(HttpMethod.Get, ApiPaths.API_INVENTORY_ENDPOINT).msg;
            Assert.Contains("another program", said);
            Assert.DoesNotContain("put back", said);
        }
        Assert.InRange(waited.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(10));
        client.Fight(1);

        // At start too: the start fails as held, never as damaged.
        _backend.Host.Dispose();
        using (Hold())
        {
            waited.Restart();
            _backend.Restart();
            var error = await Assert.ThrowsAsync<StorageException>(() => _backend.Host.Ready);
            Assert.Equal(StorageFault.Busy, error.Fault);
            Assert.InRange(waited.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(10));
        }
        _backend.Restart();
        Assert.Equal(client.Saved, new TestClient(_backend, "device").Saved);
    }

    /// <summary>What a database browser with changes not yet saved does to the file.</summary>
    SqliteConnection Hold()
    {
        var connection = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False");
        connection.Open();
        new SqliteCommand("BEGIN IMMEDIATE", connection).ExecuteNonQuery();
        return connection;
    }

    [Fact]
    public void The_database_and_its_journals_are_the_owners_alone_also_when_found_open_to_all()
    {
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        const UnixFileMode Open = Private | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        string[] files = [DatabaseFile, DatabaseFile + "-wal", DatabaseFile + "-shm"];
        var client = _backend.SignIn(Account.New);
        client.Fight(1);
        Assert.Equal([Private, Private, Private], files.Select(File.GetUnixFileMode));

        _backend.Host.Dispose();
        foreach (var file in files)
        {
            using (File.Open(file, FileMode.OpenOrCreate)) { }
            File.SetUnixFileMode(file, Open);
        }
        _backend.Restart();
        client.SignIn();

        Assert.Equal([Private, Private, Private], files.Select(File.GetUnixFileMode));
    }

    /// <summary>A player who locks his save: the start stops with the advice, and the lock stays.</summary>
    [Fact]
    public async Task A_read_only_database_stops_the_start_and_stays_read_only()
    {
        if (OperatingSystem.IsWindows())
            return;
        var client = _backend.SignIn(Account.New.WithGold(10));

        _backend.Host.Dispose();
        File.SetUnixFileMode(DatabaseFile, UnixFileMode.UserRead);
        var before = File.ReadAllBytes(DatabaseFile);
        _backend.Restart();

        var error = await Assert.ThrowsAsync<StorageException>(() => _backend.Host.Ready);
        Assert.Equal(StorageFault.NotPermitted, error.Fault);
        Assert.Contains($"{DatabaseFile} cannot be written: it is read-only.", error.Message);
        Assert.Contains("Give yourself the right to read and write it", error.Message);
        _backend.Host.Dispose();
        Assert.Equal(UnixFileMode.UserRead, File.GetUnixFileMode(DatabaseFile));
        Assert.Equal(before, File.ReadAllBytes(DatabaseFile));

        File.SetUnixFileMode(DatabaseFile, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        _backend.Restart();
        Assert.Equal(10, client.SignIn().Gold);
    }

    /// <summary>
    /// A save of another user's that its owner may write, though the others may only read it, hard-linked elsewhere
    /// as a backup may be: an administrator may write it, and the file becomes the owner's alone.
    /// </summary>
    [RootFact]
    [SupportedOSPlatform("linux")]
    public void A_backend_as_root_writes_a_save_of_another_user_that_its_owner_may_write()
    {
        var client = _backend.SignIn(Account.New.WithGold(10));
        _backend.Restart(() =>
        {
            OrdinaryUser.Owns(DatabaseFile);
            File.SetUnixFileMode(
                DatabaseFile,
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead
            );
            Execute("ln", DatabaseFile, DatabaseFile + ".backup");
        });

        Assert.Equal(10, client.SignIn().Gold);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(DatabaseFile));
    }

    [Fact]
    public void A_backend_alone_shares_its_data_folder_with_neither_the_game_nor_another_backend()
    {
        using var gameFolder = new TempFolder();
        using var aloneFolder = new TempFolder();
        using (DataFolder.Open(gameFolder.Path))
            Assert.Contains("in use", Refused(gameFolder.Path));

        using var alone = BackendAlone.Start(aloneFolder.Path);
        try
        {
            Assert.StartsWith("Listening on", alone.StandardOutput.ReadLine());
            Assert.Contains("in use", Refused(aloneFolder.Path));
            Assert.Throws<DataFolderException>(() => DataFolder.Open(aloneFolder.Path));
        }
        finally
        {
            alone.Kill();
            alone.WaitForExit();
        }
    }

    /// <summary>What a backend alone says before it gives up, having failed.</summary>
    static string Refused(string folder)
    {
        var (exitCode, said) = BackendAlone.GivingUp(folder);
        Assert.NotEqual(0, exitCode);
        return said;
    }

    [Fact]
    public void A_port_in_use_fails_the_start() =>
        Assert.Throws<SocketException>(() =>
            BackendHost.Start(new(_backend.Folder, "") { Port = _backend.Host.Address.Port })
        );

    // A refusal would have status 200, and would make the client give up a waiting battle result.
    string FailedSignIn(string device = "device") =>
        new TestClient(_backend, device) { ExpectedStatus = HttpStatusCode.InternalServerError }
            .Send(HttpMethod.Post, ApiPaths.API_LOGIN_ENDPOINT, new { custom_id = device })
            .msg;

    object? Run(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False");
        connection.Open();
        return new SqliteCommand(sql, connection).ExecuteScalar();
    }
}
