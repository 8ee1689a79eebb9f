/*
 * Keeps the weapons the hero holds by category, next to a dictionary of their levels. A weapon
 * enters through CreateWeapon, which takes a launcher from the pool, places it, hands it a scaled
 * copy of its first level row and stores it for Attack to fire. Upgrades and evolutions carry the
 * weapon's current damage forward, so Data must be filled before the first weapon is added.
 */
namespace Duskward.Game.Battle;

// The weapons that the hero holds.
public sealed partial class PlayerManager
{
    /// <summary>The level that marks an evolved weapon.</summary>
    public const int EvolvedLevel = 5;

    float _currentFirstWeaponDelay;

    public Dictionary<WeaponCategory, IWeapon> DictWPInGame { get; } = [];
    public Dictionary<WeaponCategory, int> DictWeaponLevelInGame { get; } = [];

    public void Attack()
    {
        foreach (var weapon in DictWPInGame.Values)
            weapon.FireBullet();
        CountDownTimeForFirstWeapon();
    }

    /// <summary>
    /// Takes whatever the dictionary enumerates first. That is the oldest weapon until one is
    /// removed; a later addition may then take the freed place.
    /// </summary>
    public IWeapon? GetFirstWP()
    {
        foreach (var weapon in DictWPInGame.Values)
            return weapon;
        return null;
    }

    public WeaponItemData? GetWeaponDataInList(WeaponCategory kind) =>
        _gameManager.LsWeaponItemDatas.Find(row => row.WeaponCategory == kind);

    /// <summary>
    /// A kind without a row in the weapon list is ignored. A new weapon starts from the hero's
    /// attack damage, not from that of the weapons already held.
    /// </summary>
    public void AddNewWeapon(WeaponCategory weaponCatagory)
    {
        if (GetWeaponDataInList(weaponCatagory) is not { } row)
            return;
        CreateWeapon(row, Data.AtkDmg);
        row.IsEnable = true;
    }

    /// <summary>Gives a held weapon the numbers of a level. The levels' damage multipliers compound.</summary>
    public bool UpdateWeapon(WeaponCategory weaponCatagory, int level)
    {
        if (
            !DictWPInGame.TryGetValue(weaponCatagory, out var weapon)
            || GetWeaponDataInList(weaponCatagory) is not { } row
        )
            return false;
        // The weapon's present damage is the base for the new row: from 10, multipliers of 1.2 and
        // then 1.5 give 12 and then 18. Applying the same level twice would therefore multiply
        // twice. The level must be a valid index into the row's list.
        weapon.DataLevelWeapon = WithDamage(row.LsLevelWeapon[level], weapon.DataLevelWeapon.Damage);
        weapon.UpdateData(weapon);
        return true;
    }

    /// <summary>Replaces every base weapon of an evolved kind by that kind, which inherits the first one's damage.</summary>
    public void CreateWeaponEvoByWeaponCategory(WeaponCategory weaponCatagory)
    {
        if (
            DictWPInGame.ContainsKey(weaponCatagory)
            || _gameManager.LsWeaponEvoDatas.Find(row => row.WeaponCategory == weaponCatagory) is not { } evolved
        )
            return;
        float? damage = null;
        foreach (var row in _gameManager.LsWeaponItemDatas.Where(row => row.WeaponEvoCatagory == weaponCatagory))
        {
            // Read before RemoveWeapon drops the entry. A base weapon that is not held yields
            // null, which leaves the choice to the next row.
            damage ??= DictWPInGame.GetValueOrDefault(row.WeaponCategory)?.DataLevelWeapon.Damage;
            RemoveWeapon(row.WeaponCategory);
            row.IsEnable = false;
            _manager.LsWpRemoveRandom.Add(row.WeaponCategory);
        }
        CreateWeapon(evolved, damage ?? Data.AtkDmg);
    }

    public void RemoveWeapon(WeaponCategory kind)
    {
        DictWeaponLevelInGame.Remove(kind);
        if (DictWPInGame.Remove(kind, out var weapon))
            weapon.Disable();
    }

    /// <summary>
    /// Scales a clone, because the table row is read again for later weapons and must keep its
    /// plain multiplier.
    /// </summary>
    static LevelWeapon WithDamage(LevelWeapon tableRow, float baseDamage)
    {
        var row = tableRow.Clone();
        row.Damage *= baseDamage;
        return row;
    }

    void SetFirstWeapon() => AddNewWeapon(_gameManager.WeaponEquiped.WeaponCatagory);

    void CreateWeapon(WeaponItemData weaponData, float baseDamage)
    {
        var kind = weaponData.WeaponCategory;
        _soundManager.SetUpSoundWeaponWhenCreate(kind, weaponData.NumberSound);
        DictWeaponLevelInGame.TryAdd(kind, weaponData.IsWeaponEvo ? EvolvedLevel : 0);
        if (kind == WeaponCategory.DroneB)
            DictWPEvoPlayer.TryAdd(kind, SkillCategory.Unknow);

        if (_poolManager.GetObjectPoolByType(kind) is not { } launcher)
            return;
        // Under the hero's node the launcher moves along with him; under his parent it does not.
        launcher.SetParent(weaponData.IsSetTranformNull ? Node.Parent : Node);
        launcher.LocalPosition = Vector2.Zero;
        launcher.SetActive(true);
        if (launcher.Get<IWeapon>() is not { } weapon)
            return;
        weapon.IsEvoSkill = weaponData.IsWeaponEvo;
        weapon.SetData(_poolManager, WithDamage(weaponData.LsLevelWeapon[0], baseDamage));
        DictWPInGame.TryAdd(kind, weapon);
    }

    void CountDownTimeForFirstWeapon()
    {
        if (GetFirstWP()?.DataLevelWeapon.Delay is not { } delay)
            return;
        // This timer only drives the bar, while the weapon is fired by Attack. With a delay of 2,
        // the bar stands at a quarter after half a second. A delay of 0 keeps it empty and avoids
        // the division.
        _currentFirstWeaponDelay += Time.Delta;
        if (_currentFirstWeaponDelay >= delay)
            _currentFirstWeaponDelay = 0;
        _countDownBar.Fill = delay > 0 ? _currentFirstWeaponDelay / delay : 0;
    }
}
