namespace Duskward.Engine.Audio;

/// <summary>One clip sounding on the device. Using it after the clip has ended does nothing.</summary>
public interface IAudioVoice
{
    void SetVolume(float volume);
    void Stop();
}
