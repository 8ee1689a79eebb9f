using Duskward.Game.Battle;
using Duskward.Game.Monsters;

namespace Duskward.Game.Weapons;

/// <summary>How the hero's weapons meet and hurt monsters.</summary>
static class Hits
{
    /// <summary>The trigger with which a weapon, bullet or effect touches things; some have none.</summary>
    public static Collider? Trigger(this Node node) =>
        node.Components.OfType<Collider>().FirstOrDefault(collider => collider.IsTrigger);

    public static void OnMonsterEnter(this Node node, Action<Node> touch) =>
        node.Trigger()?.TriggerEnter += ForMonsters(touch);

    public static void OnMonsterStay(this Node node, Action<Node> touch) =>
        node.Trigger()?.TriggerStay += ForMonsters(touch);

    public static void Hurt(this Node monster, float damage, WeaponCategory kind, bool drawsBlood, float knockBackPower)
    {
        monster.Get<ICharacter>()?.OnTakeDamage(damage, kind, drawsBlood);
        // A boss's thrown head can be hurt but not pushed.
        if (knockBackPower > 0)
            monster.Get<MonsterKnockback>()?.Knockback(knockBackPower);
    }

    static Action<Collider> ForMonsters(Action<Node> touch) =>
        other =>
        {
            if (other.Tag == Tag.Monster)
                touch(other.Node);
        };
}
