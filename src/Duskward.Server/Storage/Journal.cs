using System.Buffers.Binary;
using System.Security.Cryptography;
using Duskward.Shared;

namespace Duskward.Server.Storage;

/// <summary>
/// The database's journal (<c>-wal</c>) holds its latest changes as whole pages, which SQLite lays over whatever file it
/// finds under the database's name. A journal that a crash left beside a file that was then put back from a backup, or
/// moved in from another folder, would lay another file's pages over it. So the backend notes beside the journal which
/// journal it is (its salts) and a digest of each page of the file that it was written over. A journal so noted is
/// applied only to a file each of whose pages is as noted, or as the journal holds it (a checkpoint copied it there);
/// beside any other file it is set aside.
/// </summary>
/// <remarks>
/// A journal that is not noted came with its file, or from a version that noted none, and is applied as SQLite would.
/// Only a checkpoint changes the file, and only in pages that the journal holds, so the note stays true until the
/// journal starts again; the first commit after that notes the new one. The file is read once, at start: from then on
/// its pages are known from the frames that each commit adds, so that a journal begun again on a large file costs no
/// more than the commit that begins it.
/// </remarks>
sealed class Journal
{
    public const string NoteSuffix = "-base";
    const string SetAsideSuffix = ".set-aside";
    const int HeaderSize = 32;
    const int FrameHeaderSize = 24;
    const uint LittleEndianMagic = 0x377F0682;
    const uint BigEndianMagic = 0x377F0683;
    const uint NoteMagic = 0x44574E31;
    const int NoteHeaderSize = 20;
    const int LargestNoteBytes = 64 * 1024 * 1024;

    readonly string _database;
    readonly string _journal;
    readonly string _note;
    readonly Action<string> _log;

    /// <summary>What the journal held when the database was opened; null for no whole transaction.</summary>
    readonly Commits? _found;

    /// <summary>The digests of the file's pages as it lay when the database was opened.</summary>
    readonly Task<ulong[]> _file;

    /// <summary>The file under the current journal, page by page: what its note says.</summary>
    ulong[] _under = [];

    /// <summary>The newest version of each page that the journal's commits hold.</summary>
    readonly Dictionary<uint, ulong> _newest = [];

    /// <summary>The pages of the file at the journal's last commit.</summary>
    uint _size;

    int _pageSize;

    /// <summary>The file was in the journal's mode when read; another is changed into it in the file itself.</summary>
    bool _wasJournaled;

    /// <summary>Where reading the journal goes on; null before it has a header.</summary>
    Cursor? _read;

    ulong? _noted;
    long? _dataVersion;

    /// <summary>
    /// Another program has committed since the file was read: the journal may have started again over frames that
    /// were never read here, and only the file itself then tells what lies under the next one.
    /// </summary>
    bool _isUnsure;

    /// <summary>Reads the journal as it lies, and begins to digest the file, before the database opens.</summary>
    /// <param name="log">Told of whatever is set aside.</param>
    public Journal(string database, Action<string> log)
    {
        _database = database;
        _journal = database + "-wal";
        _note = database + NoteSuffix;
        _log = log;
        // SQLite would wait on a pipe under one of these names, never finish with a device that has no end, or fail
        // on a folder, and a folder in the note's place would leave every journal without one.
        foreach (var file in new[] { _journal, database + "-shm", _note })
            DataFile.SetAsideUnlessFile(file, log);
        using (var journal = DataFile.OpenShared(_journal))
            if (
                journal != null
                && ReadHeader(journal) is { } header
                && ReadCommits(journal, header) is { Size: > 0 } found
            )
                _found = found;
        var ofFile = PageSizeOfFile();
        _pageSize = _found?.End.PageSize ?? ofFile;
        _file = Task.Run(() => ReadFile(_pageSize));
    }

    /// <summary>The journal holds whole transactions that SQLite would lay over the file.</summary>
    public bool HasChanges => _found != null;

    /// <summary>
    /// How much of the journal SQLite would take: up to the end of its last whole transaction. What lies beyond, an
    /// unfinished one or the empty tail that a truncate leaves, it never reads.
    /// </summary>
    public long CommittedBytes => _found?.End.Offset ?? 0;

    /// <summary>
    /// False when the journal holds changes that were written over another file than the one beside it, as the note
    /// tells; true when there are none, or when nothing says where they were written.
    /// </summary>
    public bool FitsFile()
    {
        if (_found is not { } found || ReadNote() is not { } note || note.Salts != found.End.Salts)
            return true;
        if (note.PageSize != found.End.PageSize)
            return false;
        var versions = new Dictionary<uint, HashSet<ulong>>();
        foreach (var (number, digest) in found.Frames)
            (versions.TryGetValue(number, out var known) ? known : versions[number] = []).Add(digest);
        var file = _file.GetAwaiter().GetResult();
        for (var number = 1L; number <= Math.Max(file.Length, found.Size); number++)
        {
            versions.TryGetValue((uint)number, out var ofPage);
            // A page that the journal adds to the file.
            if (number > file.Length)
            {
                if (ofPage == null)
                    return false;
                continue;
            }
            // As it was when the journal began, or as a checkpoint copied it from the journal.
            var digest = file[number - 1];
            if (!(number <= note.Pages.Length && note.Pages[number - 1] == digest) && ofPage?.Contains(digest) != true)
                return false;
        }
        return true;
    }

    /// <summary>Moves the journal and its index out of SQLite's way, under names of their own; gives the new name.</summary>
    public string SetAside()
    {
        var suffix = SetAsideSuffix;
        for (var count = 2; File.Exists(_journal + suffix) || File.Exists(_database + "-shm" + suffix); count++)
            suffix = $"{SetAsideSuffix}-{count}";
        File.Move(_journal, _journal + suffix);
        if (File.Exists(_database + "-shm"))
            File.Move(_database + "-shm", _database + "-shm" + suffix);
        return _journal + suffix;
    }

    /// <summary>
    /// Once the database is open in the journal's mode, before its first commit: its pages are those of the file, under
    /// the journal's where the journal is applied (<paramref name="withChanges"/>), which then goes on from its last
    /// commit.
    /// </summary>
    public void Begin(bool withChanges)
    {
        _under = _file.GetAwaiter().GetResult();
        // A new file, or one of another mode, has just been written outside any journal.
        if (!_wasJournaled)
            _under = ReadFile(_pageSize = PageSizeOfFile());
        _size = (uint)_under.Length;
        if (withChanges && _found is { } found)
        {
            foreach (var (number, digest) in found.Frames)
                _newest[number] = digest;
            _size = found.Size;
            _read = found.End;
        }
    }

    /// <summary>
    /// After a commit: the frames that it added are taken in, and a journal begun since the last note is noted, with
    /// the file under it as the journal before left it.
    /// </summary>
    /// <param name="dataVersion">SQLite's count, which moves when another connection commits.</param>
    /// <remarks>A note that cannot be written loses nothing: a journal not noted is applied, as before notes.</remarks>
    public void Note(Func<long> dataVersion)
    {
        try
        {
            using var journal = DataFile.OpenShared(_journal);
            if (journal == null || ReadHeader(journal) is not { } header)
                return;
            var isNew = _read?.Salts != header.Salts;
            var read = ReadCommits(journal, isNew ? header : _read!);
            // Read after the journal, so that a commit of another program in between is seen.
            var version = dataVersion();
            var byOther = _dataVersion is { } before && before != version;
            _dataVersion = version;
            if (isNew)
            {
                // The last journal was all in the file before this one began.
                if (_isUnsure || byOther || header.PageSize != _pageSize)
                    _under = ReadFile(header.PageSize);
                else
                    LayNewestOver();
                _isUnsure = byOther;
                _pageSize = header.PageSize;
                _newest.Clear();
                _size = (uint)_under.Length;
            }
            else
                _isUnsure |= byOther;
            foreach (var (number, digest) in read.Frames)
                _newest[number] = digest;
            if (read.Size > 0)
                _size = read.Size;
            _read = read.End;
            if (_noted != header.Salts && read.End.Offset > HeaderSize)
            {
                WriteNote(header.Salts);
                _noted = header.Salts;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _isUnsure = true;
        }
    }

    /// <summary>Once the database is closed and its journal gone, the note speaks of nothing and goes too.</summary>
    public void Forget()
    {
        try
        {
            if (!File.Exists(_journal))
                File.Delete(_note);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Where a reading of the journal ends: after a commit, with the running sums there.</summary>
    sealed record Cursor(ulong Salts, int PageSize, bool IsBigEndian, long Offset, uint Sum0, uint Sum1);

    /// <summary>What SQLite would take of a journal from a cursor on: every frame up to the last whole transaction.</summary>
    /// <param name="Frames">The page and the digest of what it holds, of each frame in order.</param>
    /// <param name="Size">The pages in the file at the last commit; 0 for none.</param>
    sealed record Commits(Cursor End, List<(uint Page, ulong Digest)> Frames, uint Size);

    /// <param name="Pages">A digest of each page of the file.</param>
    sealed record FileNote(ulong Salts, int PageSize, ulong[] Pages);

    /// <summary>What a checkpoint that empties the journal leaves: the file under it, with its newest pages.</summary>
    void LayNewestOver()
    {
        var had = _under.Length;
        if (_size != had)
            Array.Resize(ref _under, (int)_size);
        // A page that no commit wrote and the file did not hold reads as zeros.
        if (_size > had)
            _under.AsSpan(had).Fill(DigestOf(new byte[_pageSize]));
        foreach (var (number, digest) in _newest)
            if (number <= _size)
                _under[number - 1] = digest;
    }

    static Commits ReadCommits(FileStream journal, Cursor start)
    {
        journal.Position = start.Offset;
        var (sum0, sum1) = (start.Sum0, start.Sum1);
        var frame = new byte[FrameHeaderSize + start.PageSize];
        var frames = new List<(uint, ulong)>();
        var taken = 0;
        var (end, size) = (start, 0u);
        for (var offset = start.Offset; ; offset += frame.Length)
        {
            if (journal.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) < frame.Length)
                break;
            if (BinaryPrimitives.ReadUInt64BigEndian(frame.AsSpan(8)) != start.Salts)
                break;
            (sum0, sum1) = Checksum(frame.AsSpan(0, 8), start.IsBigEndian, sum0, sum1);
            (sum0, sum1) = Checksum(frame.AsSpan(FrameHeaderSize), start.IsBigEndian, sum0, sum1);
            if (sum0 != ReadUInt(frame, 16) || sum1 != ReadUInt(frame, 20))
                break;
            frames.Add((ReadUInt(frame, 0), DigestOf(frame.AsSpan(FrameHeaderSize))));
            if (ReadUInt(frame, 4) is > 0 and var committed)
            {
                taken = frames.Count;
                size = committed;
                end = start with { Offset = offset + frame.Length, Sum0 = sum0, Sum1 = sum1 };
            }
        }
        // The frames of a transaction not yet committed are read again once it is.
        frames.RemoveRange(taken, frames.Count - taken);
        return new(end, frames, size);
    }

    /// <summary>A header that SQLite would take, as a cursor before the first frame; null for none, or one that it would start again.</summary>
    static Cursor? ReadHeader(FileStream journal)
    {
        var bytes = new byte[HeaderSize];
        if (journal.ReadAtLeast(bytes, HeaderSize, throwOnEndOfStream: false) < HeaderSize)
            return null;
        var magic = ReadUInt(bytes, 0);
        var pageSize = (int)ReadUInt(bytes, 8);
        if (magic is not (LittleEndianMagic or BigEndianMagic) || !IsPageSize(pageSize))
            return null;
        var isBigEndian = magic == BigEndianMagic;
        var (sum0, sum1) = Checksum(bytes.AsSpan(0, 24), isBigEndian, 0, 0);
        return sum0 == ReadUInt(bytes, 24) && sum1 == ReadUInt(bytes, 28)
            ? new(BinaryPrimitives.ReadUInt64BigEndian(bytes.AsSpan(16)), pageSize, isBigEndian, HeaderSize, sum0, sum1)
            : null;
    }

    /// <summary>The running sum of the journal's format, over words of the byte order that its header names.</summary>
    static (uint, uint) Checksum(ReadOnlySpan<byte> data, bool isBigEndian, uint sum0, uint sum1)
    {
        for (var i = 0; i < data.Length; i += 8)
        {
            var (a, b) = isBigEndian
                ? (
                    BinaryPrimitives.ReadUInt32BigEndian(data[i..]),
                    BinaryPrimitives.ReadUInt32BigEndian(data[(i + 4)..])
                )
                : (
                    BinaryPrimitives.ReadUInt32LittleEndian(data[i..]),
                    BinaryPrimitives.ReadUInt32LittleEndian(data[(i + 4)..])
                );
            sum0 += a + sum1;
            sum1 += b + sum0;
        }
        return (sum0, sum1);
    }

    /// <summary>A digest of each page of the file; none for a file that is not there.</summary>
    ulong[] ReadFile(int pageSize)
    {
        using var file = DataFile.OpenShared(_database);
        if (file == null)
            return [];
        var pages = new ulong[file.Length / pageSize];
        var page = new byte[pageSize];
        for (
            var i = 0;
            i < pages.Length && file.ReadAtLeast(page, pageSize, throwOnEndOfStream: false) == pageSize;
            i++
        )
            pages[i] = DigestOf(page);
        return pages;
    }

    /// <summary>As the file's header gives it; SQLite's own for a new file. Tells whether it is in the journal's mode.</summary>
    int PageSizeOfFile()
    {
        using var file = DataFile.OpenShared(_database);
        var bytes = new byte[4];
        _wasJournaled = false;
        if (file == null || file.Length < 100)
            return 4096;
        file.Position = 16;
        file.ReadExactly(bytes);
        // The versions that read and write the file: 2 for the journal of whole pages.
        _wasJournaled = bytes[2] == 2 && bytes[3] == 2;
        var size = BinaryPrimitives.ReadUInt16BigEndian(bytes) is 1
            ? 65536
            : BinaryPrimitives.ReadUInt16BigEndian(bytes);
        return IsPageSize(size) ? size : 4096;
    }

    static bool IsPageSize(int size) => size is >= 512 and <= 65536 && int.IsPow2(size);

    // Mark, salts, page size and count, a digest for each page, and a last one of all before it, which a torn write
    // cannot match.
    void WriteNote(ulong salts)
    {
        var bytes = new byte[NoteHeaderSize + (_under.Length + 1) * sizeof(ulong)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, NoteMagic);
        BinaryPrimitives.WriteUInt64BigEndian(bytes.AsSpan(4), salts);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(12), _pageSize);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), _under.Length);
        for (var i = 0; i < _under.Length; i++)
            BinaryPrimitives.WriteUInt64BigEndian(bytes.AsSpan(NoteHeaderSize + i * sizeof(ulong)), _under[i]);
        BinaryPrimitives.WriteUInt64BigEndian(bytes.AsSpan(bytes.Length - sizeof(ulong)), DigestOf(bytes.AsSpan(..^8)));
        // A pipe put in its place during play would hold this writer, and the store with it, until something read it.
        using var file = DataFile.OpenToWriteOrSetAside(_note, _log, ownerOnly: true);
        file.Write(bytes);
        // The journal is on the disk by now; a note that is not would take it for another file's after a power cut.
        file.Flush(flushToDisk: true);
    }

    FileNote? ReadNote()
    {
        try
        {
            // 8 bytes a page: a file of some 32 GB at SQLite's usual page size, far beyond a player's.
            if (DataFile.Read(_note, LargestNoteBytes) is not { } bytes)
                return null;
            if (
                bytes.Length < NoteHeaderSize + sizeof(ulong)
                || BinaryPrimitives.ReadUInt32BigEndian(bytes) != NoteMagic
            )
                return null;
            var count = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16));
            if (
                bytes.Length != NoteHeaderSize + (count + 1L) * sizeof(ulong)
                || BinaryPrimitives.ReadUInt64BigEndian(bytes.AsSpan(bytes.Length - sizeof(ulong)))
                    != DigestOf(bytes.AsSpan(..^8))
            )
                return null;
            var pages = new ulong[count];
            for (var i = 0; i < count; i++)
                pages[i] = BinaryPrimitives.ReadUInt64BigEndian(bytes.AsSpan(NoteHeaderSize + i * sizeof(ulong)));
            return new(
                BinaryPrimitives.ReadUInt64BigEndian(bytes.AsSpan(4)),
                BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(12)),
                pages
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static ulong DigestOf(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadUInt64BigEndian(SHA256.HashData(bytes));

    static uint ReadUInt(byte[] bytes, int at) => BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at));
}
