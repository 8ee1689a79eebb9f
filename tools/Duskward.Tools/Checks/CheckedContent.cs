using Duskward.Engine.Drawing;
using Duskward.Model;

namespace Duskward.Tools.Checks;

/// <summary>A content folder and the game's source beside it, read once for all checks.</summary>
public sealed class CheckedContent(string folder)
{
    public string Folder => folder;
    public string Repository => Path.GetDirectoryName(Path.GetFullPath(folder))!;
    public IReadOnlyList<TextFile> Texts => field ??= TextFile.ReadAll(folder);
    public IReadOnlySet<string> TextKeys => field ??= Texts[0].Rows.Select(row => row.Key).ToHashSet();
    public SpriteLibrary Sprites => field ??= new(Path.Combine(folder, "art"));
    public IReadOnlyList<SourceFile> Sources =>
        field ??= SourceFile.ReadAll(Path.Combine(Repository, "src", "Duskward.Game"));

    /// <summary>The program that opens the window, which names art of its own, as the window's icon.</summary>
    public IReadOnlyList<SourceFile> DesktopSources =>
        field ??= SourceFile.ReadAll(Path.Combine(Repository, "src", "Duskward.Desktop"));

    public IEnumerable<string> Files(string subfolder, string pattern) =>
        Directory.EnumerateFiles(Path.Combine(folder, subfolder), pattern, SearchOption.AllDirectories).Order();
}
