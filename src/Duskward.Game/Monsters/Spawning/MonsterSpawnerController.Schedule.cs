namespace Duskward.Game.Monsters;

// The entries that spawn once, when the clock passes their time.
public sealed partial class MonsterSpawnerController
{
    const float OnceWindow = 1;
    const float WaveWindow = 60;

    /// <summary>The once-only entries that are over, by their number in <see cref="SpawnCo"/>'s order.</summary>
    readonly HashSet<int> _resolved = [];

    /// <summary>The once-only entry whose boss fight is open, until it is won.</summary>
    int? _fightEntry;

    IEnumerator<Wait> WaitToStartSpawn()
    {
        _onceOnlyRoutines.ForEach(StopRoutine);
        _onceOnlyRoutines.Clear();
        yield return Wait.Until(() => IsSetup);
        SpawnCo();
    }

    /// <summary>Marks the boss fight that has just been won as over, so that a resumed battle does not bring it again.</summary>
    public void FightWon()
    {
        if (_fightEntry is { } number)
            _resolved.Add(number);
        _fightEntry = null;
    }

    void SpawnCo()
    {
        // Every once-only entry has a number, whether it runs in this battle or not, so that the numbers stay put.
        var number = 0;
        foreach (var entry in Schedule.Where(entry => entry.IsOnce))
            if (!entry.IsBoss || _trialData == null)
                SpawnOneTime(entry, number++);
            else
                number++;
        if (_trialData != null)
            ScheduleTrialBosses(_trialData.Data.Type, number);
        _isScheduleRunning = true;
    }

    void ScheduleTrialBosses(TrialType difficulty, int number)
    {
        var bosses = _tables
            .TrialBosses.Data.Where(row => row.chapter == DataInGame.ChapterId && row.level_trials == difficulty)
            .Select(row => _tables.TrialBosses.ConvertTrialToData(row, _tables.Drops))
            .ToList();
        if (difficulty != TrialType.hard)
        {
            foreach (var boss in bosses)
                SpawnOneTime(boss, number++);
            return;
        }
        foreach (var wave in bosses.GroupBy(boss => boss.Time_Start))
            SpawnOneTimeMultipleBoss([.. wave], number++);
    }

    void SpawnOneTime(MonsterData entry, int number) =>
        WhenDue(
            entry,
            number,
            OnceWindow,
            entry.IsBoss
                ? () => SpawnBoss(entry)
                : () =>
                {
                    SpawnMonsterWithData(entry, false);
                    _resolved.Add(number);
                }
        );

    void SpawnOneTimeMultipleBoss(List<MonsterData> wave, int number) =>
        WhenDue(wave[0], number, WaveWindow, () => SpawnMultipleBoss(wave));

    void WhenDue(MonsterData entry, int number, float window, Action spawn)
    {
        _manager.EndTime = MathF.Max(_manager.EndTime, entry.Time_End);
        if (_resolved.Contains(number))
            return;
        _onceOnlyRoutines.Add(StartRoutine(Await()));

        // The clock stands still in a pause, so waiting one out loses nothing and keeps its popup in charge.
        bool IsDue() =>
            _manager.IsRunning && _manager.CurrentTime - entry.Time_Start is > 0 and var late && late < window;

        IEnumerator<Wait> Await()
        {
            yield return Wait.Until(IsDue);
            spawn();
            if (entry.IsBoss)
                _fightEntry = number;
        }
    }
}
