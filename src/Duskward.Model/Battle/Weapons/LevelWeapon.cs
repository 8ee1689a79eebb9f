namespace Duskward.Model.Battle;

/// <summary>The numbers of one weapon level or one monster skill.</summary>
public sealed class LevelWeapon
{
    /// <summary>A multiplier in the tables; in a weapon's own copy, the damage of one hit.</summary>
    public float Damage { get; set; }

    /// <summary>Seconds per firing cycle.</summary>
    public float Delay { get; set; }
    public int Amount { get; set; }

    /// <summary>Seconds that a bullet or effect lasts.</summary>
    public float EffectTime { get; set; }
    public string? DescriptionLevelUp { get; set; }

    /// <summary>A size, angle or count: each weapon family has its own use for it.</summary>
    public float Other { get; set; }

    /// <summary>Units per second, or seconds for the families that move by tween.</summary>
    public float Speed { get; set; }

    /// <summary>Seconds between the shots of a volley.</summary>
    public float DelayBullet { get; set; }

    public LevelWeapon Clone() => (LevelWeapon)MemberwiseClone();
}
