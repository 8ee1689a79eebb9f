using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Duskward.Shared;
using Microsoft.Data.Sqlite;

namespace Duskward.Server.Storage;

/// <summary>The SQLite file and every statement run on it. Device ids, tokens and receipts are kept only as digests.</summary>
sealed class Database : IDisposable
{
    public const string FileName = "backend.db";

    const int SchemaVersion = 1;
    const int TokensKept = 32;
    const long WholeCheckUpTo = 64L << 20;
    const string CountOfOurTables =
        "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name IN ('accounts', 'tokens', 'receipts')";
    const string Schema = """
        CREATE TABLE accounts (id TEXT PRIMARY KEY, device TEXT NOT NULL UNIQUE, state TEXT NOT NULL);
        CREATE TABLE tokens (digest TEXT PRIMARY KEY, account TEXT NOT NULL REFERENCES accounts);
        CREATE TABLE receipts (digest TEXT PRIMARY KEY, account TEXT NOT NULL REFERENCES accounts);
        """;

    /// <summary>
    /// How long a statement waits for another program that holds the file, such as a database browser with changes
    /// not yet saved, before it fails as <see cref="StorageFault.Busy"/>.
    /// </summary>
    const int SecondsToWaitForTheFile = 3;

    readonly SqliteConnection _connection;
    readonly string _path;
    readonly Journal? _journal;
    readonly string? _copyFolder;

    Database(string path, Journal? journal, bool isReadOnly, string? copyFolder = null)
    {
        _path = path;
        _journal = journal;
        _copyFolder = copyFolder;
        _connection = new(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Pooling = false,
                DefaultTimeout = SecondsToWaitForTheFile,
                Mode = isReadOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
            }.ToString()
        );
    }

    /// <summary>
    /// Nothing is written to the file, nor to its journal, before the file is known to be sound and ours: until then
    /// it is looked at in a copy, for even a connection that only reads would change the journal's index.
    /// </summary>
    /// <param name="beforeWriting">Looks at the file once it is known to be sound, before anything is written to it.</param>
    /// <param name="log">Told of a journal, or anything else beside the file, that was set aside.</param>
    public static Database Open(string path, Action<Database> beforeWriting, Action<string> log)
    {
        var journal = new Journal(path, log);
        var fits = journal.FitsFile();
        // Where the journal is laid over the file, SQLite writes its index even to read; elsewhere nothing can change.
        using (
            var look =
                fits && journal.HasChanges || !File.Exists(path) ? Copy(path, journal.CommittedBytes) : LookAt(path)
        )
        {
            look.Check(File.Exists(path) ? new FileInfo(path).Length : 0);
            beforeWriting(look);
        }
        // SQLite would open it to read alone without a word, and the game would lose every change of the run.
        DataFile.ExpectWritable(path);
        if (!fits)
            log(
                $"The journal beside {path} was written over another file than the one there now, which was put "
                    + $"back or moved in since. The journal has been set aside as {journal.SetAside()}, and the file "
                    + "opens as it is."
            );
        var database = new Database(path, journal, isReadOnly: false);
        try
        {
            database.Prepare(withChanges: fits);
            return database;
        }
        catch (SqliteException error) when (database.Explained(error) is IOException full)
        {
            database.Dispose();
            throw full;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>Takes the write lock at once, so that a second process on the same folder waits its turn.</summary>
    public SqliteTransaction Begin() => _connection.BeginTransaction(deferred: false);

    public void Commit(SqliteTransaction transaction)
    {
        transaction.Commit();
        _journal?.Note(() => (long)Run("PRAGMA data_version")!);
    }

    /// <summary>False for a new or emptied file, which has not even the table of accounts yet.</summary>
    public bool HasAccounts => Run("PRAGMA user_version") is not 0L;

    public bool HasAccount(string id) => Run("SELECT 1 FROM accounts WHERE id = $1", id) != null;

    public string? AccountOfDevice(string deviceId) =>
        (string?)Run("SELECT id FROM accounts WHERE device = $1", Digest(deviceId));

    public string? AccountOfToken(string token) =>
        (string?)Run("SELECT account FROM tokens WHERE digest = $1", Digest(token));

    public void AddAccount(string id, string deviceId, string state) =>
        Run("INSERT INTO accounts (id, device, state) VALUES ($1, $2, $3)", id, Digest(deviceId), state);

    public string StateOf(string id) => Run("SELECT state FROM accounts WHERE id = $1", id) as string ?? "";

    public void SetState(string id, string state) => Run("UPDATE accounts SET state = $2 WHERE id = $1", id, state);

    public void AddToken(string id, string token)
    {
        Run("INSERT INTO tokens (digest, account) VALUES ($1, $2)", Digest(token), id);
        Run(
            "DELETE FROM tokens WHERE rowid IN (SELECT rowid FROM tokens WHERE account = $1 ORDER BY rowid DESC LIMIT -1 OFFSET $2)",
            id,
            TokensKept
        );
    }

    /// <summary>False when this purchase has been redeemed before, by any account.</summary>
    public bool TryRedeem(string id, string purchaseToken) =>
        Run(
            "INSERT OR IGNORE INTO receipts (digest, account) VALUES ($1, $2) RETURNING digest",
            Digest(purchaseToken),
            id
        ) != null;

    /// <summary>
    /// Moves what the journal holds into the file itself and empties the journal, so that the file alone is the whole
    /// saved game, as a copy or a backup takes it. While the disk is full it fails, and the journal keeps everything.
    /// </summary>
    /// <returns>
    /// False while another program reads or writes the file: SQLite then moves what it can, waits for nothing, and
    /// says so in its first column rather than fail.
    /// </returns>
    public bool Checkpoint() => Run("PRAGMA wal_checkpoint(TRUNCATE)") is 0L;

    public void Dispose()
    {
        _connection.Dispose();
        _journal?.Forget();
        if (_copyFolder != null)
            Directory.Delete(_copyFolder, recursive: true);
    }

    /// <summary>
    /// The file with the journal that belongs to it, copied where looking at it changes nothing of the player's. A file
    /// that is not there is looked at as a new one. Of the journal only its whole transactions are copied: a journal
    /// truncated far past them would otherwise be copied whole, gigabytes of nothing.
    /// </summary>
    static Database Copy(string path, long journalBytes)
    {
        var folder = Directory.CreateTempSubdirectory("duskward-check-").FullName;
        try
        {
            var copy = Path.Combine(folder, FileName);
            if (File.Exists(path))
                File.Copy(path, copy);
            else
                File.WriteAllBytes(copy, []);
            if (journalBytes > 0)
                CopyStart(path + "-wal", copy + "-wal", journalBytes);
            return Opened(new(copy, journal: null, isReadOnly: true, folder));
        }
        catch
        {
            Directory.Delete(folder, recursive: true);
            throw;
        }
    }

    static void CopyStart(string from, string to, long bytes)
    {
        using var source = DataFile.OpenShared(from) ?? throw new FileNotFoundException(null, from);
        using var target = new FileStream(to, FileMode.CreateNew, FileAccess.Write);
        var block = new byte[64 * 1024];
        for (long left = bytes; left > 0; )
        {
            var read = source.Read(block, 0, (int)Math.Min(block.Length, left));
            if (read == 0)
                break;
            target.Write(block, 0, read);
            left -= read;
        }
    }

    /// <summary>
    /// The file alone, where it lies, taken to be one that nothing changes: SQLite then neither locks it nor reads or
    /// writes its journal and index.
    /// </summary>
    static Database LookAt(string path)
    {
        var full = Path.GetFullPath(path).Replace('\\', '/');
        var escaped = string.Concat(full.Select(c => c is '%' or '?' or '#' ? $"%{(int)c:X2}" : c.ToString()));
        return Opened(new($"file:{(full.StartsWith('/') ? "" : "///")}{escaped}?immutable=1", null, isReadOnly: true));
    }

    static Database Opened(Database database)
    {
        try
        {
            database._connection.Open();
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Index faults too, for a file of up to <see cref="WholeCheckUpTo"/>: a player's is some tens of kilobytes. Above
    /// that the whole check would hold up the start for seconds (3.5 s for 300,000 accounts), and each page and row is
    /// still checked, though not each index against its table.
    /// </summary>
    void Check(long size)
    {
        if (
            Run(size <= WholeCheckUpTo ? "PRAGMA integrity_check" : "PRAGMA quick_check") is string finding and not "ok"
        )
            throw new InvalidDataException(finding);
        var version = Run("PRAGMA user_version");
        // The tables come with the version, in one transaction: a file without the version is new only while it holds
        // nothing. Another program's database under the name, with a version of its own or none, is neither taken
        // over nor changed, nor taken for a newer game's.
        var isOurs = version is 0L ? Run("SELECT count(*) FROM sqlite_schema") is 0L : Run(CountOfOurTables) is 3L;
        if (!isOurs)
            throw new InvalidDataException("It is another program's database, not a saved game.");
        // A number that this version never wrote, below as above, is taken for a newer version's.
        if (version is not (0L or (long)SchemaVersion))
            throw new InvalidDataException("It was written by a newer version of the game.");
    }

    void Prepare(bool withChanges)
    {
        _connection.Open();
        // Nothing is in a new file yet. SQLite gives its journal files the mode of the database.
        MakePrivate();
        Run("PRAGMA journal_mode = WAL");
        Run("PRAGMA synchronous = FULL");
        _journal?.Begin(withChanges);

        using var transaction = Begin();
        if (Run("PRAGMA user_version") is 0L)
            Run($"{Schema} PRAGMA user_version = {SchemaVersion};");
        Commit(transaction);
    }

    /// <summary>
    /// The accounts are as private as the device id: the file and its journals are the owner's alone. Only the
    /// others' rights are taken away; a right that the owner took from himself is never given back. The rights are
    /// changed on the file as opened, never on one that a link leads to.
    /// </summary>
    void MakePrivate()
    {
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode OwnersRights = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        foreach (var name in new[] { _path, _path + "-wal", _path + "-shm" })
        {
            using var file = DataFile.OpenShared(name);
            if (file != null && File.GetUnixFileMode(file.SafeFileHandle) is var mode && (mode & ~OwnersRights) != 0)
                File.SetUnixFileMode(file.SafeFileHandle, mode & OwnersRights);
        }
    }

    /// <summary>
    /// SQLite tells a full disk as such where a write comes short, but as an I/O error where its journal's index cannot
    /// grow, as on a small disk at the first start. The system's own number, which the connection keeps until its next
    /// call, tells the two apart: a full disk is then the error that a file's write gives, and any other stays as it is.
    /// </summary>
    public Exception Explained(SqliteException error)
    {
        if (
            error.SqliteErrorCode != SQLitePCL.raw.SQLITE_IOERR
            || _connection.Handle is not { IsInvalid: false } handle
        )
            return error;
        try
        {
            var full = new IOException(error.Message, sqlite3_system_errno(handle.DangerousGetHandle()));
            return DiskSpace.IsFull(full) ? full : error;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return error;
        }
    }

    [DllImport("e_sqlite3")]
    static extern int sqlite3_system_errno(IntPtr connection);

    object? Run(string sql, params ReadOnlySpan<object> values)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command.ExecuteScalar();
    }

    static string Digest(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
