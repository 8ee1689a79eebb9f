namespace Duskward.Engine.Audio;

/// <summary>A sound made of voices. Its length is known without rendering it, and it always renders alike.</summary>
/// <param name="Level">Its loudest sample, from 0 to 1.</param>
/// <param name="Loop">The seconds after which it repeats, if it is music.</param>
public sealed record Recipe(string Name, float Level, float? Loop, IReadOnlyList<Voice> Voices)
{
    public float Length => Loop ?? Voices.Max(voice => voice.End);

    public float[] Render()
    {
        var mix = new float[(int)MathF.Ceiling(Length * AudioClip.SampleRate)];
        foreach (var voice in Voices)
            voice.MixInto(mix);
        var peak = MathF.Max(mix.Max(), -mix.Min());
        if (peak > 0)
            for (var i = 0; i < mix.Length; i++)
                mix[i] *= Level / peak;
        return mix;
    }
}
