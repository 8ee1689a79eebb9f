namespace Duskward.Engine.Audio;

/// <summary>One instrument and the notes that it plays.</summary>
public sealed record Voice(Instrument Instrument, IReadOnlyList<Note> Notes)
{
    const int Echoes = 3;

    public float Gain { get; init; } = 1;

    /// <summary>Seconds between echoes, and the share of its volume that each keeps.</summary>
    public (float Delay, float Share) Echo { get; init; }

    /// <summary>When its last echo has died away.</summary>
    public float End => Notes.Max(note => note.Start + Instrument.Duration(note.Length)) + Echoes * Echo.Delay;

    /// <summary>Adds the voice to a mix. What runs past the end comes in at the start, so that a loop has no seam.</summary>
    public void MixInto(float[] mix)
    {
        foreach (var alike in Notes.GroupBy(note => (note.Pitch, Length: Instrument.Ring ?? note.Length)))
        {
            var sound = Instrument.Render(alike.Key.Pitch, alike.Key.Length);
            foreach (var note in alike)
                for (var echo = 0; echo <= (Echo.Share > 0 ? Echoes : 0); echo++)
                    Add(sound, mix, note.Start + echo * Echo.Delay, Gain * MathF.Pow(Echo.Share, echo));
        }
    }

    static void Add(float[] sound, float[] mix, float start, float gain)
    {
        var place = (int)(start * AudioClip.SampleRate) % mix.Length;
        foreach (var sample in sound)
        {
            mix[place] += sample * gain;
            if (++place == mix.Length)
                place = 0;
        }
    }
}
