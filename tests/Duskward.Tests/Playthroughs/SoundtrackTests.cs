/*
 * Checks the sounds as plain samples, without a sound card. The first test reads the clips from
 * the content folder and looks at their edges. The second plugs a Tape into the game before
 * launch, runs a heavy battle for twenty seconds of game time and measures the mixture that the
 * Tape has added up.
 */
using Duskward.Engine;
using Duskward.Engine.Audio;
using Duskward.Game.App;
using Duskward.Model;
using Duskward.Tools.Bench;
using Duskward.Tools.Driving;
using Xunit.Abstractions;

namespace Duskward.Tests.Playthroughs;

public sealed class SoundtrackTests(ITestOutputHelper output)
{
    const int Seconds = 20;

    [Fact]
    public void No_sound_clicks_where_it_starts_ends_or_loops()
    {
        var library = new SoundLibrary(Path.Combine(ContentFolder.Locate(), "sounds"));
        AudioBgList[] tracks = [AudioBgList.bg_menu, AudioBgList.bg_in_game];

        Assert.All(
            Enum.GetValues<AudioList>(),
            effect =>
            {
                var samples = library.Find(effect.ToString())!.Samples;
                // Both ends must lie close to silence; adding the absolute values keeps opposite
                // signs from cancelling out.
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, .001f);
            }
        );
        Assert.All(
            tracks,
            track =>
            {
                var samples = library.Find(track.ToString())!.Samples;
                // Zip stops at the shorter range, which gives the 499 steps between neighbours
                // among the last 500 samples. The jump from the end back to the start may be no
                // steeper than these.
                var steepestBeforeSeam = samples[^500..].Zip(samples[^499..], (a, b) => MathF.Abs(a - b)).Max();
                Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepestBeforeSeam);
            }
        );
    }

    [Fact]
    public void The_heaviest_battle_does_not_clip()
    {
        var tape = new Tape();
        using var battle = new HeavyBattle(
            monsters: 600,
            new DriverOptions { BeforeLaunch = game => tape.PlugInto(game) }
        );

        while (battle.Game.World.Clock.RealTime < Seconds)
            battle.Tick();

        var peak = tape.Mix.Max(MathF.Abs);
        output.WriteLine($"peak {peak:0.00}, rms {MathF.Sqrt(tape.Mix.Average(sample => sample * sample)):0.000}");
        // The lower bound fails a tape that stayed almost silent; the upper one leaves room below
        // full scale, which is 1.
        Assert.InRange(peak, .2f, .9f);
    }

    /// <summary>Records every clip from its start to its end, as if none were ever stopped.</summary>
    sealed class Tape : IAudioDevice
    {
        /// <summary>
        /// Set by PlugInto, which must run before the first Play.
        /// </summary>
        Clock _clock = null!;

        public float[] Mix { get; } = new float[Seconds * AudioClip.SampleRate];

        public void PlugInto(GameDriver game) => (_clock, game.Platform.Audio) = (game.World.Clock, this);

        public IAudioVoice? Play(AudioClip clip, float volume, bool loop)
        {
            var start = (int)(_clock.RealTime * AudioClip.SampleRate);
            // Clips that overlap add up, and whatever reaches past the end of the tape is dropped.
            for (var i = 0; i < clip.Samples.Length && start + i < Mix.Length; i++)
                Mix[start + i] += clip.Samples[i] * volume;
            return null;
        }
    }
}
