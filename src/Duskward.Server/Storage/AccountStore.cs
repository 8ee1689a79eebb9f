using System.Text.Json;
using System.Text.Json.Serialization;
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

    readonly Lock _turn = new();
    readonly SteadyClock _steady = new(options.Time);
    readonly string _path = Path.Combine(options.DataFolder, Database.FileName);
    Database? _database;
    string? _lastReport;
    bool _isDisposed;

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
            _isDisposed = true;
            _database?.Dispose();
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
                transaction.Commit();
                return result;
            }
            catch (SqliteException error)
            {
                throw Report(error);
            }
        }
    }

    Database OpenDatabase()
    {
        try
        {
            Directory.CreateDirectory(options.DataFolder);
            // SQLite would take an empty file for a new database, and its players would start again from nothing.
            if (options.HasSavedGame && new FileInfo(_path) is { Exists: false } or { Length: 0 })
                throw new InvalidDataException(
                    "It is missing or empty, though the game has saved a player in this data folder."
                );
            return Database.Open(_path);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw Report(error);
        }
    }

    T Lend<T>(Database database, string id, Func<PlayerAccount, Database, T> work)
    {
        var stored = database.StateOf(id);
        var account = new PlayerAccount(id, Parse(stored), tables, Now(), _steady.Now);
        account.CatchUp();
        var result = work(account, database);
        account.BeforeSaving();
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
        var message = $"The saved game in {_path} cannot be used and has been left as it is. {cause.Message}";
        if (message != _lastReport)
            options.Log(_lastReport = message);
        return new(message, cause);
    }

    long Now() => options.Time.GetUtcNow().ToUnixTimeSeconds();
}
