using Duskward.Game.Player;

namespace Duskward.Game.Battle;

/// <summary>How many of each thing a graphics tier allows at once.</summary>
public readonly record struct TierLimits(int Mobs, int Batch, int Flashes, int Blood, int Flights, int DamageNumbers)
{
    public static TierLimits Of(ConfigSettingGamePlay all, GraphicSetting tier) =>
        tier switch
        {
            GraphicSetting.High => new(
                all.Hight_Mob_Limit,
                all.Hight_Mob_Spawn,
                all.Hight_Mob,
                all.Hight_Blood,
                all.Hight_Exp,
                all.High_Dmg
            ),
            GraphicSetting.Normal => new(
                all.Normal_Mob_Limit,
                all.Normal_Mob_Spawn,
                all.Normal_Mob,
                all.Normal_Blood,
                all.Normal_Exp,
                all.Normal_Dmg
            ),
            _ => new(all.Low_Mob_Limit, all.Low_Mob_Spawn, all.Low_Mob, all.Low_Bool, all.Low_Exp, all.Low_Dmg),
        };
}
