using System.Reflection;
using Duskward.Model.Records;
using Duskward.Server;
using Duskward.Server.Accounts;
using Duskward.Server.Equipment;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Duskward.Tools.Checks;

/// <summary>
/// Rules about the tables of the game outside battle. Tables hold one row a line, so a finding names its row. A table is
/// checked on its own (<see cref="Table"/>), so that one that cannot be read leaves the others to be checked.
/// </summary>
public abstract class TableCheck : IContentCheck
{
    const int LineOfFirstRow = 2;

    readonly List<Finding> _findings = [];
    readonly Dictionary<object, (string Table, int Line)> _places = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<string> _withUnreadRows = [];
    CheckedContent _content = null!;
    string _table = "";
    string _lastRead = "";
    int _line;

    protected ServerTables Tables { get; private set; } = null!;

    public IEnumerable<Finding> Run(CheckedContent content)
    {
        _content = content;
        Tables = new(name => File.ReadAllText(_lastRead = FileOf(name)));
        Check();
        return _findings;
    }

    protected abstract void Check();

    /// <summary>
    /// Runs the rules about one table. A table that the game's loader cannot read is a finding of the file that it was
    /// reading, at the line where it stopped; a rule that meets what no row should hold is one of this table.
    /// </summary>
    protected void Table(string table, Action check)
    {
        (_table, _line) = (table, 0);
        try
        {
            check();
        }
        catch (JsonException error)
        {
            _findings.Add(new(_lastRead, LineOf(error), error.Message));
        }
        catch (Exception error)
        {
            _findings.Add(new(FileOf(table), 0, $"cannot be checked: {error.Message}"));
        }
        (_table, _line) = ("", 0);
    }

    /// <summary>
    /// Checks each row of the table, as the game's loader gave it, with its position. The rules stated after it are
    /// about the table as a whole.
    /// </summary>
    protected void Rows<T>(IEnumerable<T> rows, Action<T, int> check)
        where T : notnull
    {
        foreach (var (index, row) in rows.Index())
        {
            _line = LineOfFirstRow + index;
            _places[row] = (_table, _line);
            Check(row, index, check);
        }
        _line = 0;
    }

    /// <summary>
    /// Reads the table row by row into the record that its loader reads it into, and checks each row that it can read.
    /// A row without a key that the record needs, or with a value that its loader cannot read, is a finding of that
    /// row: the loader would leave it empty or fail on the whole table. The rows that it could read are the answer.
    /// </summary>
    protected List<T> Rows<T>(Action<T, int> check)
        where T : notnull
    {
        var rows = new List<T>();
        foreach (var (index, token) in JArray.Parse(File.ReadAllText(_lastRead = FileOf(_table))).Index())
        {
            _line = ((IJsonLineInfo)token).LineNumber;
            if (Read<T>(token) is not { } row)
            {
                _withUnreadRows.Add(_table);
                continue;
            }
            _places[row] = (_table, _line);
            rows.Add(row);
            Check(row, index, check);
        }
        _line = 0;
        return rows;
    }

    /// <summary>
    /// A rule about the table as a whole is stated of every row, and so says nothing while one of them cannot be read:
    /// that row's own finding stands for it.
    /// </summary>
    protected void Expect(bool holds, string rule)
    {
        if (!holds && (_line > 0 || !_withUnreadRows.Contains(_table)))
            _findings.Add(new(FileOf(_table), _line, rule));
    }

    /// <summary>Whether every row of a table that has been checked could be read, so that a rule may count them.</summary>
    protected bool IsWhole(string table) => !_withUnreadRows.Contains(table);

    /// <summary>Each key stands in one row of the rows given, which may be of several tables; a repeat is named where it stands.</summary>
    protected void ExpectDistinct(IEnumerable<(object Row, string Key)> keys)
    {
        Dictionary<string, object> first = [];
        foreach (var (row, key) in keys)
        {
            if (first.TryAdd(key, row))
                continue;
            var (table, line) = _places[row];
            var (earlier, earlierLine) = _places[first[key]];
            _findings.Add(
                new(FileOf(table), line, $"\"{key}\" stands in an earlier row too ({earlier}, line {earlierLine})")
            );
        }
    }

    protected void ExpectDistinct<T>(IEnumerable<T> rows, Func<T, string> key)
        where T : notnull => ExpectDistinct(rows.Select(row => ((object)row, key(row))));

    protected void ExpectSprite(string name) =>
        Expect(_content.Sprites.Names.Contains(name), $"no sprite is named \"{name}\"");

    protected void ExpectText(string key) => Expect(_content.TextKeys.Contains(key), $"no text has the key \"{key}\"");

    /// <summary>Every reward is a real item that a cell can show. Only some screens credit stamina and experience.</summary>
    protected void ExpectRewards(IReadOnlyList<RewardItemData> rewards, params string[] alsoCredited)
    {
        Expect(rewards.Count > 0, "gives nothing");
        foreach (var id in rewards.Select(reward => reward.itemId))
        {
            // A misspelt item is one fault, not also a picture and a text to add.
            if (!Catalogue.Exists(Tables, id))
            {
                Expect(false, $"\"{id}\" is no item");
                continue;
            }
            Expect(
                id is not (ItemIds.Stamina or ItemIds.Exp) || alsoCredited.Contains(id),
                $"the screen of this table does not credit \"{id}\""
            );
            ExpectSprite(id.ToLowerInvariant());
            ExpectText($"mini_title_{id.ToLowerInvariant()}");
        }
    }

    protected void ExpectReward(string item, int quantity) => ExpectRewards(new Bundle { [item] = quantity }.Rewards());

    string FileOf(string table) => Path.Combine(_content.Folder, "tables", table + ".json");

    /// <summary>A rule that fails on a row is a finding of that row, and the rows after it are checked all the same.</summary>
    void Check<T>(T row, int index, Action<T, int> check)
    {
        try
        {
            check(row, index);
        }
        catch (Exception error)
        {
            Expect(false, $"cannot be checked: {error.Message}");
        }
    }

    T? Read<T>(JToken token)
        where T : notnull
    {
        if (token is not JObject row)
        {
            Expect(false, "is not a row of keys and values");
            return default;
        }
        var missing = NeededKeys(typeof(T))
            .Where(key => row.GetValue(key, StringComparison.OrdinalIgnoreCase) is null or { Type: JTokenType.Null })
            .ToList();
        foreach (var key in missing)
            Expect(false, $"has no \"{key}\"");
        if (missing.Count > 0)
            return default;
        try
        {
            return row.ToObject<T>();
        }
        catch (JsonException error)
        {
            Expect(false, Unreadable(row, typeof(T), error));
            return default;
        }
    }

    /// <summary>The keys of a record's parameters that may be neither left out nor null, as the table writes them.</summary>
    static IEnumerable<string> NeededKeys(Type record)
    {
        var nullability = new NullabilityInfoContext();
        return record
            .GetConstructors()
            .MaxBy(constructor => constructor.GetParameters().Length)!
            .GetParameters()
            .Where(parameter =>
                !parameter.HasDefaultValue
                && Nullable.GetUnderlyingType(parameter.ParameterType) is null
                && nullability.Create(parameter).WriteState != NullabilityState.Nullable
            )
            .Select(parameter => char.ToLowerInvariant(parameter.Name![0]) + parameter.Name[1..]);
    }

    /// <summary>Says which value of the row could not be read, and for a name, which names would do.</summary>
    static string Unreadable(JObject row, Type record, JsonException error)
    {
        // The reader's path starts at the table, "[3].parts[1]".
        var path =
            error switch
            {
                JsonSerializationException serialization => serialization.Path,
                JsonReaderException reader => reader.Path,
                _ => null,
            } ?? "";
        path = path.StartsWith(row.Path, StringComparison.Ordinal) ? path[row.Path.Length..].TrimStart('.') : path;
        var key = path.Split('.', '[')[0];
        var type = record
            .GetConstructors()
            .SelectMany(constructor => constructor.GetParameters())
            .FirstOrDefault(parameter => string.Equals(parameter.Name, key, StringComparison.OrdinalIgnoreCase))
            ?.ParameterType;
        if (type is null || row.SelectToken(path) is not { } value)
            return $"\"{key}\" cannot be read: {error.Message.Split(" Path '")[0]}";
        // A value inside a list or an object is named by the kind of its items, the list or object by its own.
        var named = path == key ? Nullable.GetUnderlyingType(type) ?? type : ItemOf(type);
        return $"\"{key}\" holds {value.ToString(Formatting.None)}, which is "
            + (named.IsEnum ? $"none of {string.Join(", ", Enum.GetNames(named))}" : $"not {KindOf(named)}");
    }

    /// <summary>The type of the values of a list or a dictionary.</summary>
    static Type ItemOf(Type collection) =>
        (collection.GetInterface("IDictionary`2") ?? collection.GetInterface("IEnumerable`1")) is { } items
            ? items.GetGenericArguments()[^1]
            : collection;

    /// <summary>What a value of a record's type is written as in a table.</summary>
    static string KindOf(Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => "true or false",
            TypeCode.String or TypeCode.Char => "a text",
            >= TypeCode.SByte and <= TypeCode.UInt64 => "a whole number",
            TypeCode.Single or TypeCode.Double or TypeCode.Decimal => "a number",
            _ when type.IsAssignableTo(typeof(System.Collections.IDictionary)) => "an object of keys and values",
            _ when type.IsAssignableTo(typeof(System.Collections.IEnumerable)) => "a list",
            _ => "an object of keys and values",
        };

    static int LineOf(JsonException error) =>
        (error as JsonReaderException)?.LineNumber ?? (error as JsonSerializationException)?.LineNumber ?? 0;
}
