namespace Duskward.Model.Battle;

/// <summary>The hero's boosts from supplies, in whole percent (20 means 20 %).</summary>
public sealed class PlayerBootData
{
    public float MovementSpeedBoot { get; set; }
    public float BulletSpeedBoot { get; set; }
    public float AtkBoot { get; set; }
    public float HPBoot { get; set; }
    public float DurationBoot { get; set; }
    public float DelayBoot { get; set; }

    /// <summary>Not a percentage: it is added to every experience pickup.</summary>
    public float EXPBoot { get; set; }
    public float GoldBoot { get; set; }
    public float MagnetBoot { get; set; }
    public float ScaleBoot { get; set; }
    public float ArmorBoot { get; set; }
    public float HPRegenBoot { get; set; }

    public PlayerBootData Clone() => (PlayerBootData)MemberwiseClone();
}
