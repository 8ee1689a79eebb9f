namespace Duskward.Engine.Audio;

/// <summary>Plays one clip at a time. Whether it is playing follows real time, so it is the same with no device.</summary>
public sealed class AudioSource(Clock clock, IAudioDevice? device)
{
    IAudioVoice? _voice;
    double _endsAt;

    public AudioClip? Clip { get; private set; }
    public bool Loop { get; private set; }
    public bool IsPlaying => clock.RealTime < _endsAt;

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.SetVolume(AudibleVolume);
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            _voice?.SetVolume(AudibleVolume);
        }
    }

    float AudibleVolume => Mute ? 0 : Volume;

    public void Play(AudioClip clip, bool loop = false)
    {
        Stop();
        (Clip, Loop) = (clip, loop);
        _endsAt = loop ? double.PositiveInfinity : clock.RealTime + clip.Length;
        _voice = device?.Play(clip, AudibleVolume, loop);
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
        _endsAt = 0;
    }
}
