namespace Duskward.Model.Battle;

/// <summary>The battle's limits for the High, Normal and Low graphics tiers.</summary>
public sealed class ConfigSettingGamePlay
{
    // Hurt flashes at once.
    public int Hight_Mob { get; set; } = 500;
    public int Normal_Mob { get; set; } = 100;
    public int Low_Mob { get; set; } = 10;

    // Pickups in flight at once.
    public int Hight_Exp { get; set; } = 1000;
    public int Normal_Exp { get; set; } = 100;
    public int Low_Exp { get; set; } = 10;

    // Blood effects at once.
    public int Hight_Blood { get; set; } = 10;
    public int Normal_Blood { get; set; } = 5;
    public int Low_Bool { get; set; }

    // Monsters alive at once.
    public int Hight_Mob_Limit { get; set; } = 600;
    public int Normal_Mob_Limit { get; set; } = 500;
    public int Low_Mob_Limit { get; set; } = 400;

    // Monsters spawned in one batch.
    public int Hight_Mob_Spawn { get; set; } = 100;
    public int Normal_Mob_Spawn { get; set; } = 75;
    public int Low_Mob_Spawn { get; set; } = 50;

    // Seconds between spawns.
    public float Hight_Time { get; set; } = 0.5f;
    public float Normal_Time { get; set; } = 0.75f;
    public float Low_Time { get; set; } = 1;

    // Damage numbers at once.
    public int High_Dmg { get; set; } = 30;
    public int Normal_Dmg { get; set; } = 20;
    public int Low_Dmg { get; set; } = 10;
}
