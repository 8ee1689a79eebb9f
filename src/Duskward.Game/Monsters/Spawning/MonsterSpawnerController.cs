// PENDING
namespace Duskward.Game.Monsters;

public sealed class MonsterSpawnerController : Component
{
    public bool IsSetup => true;

    public void SpawnMonsterWithTime(float currentTime) { }

    public void ClearAllMonster() { }

    public void DelaySpawnMob() { }
}
