namespace Duskward.Game.Monsters;

/// <summary>A point that knows whether it lies in the zone of a certain tag.</summary>
public abstract class ZonePoint(string zoneTag) : Component
{
    public bool IsAble { get; set; } = true;

    public Collider Collider => field ??= Node.Get<Collider>()!;

    protected override void OnCreate()
    {
        Collider.TriggerStay += other => IsAble |= other.Tag == zoneTag;
        Collider.TriggerExit += other => IsAble &= other.Tag != zoneTag;
    }

    protected override void OnActivate() => Collider.Enabled = true;

    protected override void OnDeactivate() => Collider.Enabled = false;
}
