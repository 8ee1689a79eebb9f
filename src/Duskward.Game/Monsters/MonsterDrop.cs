/*
 * Keeps the drop lists and distance given by Setup, and passes them to the game manager at the
 * monster's current position when a death routine calls DropItem.
 */
using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>What a monster leaves behind. The lists are the drop table's own.</summary>
public sealed class MonsterDrop : Component
{
    List<DropItem> _randomDropItems = [];
    List<DropItem> _sureDropItems = [];
    float _distance;

    /// <summary>
    /// Stores the lists by reference, so changing one here would change the table.
    /// </summary>
    public void Setup(List<DropItem> randomDropItems, List<DropItem> sureDropItems, float distance) =>
        (_randomDropItems, _sureDropItems, _distance) = (randomDropItems, sureDropItems, distance);

    public void DropItem(InGameManager manager)
    {
        manager.DropItemRandom(_randomDropItems, Node.Position, _distance);
        manager.DropItemWithList(_sureDropItems, Node.Position, _distance);
    }
}
