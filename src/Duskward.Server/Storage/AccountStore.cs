using System.Text.Json;
using System.Text.Json.Serialization;
using Duskward.Shared;
using Microsoft.Data.Sqlite;

namespace Duskward.Server.Storage;

/// <summary>Lends out accounts one at a time. Each loan is a transaction: committed on return, undone on any error.</summary>
sealed class AccountStore(BackendOptions options, ServerTables tables) : IDisposable
{
    static readonly JsonSerializerOptions StateJson = new()
    {
        Converters = { new JsonStringEnumConverter() },
        RespectNullableAnnotations = true,
    };

    /// <summary>How long the store waits after a request before it makes the file whole; no request waits on it.</summary>
    static readonly TimeSpan IdleBeforeCheckpoint = TimeSpan.FromSeconds(1);

    /// <summary>
    /// The longest wait between tries at a checkpoint that another program keeps from finishing, such as a database
    /// browser left open on the file: a try costs next to nothing, and the file is whole soon after it lets go.
    /// </summary>
    static readonly TimeSpan LongestBetweenCheckpoints = TimeSpan.FromSeconds(16);

    /// <summary>The files of the save, each as the player is told of it.</summary>
    static readonly (string Suffix, string What)[] OwnFiles =
    [
        ("", "The saved game"),
        ("-wal", "Its journal"),
        ("-shm", "Its journal's index"),
        (Journal.NoteSuffix, "Its journal's note"),
    ];

    readonly Lock _turn = new();
    readonly SteadyClock _steady = new(options.Time);
    readonly string _path = Path.Combine(options.DataFolder, Database.FileName);
    Database? _database;
    Timer? _whenIdle;
    TimeSpan _untilCheckpoint = IdleBeforeCheckpoint;
    string? _lastReport;
    bool _isDisposed;
    bool _hasOpened;

    /// <summary>Opens the file ahead of the first request, which would otherwise do it.</summary>
    public void Open() => Transact(_ => true);

    public T OfDevice<T>(string deviceId, Func<PlayerAccount, Database, T> work) =>
        Transact(database => Lend(database, database.AccountOfDevice(deviceId) ?? Register(database, deviceId), work));

    public T OfToken<T>(string token, Func<PlayerAccount, Database, T> work) =>
        Transact(database =>
            Lend(database, database.AccountOfToken(token) ?? throw new Refusal("Not signed in."), work)
        );

    public void Dispose()
    {
        lock (_turn)
        {
            if (!_isDisposed)
                NoteWhereBattlesStopped();
            _isDisposed = true;
            _whenIdle?.Dispose();
            Checkpoint();
            _database?.Dispose();
        }
    }

    /// <summary>
    /// Tells each open battle where its clock stands as the backend stops, for the next start to go on from there
    /// whatever the calendar says then. A stop that cannot write it leaves the calendar to count, as after a crash.
    /// </summary>
    void NoteWhereBattlesStopped()
    {
        foreach (var id in _steady.Playing.ToList())
            try
            {
                Transact(database =>
                {
                    var state = Parse(database.StateOf(id));
                    var clock = _steady.BattleClockOf(id, state);
                    if (!SteadyClock.HasOpenBattle(state))
                        return false;
                    state.BattleClockStopped = clock;
                    database.SetState(id, JsonSerializer.Serialize(state, StateJson));
                    return true;
                });
            }
            catch (StorageException)
            {
                // Reported in the log already, and the save is as it was.
            }
    }

    T Transact<T>(Func<Database, T> work)
    {
        lock (_turn)
        {
            if (_isDisposed)
                throw new StorageException("The backend has stopped.");
            try
            {
                _database ??= OpenDatabase();
                using var transaction = _database.Begin();
                var result = work(_database);
                _database.Commit(transaction);
                _hasOpened = true;
                // The latest progress is in the journal until then; a new request puts it off again.
                _untilCheckpoint = IdleBeforeCheckpoint;
                (_whenIdle ??= new(_ => CheckpointWhenIdle())).Change(IdleBeforeCheckpoint, Timeout.InfiniteTimeSpan);
                return result;
            }
            catch (SqliteException error)
            {
                throw Report(_database?.Explained(error) ?? error);
            }
        }
    }

    /// <summary>Tries again, less often the longer it takes, until the journal is empty or the store closes.</summary>
    void CheckpointWhenIdle()
    {
        lock (_turn)
        {
            if (_isDisposed || Checkpoint())
                return;
            _untilCheckpoint = TimeSpan.FromTicks(
                Math.Min(_untilCheckpoint.Ticks * 2, LongestBetweenCheckpoints.Ticks)
            );
            _whenIdle!.Change(_untilCheckpoint, Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>False while the journal still holds what the file lacks.</summary>
    bool Checkpoint()
    {
        try
        {
            return _database?.Checkpoint() ?? true;
        }
        catch (SqliteException error)
        {
            // Nothing is lost: the journal keeps it all until a checkpoint goes through.
            Report(_database!.Explained(error));
            return false;
        }
    }

    Database OpenDatabase()
    {
        try
        {
            Directory.CreateDirectory(options.DataFolder);
            // A pipe, which would hold every request, or a folder, is neither the saved game nor the want of one.
            DataFile.ExpectFileOrNone(_path);
            // SQLite would take an empty file for a new database, and its players would start again from nothing.
            if (options.SavedGame != null && new FileInfo(_path) is { Exists: false } or { Length: 0 })
                throw new InvalidDataException(
                    "It is missing or empty, though the game has saved a player in this data folder."
                );
            return Database.Open(_path, ExpectSavedGame, options.Log);
        }
        catch (StorageException error)
        {
            LogOnce(error.Message);
            throw;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw Report(error);
        }
    }

    /// <summary>
    /// A player saved in the folder must find his account in the file, under his device id: a copy of the file taken
    /// without its journal, or another device id, would otherwise greet him as someone new.
    /// </summary>
    void ExpectSavedGame(Database database)
    {
        if (options.SavedGame is not { } saved)
            return;
        var hasAccounts = database.HasAccounts;
        var ofDevice = hasAccounts ? database.AccountOfDevice(saved.DeviceId) : null;
        if (saved.AccountId is { } id && ofDevice != id && (ofDevice != null || hasAccounts && database.HasAccount(id)))
            throw new StorageException(
                $"The device id opens {(ofDevice == null ? "no account" : $"account {ofDevice}")}, not account {id} "
                    + "that the game saved in this data folder.",
                fault: StorageFault.OtherAccount
            );
        if (ofDevice == null)
            throw new InvalidDataException(
                "It holds no account of this device, though the game has saved a player in this data folder. A copy "
                    + $"of {Database.FileName} is whole only with the {Database.FileName}-wal that lay beside it."
            );
    }

    T Lend<T>(Database database, string id, Func<PlayerAccount, Database, T> work)
    {
        var stored = database.StateOf(id);
        var state = Parse(stored);
        var account = new PlayerAccount(id, state, tables, Now(), _steady.BattleClockOf(id, state));
        account.CatchUp();
        var result = work(account, database);
        account.BeforeSaving();
        _steady.NoteBattles(id, state);
        var changed = JsonSerializer.Serialize(account.State, StateJson);
        if (changed != stored)
            database.SetState(id, changed);
        return result;
    }

    string Register(Database database, string deviceId)
    {
        var id = Guid.NewGuid().ToString("N")[^12..];
        var state = AccountState.New(tables, Now(), options.Seed ?? Random.Shared.Next());
        database.AddAccount(id, deviceId, JsonSerializer.Serialize(state, StateJson));
        return id;
    }

    AccountState Parse(string stored)
    {
        try
        {
            return JsonSerializer.Deserialize<AccountState>(stored, StateJson)
                ?? throw new JsonException("The account is empty.");
        }
        catch (JsonException error)
        {
            throw Report(error);
        }
    }

    StorageException Report(Exception cause)
    {
        var fault = FaultOf(cause);
        if (fault is StorageFault.Unwritable && Obstacle() is { } refused)
        {
            var advice = refused.Advice(options.IsInsideGame ? "game" : "backend");
            return Reported(
                $"The saved game in {_path} cannot be opened, and is unchanged. {advice}",
                cause,
                StorageFault.NotPermitted
            );
        }
        var message = fault switch
        {
            // A backend in play keeps the change in memory and writes it once there is space; one that cannot open
            // the file stops, and is started again.
            StorageFault.DiskFull when _hasOpened =>
                $"The saved game in {_path} cannot be written because the disk is full. It is unchanged, and is "
                    + "written again once there is space.",
            StorageFault.DiskFull =>
                $"The saved game in {_path} cannot be written because the disk is full, and is unchanged."
                    + (options.IsInsideGame ? "" : " Free some space on the disk, then start the backend again."),
            StorageFault.Unwritable =>
                $"The saved game in {_path} cannot be written, and is unchanged. {cause.Message}",
            StorageFault.Busy =>
                $"The saved game in {_path} is held by another program, such as a database browser with changes not "
                    + "yet saved, and is unchanged.",
            _ => $"The saved game in {_path} cannot be used and has been left as it is. {cause.Message}",
        };
        return Reported(message, cause, fault);
    }

    StorageException Reported(string message, Exception cause, StorageFault fault)
    {
        LogOnce(message);
        return new(message, cause, fault);
    }

    /// <summary>
    /// The file of the save, or the folder, that the system refuses the player: a refused read is no folder that
    /// cannot be written, and the mend is the owner's or the rights of that one file.
    /// </summary>
    RightsObstacle? Obstacle() =>
        FileRights.Find(options.DataFolder, "The data folder")
        ?? OwnFiles
            .Select(file => FileRights.Find(_path + file.Suffix, file.What))
            .FirstOrDefault(found => found != null);

    void LogOnce(string message)
    {
        if (message != _lastReport)
            options.Log(_lastReport = message);
    }

    /// <summary>
    /// Only a file that is really damaged calls for another copy; a full disk, a locked folder or another program that
    /// holds the file passes.
    /// </summary>
    static StorageFault FaultOf(Exception cause) =>
        cause switch
        {
            UnfitFileException => StorageFault.Damaged,
            SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_FULL } => StorageFault.DiskFull,
            SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_BUSY or SQLitePCL.raw.SQLITE_LOCKED } =>
                StorageFault.Busy,
            SqliteException
            {
                SqliteErrorCode: SQLitePCL.raw.SQLITE_READONLY
                    or SQLitePCL.raw.SQLITE_CANTOPEN
                    or SQLitePCL.raw.SQLITE_PERM
                    or SQLitePCL.raw.SQLITE_IOERR
            } => StorageFault.Unwritable,
            IOException io when DiskSpace.IsFull(io) => StorageFault.DiskFull,
            IOException or UnauthorizedAccessException => StorageFault.Unwritable,
            _ => StorageFault.Damaged,
        };

    long Now() => options.Time.GetUtcNow().ToUnixTimeSeconds();
}
