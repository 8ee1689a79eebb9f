using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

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
/// journal starts again; the first commit after that notes the new one.
/// </remarks>
sealed class Journal(string database)
{
    const string NoteSuffix = "-base";
    const string SetAsideSuffix = ".set-aside";
    const int HeaderSize = 32;
    const int FrameHeaderSize = 24;
    const uint LittleEndianMagic = 0x377F0682;
    const uint BigEndianMagic = 0x377F0683;

    readonly string _journal = database + "-wal";
    readonly string _note = database + NoteSuffix;
    ulong? _noted;

    /// <summary>
    /// False when the journal holds changes that were written over another file than the one beside it, as the note
    /// tells; true when there are none, or when nothing says where they were written.
    /// </summary>
    public bool FitsFile()
    {
        if (Committed() is not { } frames || ReadNote() is not { } note || note.Salts != frames.Salts)
            return true;
        if (note.PageSize != frames.PageSize)
            return false;
        using var file = OpenShared(database);
        if (file == null)
            return false;
        var inFile = file.Length / frames.PageSize;
        var page = new byte[frames.PageSize];
        for (var number = 1L; number <= Math.Max(inFile, frames.FileSize); number++)
        {
            frames.Versions.TryGetValue((uint)number, out var versions);
            if (number > inFile)
            {
                // A page that the journal adds to the file.
                if (versions == null)
                    return false;
                continue;
            }
            file.ReadExactly(page);
            // As it was when the journal began, or as a checkpoint copied it from the journal.
            var digest = DigestOf(page);
            if (
                !(number <= note.Pages.Length && note.Pages[number - 1] == digest)
                && versions?.Contains(digest) != true
            )
                return false;
        }
        return true;
    }

    /// <summary>Moves the journal and its index out of SQLite's way, under names of their own; gives the new name.</summary>
    public string SetAside()
    {
        var suffix = SetAsideSuffix;
        for (var count = 2; File.Exists(_journal + suffix) || File.Exists(database + "-shm" + suffix); count++)
            suffix = $"{SetAsideSuffix}-{count}";
        File.Move(_journal, _journal + suffix);
        if (File.Exists(database + "-shm"))
            File.Move(database + "-shm", database + "-shm" + suffix);
        return _journal + suffix;
    }

    /// <summary>After a commit: a journal begun since the last note is noted, with the file as it stands.</summary>
    /// <remarks>A note that cannot be written loses nothing: a journal not noted is applied, as before notes.</remarks>
    public void Note()
    {
        try
        {
            using var journal = OpenShared(_journal);
            if (journal == null || ReadHeader(journal) is not { } header || header.Salts == _noted)
                return;
            using var file = OpenShared(database);
            var pages = new List<ulong>();
            var page = new byte[header.PageSize];
            while (file?.ReadAtLeast(page, page.Length, throwOnEndOfStream: false) == page.Length)
                pages.Add(DigestOf(page));
            WriteNote(new(header.Salts, header.PageSize, [.. pages]));
            _noted = header.Salts;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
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

    /// <summary>What SQLite would take of a journal: every frame up to the last whole transaction.</summary>
    /// <param name="FileSize">The pages in the file at the last commit.</param>
    /// <param name="Versions">The digests of what the frames hold, by page.</param>
    sealed record Frames(ulong Salts, int PageSize, uint FileSize, Dictionary<uint, HashSet<ulong>> Versions);

    sealed record Header(ulong Salts, int PageSize, bool IsBigEndian, uint Sum0, uint Sum1);

    /// <param name="Pages">A digest of each page of the file.</param>
    sealed record FileNote(ulong Salts, int PageSize, ulong[] Pages);

    Frames? Committed()
    {
        using var journal = OpenShared(_journal);
        if (journal == null || ReadHeader(journal) is not { } header)
            return null;
        var (sum0, sum1) = (header.Sum0, header.Sum1);
        var frame = new byte[FrameHeaderSize + header.PageSize];
        var versions = new Dictionary<uint, HashSet<ulong>>();
        var pending = new List<(uint, ulong)>();
        var fileSize = 0u;
        while (journal.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) == frame.Length)
        {
            if (BinaryPrimitives.ReadUInt64BigEndian(frame.AsSpan(8)) != header.Salts)
                break;
            (sum0, sum1) = Checksum(frame.AsSpan(0, 8), header.IsBigEndian, sum0, sum1);
            (sum0, sum1) = Checksum(frame.AsSpan(FrameHeaderSize), header.IsBigEndian, sum0, sum1);
            if (sum0 != ReadUInt(frame, 16) || sum1 != ReadUInt(frame, 20))
                break;
            pending.Add((ReadUInt(frame, 0), DigestOf(frame.AsSpan(FrameHeaderSize))));
            if (ReadUInt(frame, 4) is > 0 and var committed)
            {
                foreach (var (number, digest) in pending)
                    (versions.TryGetValue(number, out var known) ? known : versions[number] = []).Add(digest);
                pending.Clear();
                fileSize = committed;
            }
        }
        return fileSize == 0 ? null : new(header.Salts, header.PageSize, fileSize, versions);
    }

    /// <summary>A header that SQLite would take; null for none, or one that it would start again.</summary>
    static Header? ReadHeader(FileStream journal)
    {
        var bytes = new byte[HeaderSize];
        if (journal.ReadAtLeast(bytes, HeaderSize, throwOnEndOfStream: false) < HeaderSize)
            return null;
        var magic = ReadUInt(bytes, 0);
        var pageSize = (int)ReadUInt(bytes, 8);
        if (magic is not (LittleEndianMagic or BigEndianMagic) || pageSize is < 512 or > 65536 || !int.IsPow2(pageSize))
            return null;
        var isBigEndian = magic == BigEndianMagic;
        var (sum0, sum1) = Checksum(bytes.AsSpan(0, 24), isBigEndian, 0, 0);
        return sum0 == ReadUInt(bytes, 24) && sum1 == ReadUInt(bytes, 28)
            ? new(BinaryPrimitives.ReadUInt64BigEndian(bytes.AsSpan(16)), pageSize, isBigEndian, sum0, sum1)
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

    // One line of salts and page size, a line for each page, and a last line that a torn write cannot match.
    void WriteNote(FileNote note)
    {
        var text = new StringBuilder($"{note.Salts:x16} {note.PageSize}\n");
        foreach (var page in note.Pages)
            text.Append($"{page:x16}\n");
        text.Append($"{DigestOf(Encoding.ASCII.GetBytes(text.ToString())):x16}\n");
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var file = new FileStream(_note, options);
        file.Write(Encoding.ASCII.GetBytes(text.ToString()));
        // The journal is on the disk by now; a note that is not would take it for another file's after a power cut.
        file.Flush(flushToDisk: true);
    }

    FileNote? ReadNote()
    {
        try
        {
            if (!File.Exists(_note))
                return null;
            var text = File.ReadAllText(_note, Encoding.ASCII);
            var end = text.LastIndexOf('\n', Math.Max(0, text.Length - 2)) + 1;
            if (end == 0 || text[end..] != $"{DigestOf(Encoding.ASCII.GetBytes(text[..end])):x16}\n")
                return null;
            var lines = text[..end].Split('\n', StringSplitOptions.RemoveEmptyEntries);
            var first = lines[0].Split(' ');
            return new(Hex(first[0]), int.Parse(first[1], CultureInfo.InvariantCulture), [.. lines[1..].Select(Hex)]);
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    static ulong Hex(string text) => ulong.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    static ulong DigestOf(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadUInt64BigEndian(SHA256.HashData(bytes));

    static uint ReadUInt(byte[] bytes, int at) => BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at));

    /// <summary>Null for a file that is not there. SQLite may hold it open: reading beside it takes nothing from it.</summary>
    static FileStream? OpenShared(string path) =>
        File.Exists(path) ? new(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete) : null;
}
