namespace Duskward.Game.Monsters;

// The entries that spawn once, when the clock passes their time.
public sealed partial class MonsterSpawnerController
{
    const float OnceWindow = 1;
    const float WaveWindow = 60;

    IEnumerator<Wait> WaitToStartSpawn()
    {
        _onceOnlyRoutines.ForEach(StopRoutine);
        _onceOnlyRoutines.Clear();
        yield return Wait.Until(() => IsSetup);
        SpawnCo();
    }

    void SpawnCo()
    {
        foreach (var entry in Schedule.Where(entry => entry.IsOnce && (!entry.IsBoss || _trialData == null)))
            SpawnOneTime(entry);
        if (_trialData != null)
            ScheduleTrialBosses(_trialData.Data.Type);
        _isScheduleRunning = true;
    }

    void ScheduleTrialBosses(TrialType difficulty)
    {
        var bosses = _tables
            .TrialBosses.Data.Where(row => row.chapter == DataInGame.ChapterId && row.level_trials == difficulty)
            .Select(row => _tables.TrialBosses.ConvertTrialToData(row, _tables.Drops))
            .ToList();
        if (difficulty != TrialType.hard)
        {
            bosses.ForEach(SpawnOneTime);
            return;
        }
        foreach (var wave in bosses.GroupBy(boss => boss.Time_Start))
            SpawnOneTimeMultipleBoss([.. wave]);
    }

    void SpawnOneTime(MonsterData entry) =>
        WhenDue(entry, OnceWindow, entry.IsBoss ? () => SpawnBoss(entry) : () => SpawnMonsterWithData(entry, false));

    void SpawnOneTimeMultipleBoss(List<MonsterData> wave) =>
        WhenDue(wave[0], WaveWindow, () => SpawnMultipleBoss(wave));

    void WhenDue(MonsterData entry, float window, Action spawn)
    {
        _manager.EndTime = MathF.Max(_manager.EndTime, entry.Time_End);
        _onceOnlyRoutines.Add(StartRoutine(Await()));

        // The clock stands still in a pause, so waiting one out loses nothing and keeps its popup in charge.
        bool IsDue() =>
            _manager.IsRunning && _manager.CurrentTime - entry.Time_Start is > 0 and var late && late < window;

        IEnumerator<Wait> Await()
        {
            yield return Wait.Until(IsDue);
            spawn();
        }
    }
}
