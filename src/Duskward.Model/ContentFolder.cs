namespace Duskward.Model;

/// <summary>The content that ships with the game: tables, texts, art and sounds.</summary>
public static class ContentFolder
{
    /// <summary>Finds "content" beside the program or, in a source checkout, in a folder above it.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "texts")))
                return content;
        }
        throw new DirectoryNotFoundException("The game's content folder is missing.");
    }
}
