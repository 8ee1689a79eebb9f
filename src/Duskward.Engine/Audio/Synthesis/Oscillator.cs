/*
 * Produces a tone sample by sample; the position in the wave carries over between calls, so a
 * frequency that changes bends the pitch without a jump.
 */
namespace Duskward.Engine.Audio;

/// <summary>Runs through a waveform sample by sample.</summary>
struct Oscillator(Waveform wave)
{
    const float BellOvertone = 3.5f;
    const float BellStrike = 1.6f;
    const float BellStrikeDecay = .9997f;

    /// <summary>
    /// Whole turns are kept because the bell's overtone runs 3.5 times as fast: wrapping after each
    /// turn would make it jump by half a cycle.
    /// </summary>
    double _turns;
    uint _noise = 0x2545F491;
    float _strike = BellStrike;

    public float Next(float frequency)
    {
        var step = frequency / AudioClip.SampleRate;
        var phase = (float)(_turns - Math.Floor(_turns));
        var sample = wave switch
        {
            Waveform.Sine => MathF.Sin(phase * MathF.Tau),
            Waveform.Triangle => 1 - 4 * MathF.Abs(phase - .5f),
            Waveform.Square => (Saw(phase, step) - Saw((phase + .5f) % 1, step)),
            Waveform.Saw => Saw(phase, step),
            Waveform.Bell => MathF.Sin(
                phase * MathF.Tau + (_strike *= BellStrikeDecay) * (float)Math.Sin(_turns * BellOvertone * Math.Tau)
            ),
            _ => Noise(),
        };
        _turns += step;
        return sample;
    }

    // The jump is rounded off over two samples; a sharp one would add whistles that belong to no note.
    static float Saw(float phase, float step)
    {
        // Each term counts only within one step of the jump and bends the ramp to 0 there: at
        // phase 0 the sum is -1 + 1.
        var (after, before) = (1 - phase / step, 1 - (1 - phase) / step);
        return 2 * phase - 1 + (after > 0 ? after * after : 0) - (before > 0 ? before * before : 0);
    }

    /// <summary>
    /// A state of zero would stay zero for ever, so the seed must not be zero.
    /// </summary>
    float Noise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }
}
