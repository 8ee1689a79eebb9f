namespace Duskward.Engine.Audio;

/// <summary>The sound output.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip. The device frees the voice by itself when the clip ends.</summary>
    IAudioVoice? Play(AudioClip clip, float volume, bool loop);
}
