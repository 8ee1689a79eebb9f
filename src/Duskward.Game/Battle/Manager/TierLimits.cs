using Duskward.Game.Player;

namespace Duskward.Game.Battle;

/// <summary>How many of each thing a graphics tier allows at once.</summary>
public readonly record struct TierLimits(int Mobs, int Batch, int Flashes, int Blood, int Flights, int DamageNumbers)
{
    /// <summary>
    /// A quality that is none of the three counts as Low, except that it shows blood and pickup flights as High does.
    /// </summary>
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
            GraphicSetting.Low => new(
                all.Low_Mob_Limit,
                all.Low_Mob_Spawn,
                all.Low_Mob,
                all.Low_Bool,
                all.Low_Exp,
                all.Low_Dmg
            ),
            _ => Of(all, GraphicSetting.Low) with { Blood = all.Hight_Blood, Flights = all.Hight_Exp },
        };
}
