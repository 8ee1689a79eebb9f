/*
 * Gathers the sprite names that SpriteNameFlow finds in the game and desktop sources, compiled
 * together, and reports each one missing from the content's sprites, followed by the findings
 * about the SVG files.
 */
namespace Duskward.Tools.Checks;

/// <summary>Every sprite that the code names exists, and every art file opens and has a name of its own.</summary>
public sealed class SpriteNamesCheck : IContentCheck
{
    public IEnumerable<Finding> Run(CheckedContent content)
    {
        var uses = new SpriteNameFlow(GameCompilation.Of([.. content.Sources, .. content.DesktopSources])).Names();
        return (
            from use in uses
            where !content.Sprites.Names.Contains(use.Name)
            select new Finding(
                use.Place.Path,
                use.Place.StartLinePosition.Line + 1,
                $"no sprite is named \"{use.Name}\""
            )
        ).Concat(BadArtFiles(content));
    }

    static IEnumerable<Finding> BadArtFiles(CheckedContent content)
    {
        foreach (var files in content.Files("art", "*.svg").GroupBy(file => Path.GetFileNameWithoutExtension(file)))
        {
            // A shared name is reported once, on the group's last file.
            if (files.Count() > 1)
                yield return new Finding(files.Last(), 0, $"has the same name as {files.First()}");
            else if (content.Sprites.Find(files.Key) is null)
                yield return new Finding(files.First(), 0, "cannot be opened as a sprite");
        }
    }
}
