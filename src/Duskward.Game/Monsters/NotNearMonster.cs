namespace Duskward.Game.Monsters;

/// <summary>A monster that keeps others of its sort from spawning on its spot while it stands there.</summary>
public sealed class NotNearMonster : MonsterBehavior
{
    protected override void OnDeactivate()
    {
        if (IsInit)
            MonsterSpawner.FreeSpotNear(Position);
        base.OnDeactivate();
    }
}
