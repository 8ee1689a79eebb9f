/*
 * Plays the game's clips through the XNA audio classes. Play only queues a Voice and returns; the
 * voice makes no noise until a later Update finds that its Sound has finished converting the clip
 * to PCM on a pool thread. Update therefore has to be called regularly: it starts, resumes and
 * removes voices. Each clip has one Sound, shared by its voices and kept until Dispose.
 */
using System.Runtime.InteropServices;
using Duskward.Engine.Audio;
using Microsoft.Xna.Framework.Audio;

namespace Duskward.Desktop;

/// <summary>The sound card. Clips are synthesised off the game's thread, so a clip's first play starts a moment late.</summary>
sealed class DesktopAudio(Action<Exception> report) : IAudioDevice, IDisposable
{
    /// <summary>Well below the number of sources that the audio library has.</summary>
    const int MostVoices = 64;

    readonly Dictionary<AudioClip, Sound> _sounds = [];
    readonly List<Voice> _voices = [];

    /// <summary>Null on a machine without a sound card.</summary>
    public static DesktopAudio? Open(Action<Exception> report)
    {
        try
        {
            SoundEffect.Initialize();
            return new DesktopAudio(report);
        }
        catch (Exception error)
            when (error is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            return null;
        }
    }

    public IAudioVoice? Play(AudioClip clip, float volume, bool loop)
    {
        // The limit turns away one-shot clips only: with 64 voices held, a loop is still added and
        // a one-shot gets null.
        if (_voices.Count >= MostVoices && !loop)
            return null;
        if (!_sounds.TryGetValue(clip, out var sound))
            _sounds[clip] = sound = new Sound(clip, report);
        var voice = new Voice(sound, volume, loop);
        _voices.Add(voice);
        return voice;
    }

    /// <summary>Starts the voices whose sound is ready and frees those that have ended.</summary>
    public void Update() => _voices.RemoveAll(voice => !voice.Update());

    /// <summary>Holds every voice where it is, until the next <see cref="Update"/>.</summary>
    public void Pause() => _voices.ForEach(voice => voice.Pause());

    public void Dispose()
    {
        // Voices go first, since their instances play from the effects that the sounds own.
        _voices.ForEach(voice => voice.Stop());
        foreach (var sound in _sounds.Values)
            sound.Dispose();
    }

    sealed class Sound(AudioClip clip, Action<Exception> report) : IDisposable
    {
        Task<byte[]>? _pending = Task.Run(() => ToPcm(clip, report));
        SoundEffect? _effect;

        public SoundEffect? Effect
        {
            get
            {
                // The effect is built by whoever first reads this after the conversion ends.
                // Clearing _pending in the same step makes later reads return that effect.
                if (_pending is { IsCompleted: true })
                    (_effect, _pending) = (new(_pending.Result, AudioClip.SampleRate, AudioChannels.Mono), null);
                return _effect;
            }
        }

        public void Dispose() => _effect?.Dispose();

        static byte[] ToPcm(AudioClip clip, Action<Exception> report)
        {
            float[] samples = [];
            try
            {
                samples = clip.Samples;
            }
            catch (Exception error)
            {
                // The samples stay empty, so a failed clip becomes one silent sample instead of a
                // faulted task whose Result would throw inside Update.
                report(error);
            }
            // The audio library refuses an empty sound.
            var bytes = new byte[Math.Max(1, samples.Length) * sizeof(short)];
            var pcm = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
            // Clamping first keeps the cast in range: 1 gives 32767, 0.5 gives 16383 and -3 gives
            // -32767.
            for (var i = 0; i < samples.Length; i++)
                pcm[i] = (short)(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
            return bytes;
        }
    }

    sealed class Voice(Sound sound, float volume, bool loop) : IAudioVoice
    {
        SoundEffectInstance? _instance;
        float _volume = Math.Clamp(volume, 0, 1);
        bool _stopped;

        public void SetVolume(float value)
        {
            _volume = Math.Clamp(value, 0, 1);
            // Before the voice has started only the field changes, and Update applies it to the
            // new instance.
            _instance?.Volume = _volume;
        }

        public void Stop()
        {
            // With _instance null again, _stopped is what keeps Update from starting the voice
            // anew; the next Update drops it from the list.
            _instance?.Dispose();
            (_instance, _stopped) = (null, true);
        }

        public void Pause() => _instance?.Pause();

        /// <summary>False once it has ended.</summary>
        public bool Update()
        {
            // A paused voice resumes here, so calling Update is what ends a Pause. A voice still
            // waiting for its sound matches no branch and stays in the list.
            if (_instance?.State == SoundState.Stopped)
                Stop();
            else if (_instance?.State == SoundState.Paused)
                _instance.Resume();
            else if (_instance == null && !_stopped && sound.Effect is { } effect)
            {
                _instance = effect.CreateInstance();
                (_instance.Volume, _instance.IsLooped) = (_volume, loop);
                _instance.Play();
            }
            return !_stopped;
        }
    }
}
