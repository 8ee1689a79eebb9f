namespace Duskward.Game.Monsters;

/// <summary>Sorts its node's own sprite by height, when asked to.</summary>
public sealed class AutoUpdateZ : Component
{
    const float OrdersPerUnit = -100;

    public void UpdateOrder() => Node.Get<SpriteRenderer>()?.SortingOrder = (int)(OrdersPerUnit * Node.Position.Y);
}
