// PENDING
namespace Duskward.Game.Monsters;

public class MonsterBehavior : Component
{
    public bool IsBoss { get; init; }

    public void OnDieFast() { }
}
