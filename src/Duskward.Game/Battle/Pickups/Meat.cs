/*
 * Heals by handing OnTakeDamage a negated amount, which HealOfMeat works out from 30 percent, and
 * then frees the node.
 */
using Duskward.Game.App;

namespace Duskward.Game.Battle;

/// <summary>Heals a share of the hero's health.</summary>
public sealed class Meat : Pickup
{
    const float HpRegenPerCent = 30;

    protected override void PickupAction()
    {
        Sound.PlaySound(AudioList.healing);
        Player.OnTakeDamage(-Player.HealOfMeat(HpRegenPerCent), WeaponCategory.Unknow, isNeedBlood: false);
        SetActive(false);
    }
}
