namespace Duskward.Engine.Physics;

/// <summary>Two colliders, each during the spell in which they met.</summary>
readonly struct Contact(Collider a, Collider b)
{
    /// <summary>Solids rest exactly against each other once pushed apart; this gap still counts as touching.</summary>
    public const float Skin = .02f;

    readonly uint _spellOfA = a.Spell;
    readonly uint _spellOfB = b.Spell;

    /// <summary>The same for either order of the two. The odd factor spreads neighbouring spells over a hash table.</summary>
    public ulong Key =>
        ((ulong)Math.Min(_spellOfA, _spellOfB) << 32 | Math.Max(_spellOfA, _spellOfB)) * 0x9E3779B97F4A7C15;

    public bool IsLive => a.Spell == _spellOfA && b.Spell == _spellOfB;

    public bool IsTouching => a.Touches(b, IsTrigger ? 0 : Skin);

    bool IsTrigger => a.IsTrigger || b.IsTrigger;

    public bool MovedIn(long step) => a.MeasuredInStep == step || b.MeasuredInStep == step;

    public void Report(ContactPhase phase, World world)
    {
        var isTrigger = IsTrigger;
        // The first listener may switch either side off, so each side is checked just before it is told.
        if (phase == ContactPhase.Exit ? a.Spell == _spellOfA : IsLive)
            Tell(a.Listeners(phase, isTrigger), b, world);
        if (phase == ContactPhase.Exit ? b.Spell == _spellOfB : IsLive)
            Tell(b.Listeners(phase, isTrigger), a, world);
    }

    static void Tell(Action<Collider>? listeners, Collider other, World world)
    {
        try
        {
            listeners?.Invoke(other);
        }
        catch (Exception error)
        {
            world.Report(error);
        }
    }
}
