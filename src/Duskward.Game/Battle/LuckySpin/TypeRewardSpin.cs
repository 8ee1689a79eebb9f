/*
 * Names the kinds of reward that a spin can give.
 */
namespace Duskward.Game.Battle;

public enum TypeRewardSpin
{
    Unknow,
    Weapon,
    Supplies,
    Evo,
}
