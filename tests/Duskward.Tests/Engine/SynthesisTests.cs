/*
 * Checks the sound recipes from text to samples: Read parses the lines into one recipe, Render
 * turns it into samples, and Hertz measures their pitch without comparing waveforms.
 */
using Duskward.Engine.Audio;

namespace Duskward.Tests.Engine;

public sealed class SynthesisTests
{
    [Fact]
    public void Notes_sound_at_their_pitch_time_and_level()
    {
        // At 120 beats a minute a step of 1 lasts .5 s. A4 is held for two steps (0 to 1 s), one
        // step rests, E5 fills 1.5 to 2 s, and the release adds .01 s.
        var recipe = Read("tune: level=.5 tempo=120", "  sine step=1 release=.01 | A4 -", "    | . E5");

        var samples = recipe.Render();

        Assert.Equal(2.01f, recipe.Length, .001f);
        Assert.Equal(recipe.Length, (float)samples.Length / AudioClip.SampleRate, .001f);
        Assert.Equal(.5f, samples.Max(MathF.Abs), .001f);
        Assert.Equal(440, Hertz(samples, 0, 1), 2f);
        Assert.Equal(0, Hertz(samples, 1.05f, 1.45f));
        Assert.Equal(659, Hertz(samples, 1.5f, 2), 3f);
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        // The note runs from .8 to 1.3 s in a loop of 1 s, so its last .3 s must be mixed into the
        // start. Two copies end to end let the pitch be measured across the seam.
        var samples = Read("loop: level=1 tempo=60 loop=1", "  sine at=.8 step=.5 | 440").Render();

        Assert.Equal(AudioClip.SampleRate, samples.Length);
        Assert.Equal(440, Hertz([.. samples, .. samples], .8f, 1.3f), 3f);
    }

    [Theory]
    [InlineData("  flute | A4", "flute")]
    [InlineData("  sine rign=.1 | A4", "rign")]
    [InlineData("  sine | H4", "H4")]
    [InlineData("  sine echo=.1 | A4", "two numbers")]
    [InlineData("  sine | . .", "no note")]
    public void A_mistake_is_reported_with_its_line(string voice, string problem)
    {
        var error = Assert.Throws<RecipeException>(() => Read("# A comment", "tune: level=.5", voice));

        Assert.Equal(3, error.Line);
        Assert.Contains(problem, error.Problem);
    }

    static Recipe Read(params string[] lines) => Assert.Single(RecipeReader.Read(lines));

    static float Hertz(float[] samples, float from, float to)
    {
        var part = samples[(int)(from * AudioClip.SampleRate)..(int)(to * AudioClip.SampleRate)];
        // One upward zero crossing per cycle, divided by the seconds; silence has none and gives
        // 0.
        return part.Zip(part.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0) / (to - from);
    }
}
