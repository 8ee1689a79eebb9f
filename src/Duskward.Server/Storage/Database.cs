using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Duskward.Server.Storage;

/// <summary>The SQLite file and every statement run on it. Device ids, tokens and receipts are kept only as digests.</summary>
sealed class Database : IDisposable
{
    public const string FileName = "backend.db";

    const int SchemaVersion = 1;
    const int TokensKept = 32;
    const string Schema = """
        CREATE TABLE accounts (id TEXT PRIMARY KEY, device TEXT NOT NULL UNIQUE, state TEXT NOT NULL);
        CREATE TABLE tokens (digest TEXT PRIMARY KEY, account TEXT NOT NULL REFERENCES accounts);
        CREATE TABLE receipts (digest TEXT PRIMARY KEY, account TEXT NOT NULL REFERENCES accounts);
        """;

    readonly SqliteConnection _connection;
    readonly string _path;

    Database(string path)
    {
        _path = path;
        _connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
    }

    /// <param name="beforeWriting">Looks at the file once it is known to be sound, before anything is written to it.</param>
    public static Database Open(string path, Action<Database> beforeWriting)
    {
        var database = new Database(path);
        try
        {
            database.Prepare(beforeWriting);
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>Takes the write lock at once, so that a second process on the same folder waits its turn.</summary>
    public SqliteTransaction Begin() => _connection.BeginTransaction(deferred: false);

    /// <summary>False for a new or emptied file, which has not even the table of accounts yet.</summary>
    public bool HasAccounts => Run("PRAGMA user_version") is not 0L;

    public bool HasAccount(string id) => Run("SELECT 1 FROM accounts WHERE id = $1", id) != null;

    public string? AccountOfDevice(string deviceId) =>
        (string?)Run("SELECT id FROM accounts WHERE device = $1", Digest(deviceId));

    public string? AccountOfToken(string token) =>
        (string?)Run("SELECT account FROM tokens WHERE digest = $1", Digest(token));

    public void AddAccount(string id, string deviceId, string state) =>
        Run("INSERT INTO accounts VALUES ($1, $2, $3)", id, Digest(deviceId), state);

    public string StateOf(string id) => Run("SELECT state FROM accounts WHERE id = $1", id) as string ?? "";

    public void SetState(string id, string state) => Run("UPDATE accounts SET state = $2 WHERE id = $1", id, state);

    public void AddToken(string id, string token)
    {
        Run("INSERT INTO tokens VALUES ($1, $2)", Digest(token), id);
        Run(
            "DELETE FROM tokens WHERE rowid IN (SELECT rowid FROM tokens WHERE account = $1 ORDER BY rowid DESC LIMIT -1 OFFSET $2)",
            id,
            TokensKept
        );
    }

    /// <summary>False when this purchase has been redeemed before, by any account.</summary>
    public bool TryRedeem(string id, string purchaseToken) =>
        Run("INSERT OR IGNORE INTO receipts VALUES ($1, $2) RETURNING digest", Digest(purchaseToken), id) != null;

    /// <summary>
    /// Moves what the journal holds into the file itself and empties the journal, so that the file alone is the whole
    /// saved game, as a copy or a backup takes it. While the disk is full it fails, and the journal keeps everything.
    /// </summary>
    public void Checkpoint() => Run("PRAGMA wal_checkpoint(TRUNCATE)");

    public void Dispose() => _connection.Dispose();

    void Prepare(Action<Database> beforeWriting)
    {
        _connection.Open();
        // Nothing is in a new file yet. SQLite gives its journal files the mode of the database.
        MakePrivate();
        // Nothing is written before the file is known to be sound and ours.
        if (Run("PRAGMA quick_check") is string finding and not "ok")
            throw new InvalidDataException(finding);
        if (Run("PRAGMA user_version") is > (long)SchemaVersion)
            throw new InvalidDataException("It was written by a newer version of the game.");
        beforeWriting(this);
        Run("PRAGMA journal_mode = WAL");
        Run("PRAGMA synchronous = FULL");

        using var transaction = Begin();
        if (Run("PRAGMA user_version") is 0L)
            Run($"{Schema} PRAGMA user_version = {SchemaVersion};");
        transaction.Commit();
    }

    /// <summary>The accounts are as private as the device id: the file and its journals are the owner's alone.</summary>
    void MakePrivate()
    {
        if (OperatingSystem.IsWindows())
            return;
        foreach (var file in new[] { _path, _path + "-wal", _path + "-shm" })
            if (File.Exists(file))
                File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }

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
