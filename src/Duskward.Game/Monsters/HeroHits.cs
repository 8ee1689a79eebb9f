using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>How monsters and their hazards hurt the hero.</summary>
static class HeroHits
{
    public static void Hurt(this PlayerManager hero, float damage) =>
        hero.OnTakeDamage(damage, WeaponCategory.Unknow, isNeedBlood: false);
}
