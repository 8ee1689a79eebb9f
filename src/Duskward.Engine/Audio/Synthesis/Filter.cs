namespace Duskward.Engine.Audio;

/// <summary>A two-pole filter that stays stable while its cutoff moves.</summary>
struct Filter(float resonance)
{
    const float HighestCutoff = AudioClip.SampleRate * .45f;

    float _slope;
    float _band;
    float _low;

    public void Tune(float cutoff) =>
        _slope = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / AudioClip.SampleRate);

    /// <summary>Splits a sample into what lies below the cutoff and what lies above.</summary>
    public (float Low, float High) Split(float sample)
    {
        var feedback = _slope + 1 / resonance;
        var high = (sample - feedback * _band - _low) / (1 + _slope * feedback);
        var band = _slope * high + _band;
        var low = _slope * band + _low;
        (_band, _low) = (band + _slope * high, low + _slope * band);
        return (low, high);
    }
}
