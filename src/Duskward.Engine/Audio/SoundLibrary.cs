namespace Duskward.Engine.Audio;

/// <summary>The clips that the recipe files of a sounds folder describe, by name.</summary>
public sealed class SoundLibrary(string folder)
{
    public const string FilePattern = "*.sounds";

    Dictionary<string, AudioClip>? _clips;

    /// <summary>Another folder replaces all the clips.</summary>
    public string Folder
    {
        get;
        set
        {
            if (field != value)
                (field, _clips) = (value, null);
        }
    } = folder;

    Dictionary<string, AudioClip> Clips =>
        _clips ??= Directory
            .EnumerateFiles(Folder, FilePattern)
            .SelectMany(file => RecipeReader.Read(File.ReadAllLines(file)))
            .ToDictionary(recipe => recipe.Name, recipe => new AudioClip(recipe.Name, recipe.Length, recipe.Render));

    public AudioClip? Find(string name) => Clips.GetValueOrDefault(name);
}
