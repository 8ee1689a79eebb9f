namespace Duskward.Game.Battle;

/// <summary>A silver chest; the result turns it into a piece of equipment.</summary>
public sealed class ChestSilver : Trophy
{
    protected override void PickupAction()
    {
        Manager.NumberChestSilver++;
        SetActive(false);
    }
}
