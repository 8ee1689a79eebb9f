using Duskward.Game.App;

namespace Duskward.Game.Battle;

/// <summary>The lucky chest. While it lies out of view an arrow points to it.</summary>
public sealed class SpecialChest(Node glow, ChestIndicator indicator) : Pickup
{
    protected override void OnFrame()
    {
        glow.SetActive(!IsTaken);
        indicator.SetActive(!IsTaken && !Manager.ColliderChecker.View.Contains(Node.Position));
    }

    protected override void PickupAction()
    {
        Sound.PlaySound(AudioList.evolve_success);
        Manager.NumberChestPickUp++;
        Manager.NumberChestHasClaim++;
        SetActive(false);
    }
}
