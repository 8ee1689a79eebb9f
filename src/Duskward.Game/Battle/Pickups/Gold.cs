/*
 * Adds one of the manager's three gold amounts, read at the moment of collecting; an id other than
 * 1, 2 or 3 earns 0.
 */
using Duskward.Game.App;

namespace Duskward.Game.Battle;

/// <summary>Coins worth one of the drop table's three amounts.</summary>
public sealed class Gold(int goldId) : Pickup
{
    protected override void PickupAction()
    {
        Sound.PlaySound(AudioList.get_gold_in_game);
        Manager.EarnGold(
            goldId switch
            {
                1 => Manager.Gold_1,
                2 => Manager.Gold_2,
                3 => Manager.Gold_3,
                _ => 0,
            }
        );
        SetActive(false);
    }
}
