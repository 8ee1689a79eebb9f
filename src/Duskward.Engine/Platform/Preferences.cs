using System.Buffers;
using System.Text.Json;
using Duskward.Shared;

namespace Duskward.Engine.Platform;

/// <summary>Typed key-value settings, held in memory and written through to a file on every change.</summary>
public sealed class Preferences
{
    /// <summary>The largest file that is read; one larger than that is no file of ours.</summary>
    public const int LargestFileBytes = 64 * 1024 * 1024;

    const string Damaged = "damaged";

    readonly string? _path;
    readonly Action<string> _report;
    readonly Dictionary<string, Entry> _entries = [];
    bool _isUnsaved;

    // Writes made on another thread go one after another, and one that finds the file newer than its content, or a
    // newer write asked for, is dropped.
    readonly Lock _fileTurn = new();
    Task _writesBehind = Task.CompletedTask;
    long _changes;
    long _latestBehind;
    long _written;

    // Kept under the file's turn. A battle's snapshots make the file large, and every change, in the frame or behind
    // it, writes it whole: each entry is put into JSON once, and the file is put together in a buffer that stays.
    readonly Dictionary<string, (Entry Entry, byte[] Json)> _json = [];
    readonly ArrayBufferWriter<byte> _content = new();
    readonly Utf8JsonWriter _writer = new(Stream.Null);

    /// <param name="path">The file to keep them in, or null to keep them in memory only.</param>
    /// <param name="report">Told of anything under the name of the file's draft that had to be set aside.</param>
    public Preferences(string? path = null, Action<string>? report = null)
    {
        _path = path;
        _report = report ?? (_ => { });
        if (path is null)
            return;
        try
        {
            // The game writes the file, so a link, a pipe or a folder under the name is no file of its own: a folder
            // would read as no file, and every write would fail on it.
            if (DataFile.ReadOwn(path, LargestFileBytes) is not { } content)
                return;
            var entries = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(content, Format);
            if (entries is null)
                throw new JsonException("No preferences in the file.");
            foreach (var (key, value) in entries)
                if (Read(value) is { } entry)
                    _entries[key] = entry;
            // One mistyped entry costs that entry alone; the file as it was is kept for whoever wants to mend it.
            if (_entries.Count < entries.Count)
                DamagedFile = DataFile.SetAside(path, Damaged, keep: true);
        }
        catch (JsonException)
        {
            DamagedFile = DataFile.SetAside(path, Damaged);
        }
        catch (UnfitFileException unfit)
        {
            // A link, a pipe or a folder is no damaged file, and the log says what it was.
            DamagedFile = DataFile.SetAside(path, unfit, told => SetAsideNote = told);
        }
        SetAsideNote ??= DamagedFile is { } file
            ? $"The preferences were damaged and have been set aside as {file}."
            : null;
    }

    /// <summary>Raised when a change could not be written. It stays in memory and goes out with the next write.</summary>
    public event Action<Exception>? WriteFailed;

    /// <summary>
    /// Where the file was set aside at start, if it could not be read whole: then some or all of the entries are
    /// back at their defaults.
    /// </summary>
    public string? DamagedFile { get; }

    /// <summary>What the log is told of the file set aside at start: why, and where it went.</summary>
    public string? SetAsideNote { get; private set; }

    static JsonSerializerOptions Format { get; } =
        new()
        {
            DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
            NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
        };

    public bool HasKey(string key) => _entries.ContainsKey(key);

    /// <summary>
    /// Writes the file as it stands, so that a start learns at once whether changes can be kept. A file marked
    /// read-only counts as one that cannot be written, though a rename could replace it on some systems.
    /// </summary>
    /// <exception cref="IOException">The file or its folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, refused for want of rights.</exception>
    public void WriteNow()
    {
        if (_path is null)
            return;
        Write(_entries, ++_changes);
        _isUnsaved = false;
    }

    /// <summary>
    /// Sets several texts at once and writes the file on another thread, so that a frame never waits for the disk or
    /// for the serialising of the whole file. A failure is told on the thread that asked, through
    /// <see cref="WriteFailed"/>, and the change goes out with the next write.
    /// </summary>
    public void SetStringsBehind(IReadOnlyList<KeyValuePair<string, string>> texts)
    {
        if (!_isUnsaved && AreStored(texts))
            return;
        for (var i = 0; i < texts.Count; i++)
            _entries[texts[i].Key] = new Entry(Text: texts[i].Value);
        if (_path is null)
            return;
        var (content, change, asker) = (
            new Dictionary<string, Entry>(_entries),
            ++_changes,
            SynchronizationContext.Current
        );
        Interlocked.Exchange(ref _latestBehind, change);
        _writesBehind = _writesBehind.ContinueWith(
            _ =>
            {
                if (Interlocked.Read(ref _latestBehind) > change)
                    return;
                try
                {
                    Write(content, change);
                }
                catch (Exception error) when (AtomicFile.IsFileError(error))
                {
                    if (asker is null)
                        Refused(error);
                    else
                        asker.Post(_ => Refused(error), null);
                }
            },
            CancellationToken.None,
            // A thread of its own, which ends with the write: serialising the whole file fills the shared array pool's
            // per-thread cache with buffers of its size, and each pooled thread would keep its own set for a while.
            TaskContinuationOptions.LongRunning,
            TaskScheduler.Default
        );
    }

    // By index, as it is asked in the frame: a loop over the interface would allocate its enumerator.
    bool AreStored(IReadOnlyList<KeyValuePair<string, string>> texts)
    {
        for (var i = 0; i < texts.Count; i++)
            if (_entries.GetValueOrDefault(texts[i].Key) != new Entry(Text: texts[i].Value))
                return false;
        return true;
    }

    /// <summary>Waits for the writes made on another thread, as the folder is let go.</summary>
    public void FinishWrites() => Task.WaitAny([_writesBehind], TimeSpan.FromSeconds(10));

    public int GetInt(string key, int fallback = 0) => _entries.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => _entries.GetValueOrDefault(key).Float ?? fallback;

    /// <summary>The stored text, or null when the key is absent or holds a number.</summary>
    public string? GetString(string key) => _entries.GetValueOrDefault(key).Text;

    public void SetInt(string key, int value) => Set(key, new Entry(Int: value));

    public void SetFloat(string key, float value) => Set(key, new Entry(Float: value));

    public void SetString(string key, string value) => Set(key, new Entry(Text: value));

    public void DeleteKey(string key)
    {
        if (_entries.Remove(key))
            Save();
    }

    public void DeleteAll()
    {
        _entries.Clear();
        Save();
    }

    void Set(string key, Entry entry)
    {
        if (!_isUnsaved && _entries.GetValueOrDefault(key) == entry)
            return;
        _entries[key] = entry;
        Save();
    }

    void Save()
    {
        if (_path is null)
            return;
        try
        {
            WriteNow();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Refused(error);
        }
    }

    void Refused(Exception error)
    {
        _isUnsaved = true;
        WriteFailed?.Invoke(error);
    }

    /// <param name="change">Which change the content holds: an older one than the file's is not written.</param>
    void Write(Dictionary<string, Entry> content, long change)
    {
        lock (_fileTurn)
        {
            if (change <= _written)
                return;
            DataFile.ExpectWritable(_path!);
            AtomicFile.Write(_path!, Serialized(content), _report);
            _written = change;
        }
    }

    /// <summary>The content as the serializer would write the dictionary, reusing what earlier writes put into JSON.</summary>
    ReadOnlySpan<byte> Serialized(Dictionary<string, Entry> content)
    {
        _content.ResetWrittenCount();
        _writer.Reset(_content);
        _writer.WriteStartObject();
        foreach (var (key, entry) in content)
        {
            // The same text is the same string, so an unchanged snapshot is known without reading it through.
            if (!_json.TryGetValue(key, out var written) || written.Entry != entry)
                _json[key] = written = (entry, JsonSerializer.SerializeToUtf8Bytes(entry, Format));
            _writer.WritePropertyName(key);
            _writer.WriteRawValue(written.Json, skipInputValidation: true);
        }
        _writer.WriteEndObject();
        _writer.Flush();
        if (_json.Count > content.Count)
            foreach (var key in _json.Keys.Where(key => !content.ContainsKey(key)).ToList())
                _json.Remove(key);
        return _content.WrittenSpan;
    }

    static Entry? Read(JsonElement value)
    {
        try
        {
            return value.Deserialize<Entry>(Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    readonly record struct Entry(int? Int = null, float? Float = null, string? Text = null);
}
