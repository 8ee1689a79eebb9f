/*
 * Plays one account through a game whose requests all pass through an UnreliableLine. Play runs
 * stretches of Step, each of which may disturb the game, makes one input and then waits. After a
 * stretch comes a bare restart, or the way home and often a comparison of client and backend
 * books. Time passes through Wait, which ticks line and game together and turns logged exceptions
 * into faults. One seeded random generator serves round and line, so an added or moved draw
 * changes all that follows for a seed.
 */
using Duskward.Engine;
using Duskward.Game.Battle;
using Duskward.Model.Battle;
using Duskward.Tools.Driving;

namespace Duskward.Tools.Soak;

/// <summary>One account played at random, in stretches. After each, the way home is proved or the game is restarted.</summary>
sealed partial class TapRound : IDisposable
{
    const float FaultShare = .1f;
    const int TrailLength = 24;
    /// <summary>
    /// In battle each input has a chance of 1 in 12 to bring on a twist, so one comes about every
    /// 12 inputs.
    /// </summary>
    const int InputsInBattle = 12;

    readonly int _seed;
    readonly bool _isReliable;
    readonly TapReport _report;
    readonly GameRandom _random;
    readonly GameDriver _game;
    readonly UnreliableLine _line;
    readonly Queue<string> _trail = [];
    int _inputs;
    /// <summary>
    /// Set by JumpInTime and cleared by Restart; while it is set, BooksAgree leaves stamina out of
    /// the comparison.
    /// </summary>
    bool _hasSlept;

    public TapRound(Account account, int seed, bool isReliable, TapReport report)
    {
        _isReliable = isReliable;
        (_seed, _report, _random) = (seed, report, new GameRandom(seed));
        // The line needs the game, and the game's requests need the line, so the launch comes
        // first and the hook last.
        _game = GameDriver.Launch(account, new DriverOptions { Seed = seed }).ExpectError();
        _line = new UnreliableLine(_game, _random, isReliable ? 0 : FaultShare, report);
        _line.BackendFailed += reply => Fault(TapReport.Exceptions, "The backend failed.", reply);
        _game.Backend.EveryRequest = (_, send) => _line.Carry(send);
    }

    public void Play(int inputs)
    {
        while (_inputs < inputs)
        {
            for (var end = Math.Min(inputs, _inputs + _random.Range(40, 300)); _inputs < end; _inputs++)
                Step();

            // A bare restart is only drawn while inputs remain, so the last stretch always ends in
            // a comparison. Otherwise the conditions run in order: a failed way home skips the
            // check of the books, and either failure forces a reload, from which the next stretch
            // starts afresh. When all went well, one stretch in four is compared. With 100 inputs
            // and a draw of 250, the single stretch ends at 100 and is compared.
            if (_inputs < inputs && Chance(_game.Screen is GameSceneController ? .4f : .1f))
                Restart(killed: Chance(.4f));
            else if (!GoHome() || !BooksKeptUp() || _inputs == inputs || Chance(.25f))
                CompareBooksAfterReload();
        }
    }

    public void Dispose()
    {
        _line.ReleaseAll();
        _game.Dispose();
    }

    void Step()
    {
        // An input may have made the game quit, and the next one needs a running game.
        if (_game.Platform.HasQuit)
            Restart(killed: false);
        // Separate draws, about 1 input in 500 for a time jump and 1 in 200 for minimising, so
        // both can precede the same input.
        if (Chance(.002f))
            JumpInTime();
        if (Chance(.005f))
            Minimise();
        if (_game.Screen is GameSceneController && Chance(1f / InputsInBattle))
            HurryBattle();

        MakeInput();
        _report.Count("inputs");
        // Nothing answers while the game loads, so few inputs are spent there.
        Wait(_game.Screen is null ? 60 : Gap());
    }

    /// <summary>
    /// In a quarter of cases no tick passes, so the next input meets the game before it could
    /// react. The rare long gaps let animations and replies finish.
    /// </summary>
    int Gap() =>
        _random.Value switch
        {
            < .25f => 0,
            < .5f => _random.Range(1, 6),
            < .93f => _random.Range(6, 40),
            _ => _random.Range(40, 150),
        };

    void HurryBattle()
    {
        // The twists need a running battle and a living hero; a battle that is ending is left
        // alone.
        if (_game.World.Find<InGameManager>() is not { IsRunning: true } battle || _game.Hero.IsDie)
            return;
        // "fall" is listed twice to double its share. "later" skips 300 ahead but not past the
        // end: with an EndTime of 900, 100 becomes 400 and 700 becomes 900. The actions draw their
        // own random numbers only if picked.
        var (name, twist) = _random.Pick<(string, Action)>([
            ("level up", () => battle.EarnEXP(_random.Range(10, 200))),
            ("chest", () => battle.DropItem(new DropItem(ItemPref.SpecialChest, 1), _game.Hero.Position, 0)),
            ("later", () => _game.SkipBattleTo(MathF.Min(battle.EndTime, battle.CurrentTime + 300))),
            ("fall", () => _game.StrikeHeroDown()),
            ("fall", () => _game.StrikeHeroDown()),
            ("win", () => _game.WinBattle()),
        ]);
        Note(name);
        _game.Do(twist);
    }

    void JumpInTime()
    {
        var time = TimeSpan.FromMinutes(_random.Pick([5, 60, 8 * 60, 24 * 60, 24 * 60, 8 * 24 * 60]));
        Note($"{time} pass");
        _report.Count("time_jumps");
        _hasSlept = true;
        // Both clocks move by the same amount; moving one alone would set the game's time and its
        // world's clock apart.
        _game.Time.Advance(time);
        _game.World.Clock.Skip(time.TotalSeconds);
    }

    void Minimise()
    {
        Note("minimised");
        // Focus goes before the pause and returns after it, with no tick in between, so the game
        // gets all four notices at once.
        _game.World.NotifyFocus(false);
        _game.World.NotifyPause(true);
        _game.World.NotifyPause(false);
        _game.World.NotifyFocus(true);
    }

    void Restart(bool killed)
    {
        Note(killed ? "killed" : "restarted");
        _report.Count("restarts");
        _hasSlept = false;
        _line.ReleaseAll();
        // Loading is left unfinished so that it runs under Wait, with the line in play. Until it
        // is done Screen is null, which callers must expect.
        _game.Restart(killed, finishLoading: false);
    }

    void Wait(int ticks)
    {
        for (var i = 0; i < ticks; i++)
        {
            _line.Tick();
            _game.Tick();
            // Read after each tick, before ForgetHistory, so that an exception is noted with the
            // tick at which it came. Wait(0) does nothing and leaves the log to the next call.
            foreach (var entry in _game.Log)
                if (entry.Exception is { } error)
                    Fault(TapReport.Exceptions, $"{error.GetType().Name} {FirstFrameInGame(error)}", $"{error}");
            _game.ForgetHistory();
        }
    }

    /// <summary>
    /// Part of the headline, so errors of one type from the same place in the game are tallied
    /// together. Without such a frame, or without a stack trace, the message takes its place.
    /// </summary>
    static string? FirstFrameInGame(Exception error) =>
        error.StackTrace?.Split('\n').FirstOrDefault(frame => frame.Contains("Duskward.Game"))?.Trim() ?? error.Message;

    bool Chance(float share) => _random.Value < share;

    void Note(string step)
    {
        _trail.Enqueue($"{_game.World.Clock.Tick} {step}");
        // The 25th entry pushes out the oldest, so a fault shows the last 24 steps.
        if (_trail.Count > TrailLength)
            _trail.Dequeue();
    }

    /// <summary>
    /// GoHome passes the trail it copied at the start, since its own taps would soon push the steps
    /// that led there out of the queue.
    /// </summary>
    void Fault(string figure, string headline, string detail, IEnumerable<string>? trail = null) =>
        _report.Fault(
            figure,
            headline,
            $"{detail}\nSeed {_seed}, input {_inputs}, tick {_game.World.Clock.Tick}, after:\n  {string.Join("\n  ", trail ?? _trail)}"
        );
}
