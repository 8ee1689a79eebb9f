/*
 * Matches the sound recipes against the names in AudioList and AudioBgList. Run starts with the
 * set of wanted names and strikes one out for each recipe read; whatever is left after the last
 * file has no recipe. Faults are collected in one list, to which RecipesIn also adds.
 */
using Duskward.Engine.Audio;
using Duskward.Game.App;

namespace Duskward.Tools.Checks;

/// <summary>Every effect and track has exactly one recipe, every recipe is of use, and music is a long enough loop.</summary>
public sealed class SoundsCheck : IContentCheck
{
    const float ShortestMusic = 30;

    public IEnumerable<Finding> Run(CheckedContent content)
    {
        var tracks = Enum.GetValues<AudioBgList>()
            .Where(track => track != AudioBgList.none)
            .Select(track => track.ToString())
            .ToList();
        var wanted = Enum.GetValues<AudioList>().Select(effect => effect.ToString()).Concat(tracks).ToHashSet();
        List<Finding> findings = [];
        foreach (var file in content.Files("sounds", SoundLibrary.FilePattern))
        {
            var lines = File.ReadAllLines(file);
            foreach (var recipe in RecipesIn(file, lines, findings))
            {
                // Takes the last line with the name, counted from 1, so a second recipe in the
                // same file is the one pointed at; 0 means no line matched.
                var line = Array.FindLastIndex(lines, text => text.StartsWith(recipe.Name + ":")) + 1;
                // Remove fails for an unknown name and for one struck out earlier, even by another
                // file.
                if (!wanted.Remove(recipe.Name))
                    findings.Add(
                        new(file, line, $"\"{recipe.Name}\" is no sound of the game, or has a recipe already")
                    );
                // A recipe without a loop fails the pattern as well; exactly 30 passes.
                if (tracks.Contains(recipe.Name) && recipe.Loop is not >= ShortestMusic)
                    findings.Add(new(file, line, $"music must be a loop of at least {ShortestMusic} s"));
            }
        }
        return findings.Concat(
            wanted.Select(name => new Finding(Path.Combine(content.Folder, "sounds"), 0, $"\"{name}\" has no recipe"))
        );
    }

    static List<Recipe> RecipesIn(string file, string[] lines, List<Finding> findings)
    {
        try
        {
            return RecipeReader.Read(lines);
        }
        catch (RecipeException error)
        {
            // A file that cannot be read as recipes yields none, so the names in it are also
            // reported as missing.
            findings.Add(new(file, error.Line, error.Problem));
            return [];
        }
    }
}
