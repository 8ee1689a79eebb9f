namespace Duskward.Engine.Audio;

/// <summary>How the notes of one voice sound. Times are in seconds.</summary>
public sealed record Instrument(Waveform Wave)
{
    public const float FlatResonance = .71f;

    /// <summary>Sweeps and wobbles move on once in this many samples.</summary>
    const int ControlBlock = 16;

    public float Attack { get; init; } = .003f;

    /// <summary>When set, a note is struck and dies away over this time, however long it is written.</summary>
    public float? Ring { get; init; }

    /// <summary>How long a held note takes to fade after its end.</summary>
    public float Release { get; init; } = .03f;

    public Sweep? LowPass { get; init; }
    public Sweep? HighPass { get; init; }
    public float Resonance { get; init; } = FlatResonance;

    /// <summary>A second oscillator this many semitones away.</summary>
    public float Detune { get; init; }

    /// <summary>Swings a second, and their depth in semitones.</summary>
    public (float Rate, float Depth) Vibrato { get; init; }

    /// <summary>Swings a second, and the share of the volume that they take away.</summary>
    public (float Rate, float Depth) Tremolo { get; init; }

    public float Duration(float writtenLength) => Ring ?? writtenLength + Release;

    public float[] Render(Sweep pitch, float writtenLength)
    {
        var duration = Duration(writtenLength);
        var samples = new float[(int)(duration * AudioClip.SampleRate)];
        var (main, second) = (new Oscillator(Wave), new Oscillator(Wave));
        var (lowPass, highPass) = (new Filter(Resonance), new Filter(FlatResonance));
        var (frequency, volume, detuning) = (0f, 0f, Semitones(Detune));
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / AudioClip.SampleRate;
            if (i % ControlBlock == 0)
            {
                frequency =
                    pitch.At(time / duration) * Semitones(Vibrato.Depth * MathF.Sin(time * Vibrato.Rate * MathF.Tau));
                volume = 1 - Tremolo.Depth * (1 - MathF.Cos(time * Tremolo.Rate * MathF.Tau)) / 2;
                lowPass.Tune(LowPass?.At(time / duration) ?? 0);
                highPass.Tune(HighPass?.At(time / duration) ?? 0);
            }
            var sample =
                Detune == 0
                    ? main.Next(frequency)
                    : (main.Next(frequency) + .6f * second.Next(frequency * detuning)) / 1.6f;
            if (LowPass != null)
                sample = lowPass.Split(sample).Low;
            if (HighPass != null)
                sample = highPass.Split(sample).High;
            samples[i] = sample * volume * Envelope(time, duration);
        }
        return samples;
    }

    internal static float Semitones(float count) => MathF.Pow(2, count / 12);

    // Both shapes start and end at zero, so no note clicks.
    float Envelope(float time, float duration)
    {
        var rise = MathF.Min(time / Attack, 1);
        var fall = MathF.Min((duration - time) / (Ring - Attack ?? Release), 1);
        return rise * fall * fall * (Ring == null ? 1 : fall);
    }
}
