namespace Duskward.Engine.Audio;

/// <summary>A mono sound of known length, whose samples are only made when a device first asks for them.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> makeSamples)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> _samples = new(makeSamples);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Values from -1 to 1 at <see cref="SampleRate"/>. Safe to read from any thread.</summary>
    public float[] Samples => _samples.Value;

    public static AudioClip Silence(string name, float length) =>
        new(name, length, () => new float[(int)(length * SampleRate)]);
}
