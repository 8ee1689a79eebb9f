using Duskward.Game.App;

namespace Duskward.Game.Battle;

/// <summary>Something on the ground that flies to the hero when he comes near, and then takes effect.</summary>
public abstract class Pickup : Component, IItem
{
    [Inject]
    readonly PickupItem _collector = null!;

    PickUpAction _flight = null!;

    [Inject]
    protected InGameManager Manager { get; private set; } = null!;

    [Inject]
    protected PlayerManager Player { get; private set; } = null!;

    [Inject]
    protected SoundManager Sound { get; private set; } = null!;

    /// <summary>It has been taken, and is on its way or has arrived.</summary>
    public bool IsTaken { get; private set; }

    /// <summary>Its place in the collector's list while it lies; otherwise -1.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>False for the kinds that come by themselves.</summary>
    protected virtual bool WaitsForHero => true;

    public void OnTrigger()
    {
        if (IsTaken)
            return;
        Take();
        _flight.PickUp();
    }

    /// <summary>Takes effect at once, wherever it is.</summary>
    public void Collect()
    {
        Take();
        _flight.Stop();
        PickupAction();
    }

    /// <summary>Its effect. It must end by deactivating the node.</summary>
    protected abstract void PickupAction();

    protected override void OnCreate() => _flight = Node.Get<PickUpAction>()!;

    protected override void OnActivate()
    {
        IsTaken = false;
        if (WaitsForHero)
            _collector.Add(this);
    }

    protected override void OnDeactivate() => _collector.Remove(this);

    void Take()
    {
        IsTaken = true;
        _collector.Remove(this);
    }
}
