using Duskward.Game.Player;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Battle;

public sealed class FrameRateTests
{
    const int TicksPerSecond = 60;

    /// <summary>
    /// A minute in the pause menu, then a few seconds of play at a frame rate. Each state is the battle's quality, the
    /// longest frame step and the resolution factor after one more second: the first check after the pause finds its
    /// window spoilt and takes 60, and lowers nothing, whatever the rate. A stored quality that is none of the three
    /// is never stepped, since stepping it would raise it to High.
    /// </summary>
    [Theory]
    [InlineData("playing", 10, "High 0.33 1 > Normal 0.2 0.9")]
    [InlineData("the level-up popup open", 10, "High 0.33 1 > High 0.33 1 > High 0.33 1")]
    [InlineData("the magnet running", 10, "High 0.33 1 > High 0.33 1 > High 0.33 1")]
    [InlineData("playing", 30, "High 0.33 1 > Normal 0.33 1")]
    [InlineData("playing", 20, "High 0.33 1 > Normal 0.2 0.9 > Low 0.1 0.8 > Low 0.1 0.7")]
    [InlineData("a quality above High stored", 20, "3 0.33 1 > 3 0.2 0.9 > 3 0.1 0.8")]
    public void A_slow_battle_steps_its_quality_time_step_and_resolution_down(
        string situation,
        float fps,
        string states
    )
    {
        // Its first checks have passed at the full rate.
        using var game = QuietBattle.Start().Run(3);
        game.Tap("Pause").PassTime(TimeSpan.FromMinutes(1)).Tap("Resume");
        if (situation == "the level-up popup open")
            game.GainLevels(1);
        if (situation == "the magnet running")
            game.Do(() => game.Battle.MagnetExp(10));
        if (situation == "a quality above High stored")
            game.Battle.Quality = (GraphicSetting)3;

        List<string> seen = [];
        foreach (var _ in states.Split(" > "))
            seen.Add(PlayOneSecond(game, fps));

        Assert.Equal(states, string.Join(" > ", seen));
    }

    /// <summary>Draws frames at the rate, one every so many ticks, and says where the adaption stands then.</summary>
    static string PlayOneSecond(GameDriver game, float fps)
    {
        var drawn = game.Platform.DrawnFrames;
        for (var tick = 1; tick <= TicksPerSecond; tick++)
        {
            game.Tick();
            game.Platform.DrawnFrames = drawn + (long)(tick * fps / TicksPerSecond);
        }
        return $"{game.Battle.Quality} {game.World.Clock.MaxFrameStep:0.##} {game.Platform.RenderScale:0.#}";
    }
}
