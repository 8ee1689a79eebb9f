namespace Duskward.Engine.Audio;

/// <summary>The raw tone of an instrument.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,

    /// <summary>A sine with a metallic strike that dies away.</summary>
    Bell,
}
