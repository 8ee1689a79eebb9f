namespace Duskward.Engine.Audio;

/// <summary>The clips that the recipe files of a sounds folder describe, by name.</summary>
public sealed class SoundLibrary(string folder)
{
    public const string FilePattern = "*.sounds";

    Dictionary<string, AudioClip> Clips =>
        field ??= Directory
            .EnumerateFiles(folder, FilePattern)
            .SelectMany(file => RecipeReader.Read(File.ReadAllLines(file)))
            .ToDictionary(recipe => recipe.Name, recipe => new AudioClip(recipe.Name, recipe.Length, recipe.Render));

    public AudioClip? Find(string name) => Clips.GetValueOrDefault(name);
}
