namespace Duskward.Game.Battle;

/// <summary>The functions that build the battle's pooled objects, by kind.</summary>
public sealed class PoolTemplates
{
    static readonly Type[] Sources =
    [
        .. typeof(PoolTemplates)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IPoolTemplates))),
    ];

    readonly Dictionary<Enum, Func<Node>> _builders = [];

    public PoolTemplates(World world)
    {
        World = world;
        foreach (var source in Sources)
            ((IPoolTemplates)Activator.CreateInstance(source)!).AddTo(this);
    }

    /// <summary>Where a template finds its sprites.</summary>
    public World World { get; }

    public IEnumerable<Enum> Kinds => _builders.Keys;

    /// <param name="kind">A MonsterPref, WeaponCategory, BulletPref, ItemPref, MonsterSkill or AnimationPref.</param>
    /// <param name="build">Builds a new, unattached tree.</param>
    public void Add(Enum kind, Func<Node> build) => _builders.Add(kind, build);

    public Func<Node>? Find(Enum kind) => _builders.GetValueOrDefault(kind);
}
