using Duskward.Game.Player;

namespace Duskward.Game.Battle;

// Damage numbers, damage statistics, and the live counters that are held against the tier's limits.
public sealed partial class InGameManager
{
    const float DamageNumberJitter = 0.2f;

    /// <summary>Each base weapon that has evolved, with the kind that its damage now counts for.</summary>
    readonly Dictionary<WeaponCategory, WeaponCategory> _dictDmgRemoved = [];
    int _numberPopupDmg;

    public ConfigSettingGamePlay Config { get; private set; } = new();

    /// <summary>The battle's own tier: it starts at the player's setting and falls with the frame rate.</summary>
    public GraphicSetting Quality { get; set; }

    public TierLimits Limits => TierLimits.Of(Config, Quality);

    public Dictionary<WeaponCategory, float> DictDmg { get; } = [];
    public float TotalDmg { get; private set; }
    public int NumberZombieKilled { get; private set; }

    /// <summary>The monsters on the field.</summary>
    public int mob { get; private set; }

    /// <summary>The gems shown on the ground.</summary>
    public int exp { get; private set; }

    /// <summary>The monsters flashing from a hit.</summary>
    public int mob_hurt { get; set; }
    public int number_effect_pickup { get; set; }
    public int NumberBloodFx { get; set; }

    /// <summary>A burst of work that passes by itself, and says nothing about the machine's speed.</summary>
    public bool IsBusy => IsMagnet || CurrentPopup != null || _levelIncrease > 0;

    public void UpdateZombieKilled() => NumberZombieKilled++;

    public void IncreaseMob() => mob++;

    public void DecreaseMob() => mob--;

    public void IncreaseExp() => exp++;

    public void DecreaseExp() => exp--;

    public int CheckNumberDmg() => Limits.DamageNumbers;

    public void DecreaseNumberDmg() => _numberPopupDmg = Math.Max(0, _numberPopupDmg - 1);

    /// <summary>Shows a floating number; a negative amount is a heal.</summary>
    public void CreateDamage(Vector2 position, int damageAmount, bool isCrit)
    {
        if (_numberPopupDmg > CheckNumberDmg())
            return;
        var number = _poolManager.Show(ItemPref.DamagePopup, position + RandomOffset(DamageNumberJitter));
        if (number?.Get<DamagePopup>() is not { } popup)
            return;
        _numberPopupDmg++;
        popup.Setup(damageAmount, (int)_player.Data.AtkDmg.RaisedBy(_player.BootData.AtkBoot), isCrit);
    }

    public void AddDmg(WeaponCategory weapon, float dmg)
    {
        if (dmg == 0)
            return;
        TotalDmg += dmg;
        if (_dictDmgRemoved.TryGetValue(weapon, out var evolved))
            weapon = evolved;
        if (DictDmg.TryGetValue(weapon, out var dealt))
            DictDmg[weapon] = dealt + dmg;
        else if (weapon != WeaponCategory.Unknow)
            StartStatistics(weapon, dmg);
    }

    /// <summary>An evolved weapon takes over what the weapons it came from have dealt.</summary>
    void StartStatistics(WeaponCategory weapon, float dmg)
    {
        var isKnown = false;
        foreach (var row in _gameManager.WeaponDataDefault.WeaponItemDatas)
        {
            isKnown |= row.WeaponCategory == weapon || row.WeaponEvoCatagory == weapon;
            if (row.WeaponEvoCatagory != weapon)
                continue;
            _dictDmgRemoved[row.WeaponCategory] = weapon;
            if (DictDmg.Remove(row.WeaponCategory, out var inherited))
                dmg += inherited;
        }
        if (isKnown)
            DictDmg[weapon] = dmg;
    }
}
