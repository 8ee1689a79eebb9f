namespace Duskward.Game.Battle;

public enum HeroPose
{
    Stand,
    Walk,
    Dead,
}
