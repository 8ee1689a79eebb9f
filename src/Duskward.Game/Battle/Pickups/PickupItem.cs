namespace Duskward.Game.Battle;

/// <summary>
/// The hero's collector. It keeps where every pickup lies in one array and sweeps that each frame, so that
/// thousands of gems need neither colliders nor callbacks of their own.
/// </summary>
public sealed class PickupItem : Component
{
    [Inject]
    readonly PlayerManager _player = null!;

    [Inject]
    readonly InGameManager _manager = null!;

    readonly List<Pickup> _lying = [];
    readonly List<Vector2> _places = [];

    /// <summary>The pickups on the ground. Taking one moves the last into its place, so walk it backwards.</summary>
    public IReadOnlyList<Pickup> Lying => _lying;

    public void Add(Pickup pickup)
    {
        pickup.Slot = _lying.Count;
        _lying.Add(pickup);
        _places.Add(pickup.Node.Position);
    }

    public void Move(Pickup pickup, Vector2 position) => _places[pickup.Slot] = pickup.Node.Position = position;

    public void Remove(Pickup pickup)
    {
        if (pickup.Slot < 0)
            return;
        var last = _lying.Count - 1;
        (_lying[pickup.Slot], _places[pickup.Slot]) = (_lying[last], _places[last]);
        _lying[last].Slot = pickup.Slot;
        _lying.RemoveAt(last);
        _places.RemoveAt(last);
        pickup.Slot = -1;
    }

    protected override void OnFrame()
    {
        // A fallen hero earns nothing, so what lies around him waits for his return.
        if (_manager.Stage is GameStage.Pause or GameStage.Loading || _player.IsDie)
            return;
        var hero = _player.Position;
        var reach = _player.MagenetDistanceCaculated * _player.MagenetDistanceCaculated;
        for (var i = _places.Count - 1; i >= 0; i--)
            if (Vector2.DistanceSquared(_places[i], hero) < reach)
                _lying[i].OnTrigger();
    }
}
