namespace Duskward.Game.Monsters;

/// <summary>A pool of poison. Fire and bombs clear it.</summary>
public sealed class PoisonArea : GroundHazard
{
    public override void DisableBullet() => FadeOut();

    protected override void OnActivate() => Manager.BombObjectRemove.Add(Node);

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Manager.BombObjectRemove.Remove(Node);
    }
}
