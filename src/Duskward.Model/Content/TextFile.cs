namespace Duskward.Model;

/// <summary>A language's texts: "key = text" one a line, "\n" for a line break, "#" for a heading.</summary>
public sealed record TextFile(string Path, IReadOnlyList<TextFile.Row> Rows, IReadOnlyList<int> MalformedLines)
{
    /// <summary>The language that has every text, and stands in wherever another lacks one.</summary>
    public const string BaseLanguage = "en";

    public string Language => System.IO.Path.GetFileNameWithoutExtension(Path);

    /// <summary>Every language of a content folder, the base language first.</summary>
    public static IReadOnlyList<TextFile> ReadAll(string contentFolder) =>
        [
            .. Directory
                .EnumerateFiles(System.IO.Path.Combine(contentFolder, "texts"), "*.txt")
                .Order(StringComparer.Ordinal)
                .Select(Read)
                .OrderBy(file => file.Language != BaseLanguage),
        ];

    public static TextFile Read(string path)
    {
        List<Row> rows = [];
        List<int> malformed = [];
        var number = 0;
        foreach (var line in File.ReadLines(path))
        {
            number++;
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
                continue;
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [{ Length: > 0 } key, var text])
                rows.Add(new Row(number, key, text.Replace("\\n", "\n")));
            else
                malformed.Add(number);
        }
        return new TextFile(path, rows, malformed);
    }

    public sealed record Row(int Line, string Key, string Text);
}
