namespace Duskward.Game.Battle;

/// <summary>Whatever can be hurt: the hero, the monsters and a boss's thrown head.</summary>
public interface ICharacter
{
    CharacterData Data { get; set; }
    bool IsInit { get; set; }

    void Init(CharacterData data);

    /// <summary>A negative amount heals.</summary>
    void OnTakeDamage(float dmg, WeaponCategory weapon, bool isNeedBlood);
    void Attack();
    void Move();
    void OnDie();
}
