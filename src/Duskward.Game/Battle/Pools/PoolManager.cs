using Qrb;

namespace Duskward.Game.Battle;

/// <summary>
/// Hands out the battle's objects by kind. They come inactive and wherever they were; the caller places and
/// activates them, and deactivating one returns it. Nothing is destroyed during play.
/// </summary>
public sealed class PoolManager : Component
{
    readonly Dictionary<MonsterPref, NodePool> _monsters = [];
    readonly Dictionary<WeaponCategory, NodePool> _weapons = [];
    readonly Dictionary<BulletPref, NodePool> _bullets = [];
    readonly Dictionary<ItemPref, NodePool> _items = [];
    readonly Dictionary<MonsterSkill, NodePool> _skills = [];
    readonly Dictionary<AnimationPref, NodePool> _effects = [];
    readonly Node _itemGroup = new("Items");
    readonly Node _mobGroup = new("Monsters");

    /// <summary>The parent of weapons, projectiles, skills and effects. It never moves.</summary>
    public Node Container { get; } = new("Pool");

    [Inject]
    readonly PoolTemplates _templates = null!;

    public static Node Build(out PoolManager pool) =>
        new Node("Pools").Having(out pool).With(pool._itemGroup, pool._mobGroup, pool.Container);

    public Node? GetObjectPoolByType(MonsterPref kind) =>
        kind == MonsterPref.None ? Missing(kind) : Take(_monsters, kind, _mobGroup);

    public Node? GetObjectPoolByType(WeaponCategory kind) => Take(_weapons, kind, Container);

    public Node? GetObjectPoolByType(BulletPref kind) => Take(_bullets, kind, Container);

    public Node? GetObjectPoolByType(ItemPref kind) =>
        Take(_items, kind, kind is ItemPref.DamagePopup or ItemPref.SpecialChest ? Container : _itemGroup);

    public Node? GetObjectPoolByType(MonsterSkill kind) => Take(_skills, kind, Container);

    public Node? GetObjectPoolByType(AnimationPref kind) => Take(_effects, kind, Container);

    /// <summary>The pickups of a kind that lie on the field or are on their way to the hero.</summary>
    public IEnumerable<T> ItemsOut<T>()
        where T : Pickup =>
        _itemGroup
            .Children.Concat(Container.Children)
            .Where(node => node.ActiveSelf)
            .Select(node => node.Get<T>())
            .OfType<T>();

    /// <summary>What a weapon's template says its hits sound like; none for a kind that no weapon has.</summary>
    public HitSound? HitSoundOf(WeaponCategory kind) => _templates.HitSoundOf(kind);

    /// <summary>Takes an effect, places it and activates it.</summary>
    public Node? Show(AnimationPref kind, Vector2 position) => Show(GetObjectPoolByType(kind), position);

    /// <summary>Takes a pickup, places it and activates it.</summary>
    public Node? Show(ItemPref kind, Vector2 position) => Show(GetObjectPoolByType(kind), position);

    static Node? Show(Node? pooled, Vector2 position)
    {
        pooled?.Position = position;
        pooled?.SetActive(true);
        return pooled;
    }

    static Node? Missing(Enum kind)
    {
        Log.Info("Create pool object fail", $"Can not found {kind}");
        return null;
    }

    Node? Take<TKind>(Dictionary<TKind, NodePool> pools, TKind kind, Node parent)
        where TKind : struct, Enum
    {
        if (pools.TryGetValue(kind, out var pool))
            return pool.Take();
        if (TemplateOf(kind) is not { } build)
            return Missing(kind);
        return (pools[kind] = NewPool(build, parent)).Take();
    }

    /// <summary>A monster without a template of its own looks like the first one that has.</summary>
    Func<Node>? TemplateOf(Enum kind) =>
        _templates.Find(kind)
        ?? (
            kind is MonsterPref && _templates.Kinds.FirstOrDefault(other => other is MonsterPref) is { } first
                ? _templates.Find(first)
                : null
        );

    NodePool NewPool(Func<Node> build, Node parent) =>
        new(() =>
        {
            var tree = build();
            tree.SetActive(false);
            return Instantiate(tree, parent);
        });
}
