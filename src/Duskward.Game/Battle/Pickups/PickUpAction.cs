using Duskward.Game.Player;

namespace Duskward.Game.Battle;

/// <summary>A pickup's flight: it backs away from the hero, then races in. Enabled only while it flies.</summary>
public sealed class PickUpAction : Component
{
    const int NUMBER_PICKUP_EFFECT = 10;
    const float BackOffDistance = 3;
    const float BackOffTime = 1;
    const float FirstPull = 0.1f;
    const float ArrivalDistance = 0.1f;

    [Inject]
    readonly PlayerManager _player = null!;

    [Inject]
    readonly PoolManager _pool = null!;

    [Inject]
    readonly InGameManager _manager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    Vector2 _from;
    Vector2 _backOff;
    float _time;

    public PickUpAction() => Enabled = false;

    /// <summary>Starts the flight; with the magnet on or the sky full, the pickup takes effect at once.</summary>
    public void PickUp()
    {
        if (_manager.IsMagnet || _manager.NumberItemPickup >= _manager.Limits.Flights)
        {
            Arrive();
            return;
        }
        _from = Node.Position;
        var away = _from - _player.Position;
        _backOff = new Vector2(away.X >= 0 ? 1 : -1, away.Y >= 0 ? 1 : -1).Normalized() * BackOffDistance;
        _time = 0;
        Enabled = true;
        if (_manager.number_effect_pickup <= NUMBER_PICKUP_EFFECT && !_gameManager.IsReduceVFXOn)
            _pool.Show(ItemPref.PickupEffect, _from);
    }

    public void Stop() => Enabled = false;

    // Counting by life, a flight gives its place back however it ends.
    protected override void OnActivate() => _manager.NumberItemPickup++;

    protected override void OnDeactivate()
    {
        _manager.NumberItemPickup--;
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Time.Delta == 0)
            return;
        _time += Time.Delta;
        if (_time <= BackOffTime)
        {
            Node.Position = _from + _backOff * MathF.Sin(_time / BackOffTime * MathF.PI / 2);
            return;
        }
        Node.Position = Vector2.Lerp(Node.Position, _player.Position, Mathf.Clamp01(FirstPull + _time - BackOffTime));
        if (Vector2.Distance(Node.Position, _player.Position) <= ArrivalDistance)
            Arrive();
    }

    void Arrive() => Node.Get<Pickup>()!.Collect();
}
