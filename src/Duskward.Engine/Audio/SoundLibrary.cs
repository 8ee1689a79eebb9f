namespace Duskward.Engine.Audio;

/// <summary>The clips of a sounds folder, by name.</summary>
public sealed class SoundLibrary(string folder)
{
    const float NominalEffectLength = 0.3f;
    const float NominalMusicLength = 30;

    readonly Dictionary<string, AudioClip> _clips = [];

    public string Folder => folder;

    public AudioClip? Find(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
            _clips[name] = clip = AudioClip.Silence(
                name,
                name.StartsWith("bg_") ? NominalMusicLength : NominalEffectLength
            );
        return clip;
    }
}
