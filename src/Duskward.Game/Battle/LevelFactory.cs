// PENDING
namespace Duskward.Game.Battle;

public sealed class LevelFactory
{
    public void Create(Node screen) { }
}
