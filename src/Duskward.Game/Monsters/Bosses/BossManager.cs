using Duskward.Game.Battle;
using Duskward.Game.Player;

namespace Duskward.Game.Monsters;

/// <summary>Keeps the boss bar following a boss, records its fight, and reports when it has left the field.</summary>
public sealed class BossManager : Component
{
    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly InGameManager _manager = null!;

    [Inject]
    readonly MonsterSpawnerController _spawner = null!;

    ICharacter _character = null!;
    BattleProcess? _process;

    public void Setup(ICharacter character, string id)
    {
        _character = character;
        _process = new BattleProcess { boss_id = id, time_start = _gameManager.AdminData.EstimatedServerTime };
    }

    protected override void OnFrame() => _spawner.UpdateBossBar();

    protected override void OnDeactivate()
    {
        // When the whole battle is being taken down there is no fight left to close.
        if (_process == null || !_spawner.Node.ActiveInHierarchy)
            return;
        _process.is_win = _character.Data.Hp <= 0;
        if (_process.is_win)
            _process.time_end = _gameManager.AdminData.EstimatedServerTime;
        _manager.BattleProcesses.Add(_process);
        _process = null;
        _spawner.CloseFightIfWon();
    }
}
