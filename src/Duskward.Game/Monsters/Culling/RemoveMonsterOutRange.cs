using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>A volume that removes the monsters that stray into it, without drops. Bosses and elites are spared.</summary>
public sealed class RemoveMonsterOutRange : Component
{
    protected override void OnCreate() => Node.Get<Collider>()!.TriggerStay += Remove;

    static void Remove(Collider other)
    {
        var isSpared =
            other.Node.Get<ICharacter>()
            is HeadBullet
                or MonsterBehavior { IsBoss: true }
                or MonsterBehavior { IsMiniBoss: true };
        if (other.Tag == Tag.Monster && !isSpared)
            other.SetActive(false);
    }
}
