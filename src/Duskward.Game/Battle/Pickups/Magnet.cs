using Duskward.Game.App;

namespace Duskward.Game.Battle;

/// <summary>Draws every gem to the hero for a while.</summary>
public sealed class Magnet : Pickup
{
    const float TimeMagnet = 2;

    protected override void PickupAction()
    {
        Sound.PlaySound(AudioList.magnet);
        Manager.MagnetExp(TimeMagnet);
        SetActive(false);
    }
}
