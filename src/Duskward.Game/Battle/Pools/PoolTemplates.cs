namespace Duskward.Game.Battle;

/// <summary>The functions that build the battle's pooled objects, by kind, and the sound of each weapon's hits.</summary>
public sealed class PoolTemplates
{
    static readonly Type[] Sources =
    [
        .. typeof(PoolTemplates)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IPoolTemplates))),
    ];

    readonly Dictionary<Enum, Func<Node>> _builders = [];
    readonly Dictionary<WeaponCategory, HitSound> _hitSounds = [];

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
    public void Add(Enum kind, Func<Node> build)
    {
        if (kind is WeaponCategory)
            throw new ArgumentException($"{kind} is a weapon, which names its hit sound: add it with AddWeapon.");
        _builders.Add(kind, build);
    }

    /// <summary>A weapon names the sound of its hits with its looks, so that a new one cannot be left silent.</summary>
    public void AddWeapon(WeaponCategory kind, HitSound hit, Func<Node> build)
    {
        _builders.Add(kind, build);
        _hitSounds.Add(kind, hit);
    }

    public Func<Node>? Find(Enum kind) => _builders.GetValueOrDefault(kind);

    /// <summary>None for a kind that no weapon has, such as the bomb's.</summary>
    public HitSound? HitSoundOf(WeaponCategory kind) => _hitSounds.TryGetValue(kind, out var hit) ? hit : null;
}
