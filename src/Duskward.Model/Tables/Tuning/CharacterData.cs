namespace Duskward.Model.Tables;

/// <summary>The stat block of the hero or of a monster.</summary>
public sealed class CharacterData
{
    public float Hp = 100;
    public float Speed = 10;
    public float AtkSpeed = 1;
    public float AtkDmg = 1;
    public float HpRegen;
    public float HpRegenDelay;
    public float Armor;

    /// <summary>The base pickup radius, in world units.</summary>
    public float MagenetDistance = 1;

    public CharacterData Clone() => (CharacterData)MemberwiseClone();
}
