namespace Duskward.Game.Battle;

// What supplies and equipment add to the hero.
public sealed partial class PlayerManager
{
    /// <summary>How many weapons the hero can hold, and how many supplies.</summary>
    public const int Slots = 6;

    /// <summary>The last level of a supply or a base weapon, counted from 0.</summary>
    public const int TopLevel = 4;
    const float KnockBackBonus = 5;

    float _baseHp;
    float _baseSpeed;
    float _baseAtk;

    public PlayerBootData BootData { get; private set; } = new();
    public Dictionary<SkillCategory, int> DictSuppliesLevelInGame { get; } = [];

    /// <summary>The weapons that may evolve, each with the supply that allows it.</summary>
    public Dictionary<WeaponCategory, SkillCategory> DictWPEvoPlayer { get; } = [];

    /// <summary>The distance from which pickups come to the hero.</summary>
    public float MagenetDistanceCaculated => Data.MagenetDistance.RaisedBy(BootData.MagnetBoot);

    // Equipment effects. These five are fractions.
    public float PercentBoss { get; private set; }
    public float PercentCritical { get; private set; }
    public float PercentReduce { get; private set; }
    public float PercentMeatHeal { get; private set; }
    public float HealLevelUp { get; private set; }

    /// <summary>Regeneration, in whole percent.</summary>
    public float PercentHeal { get; private set; }

    /// <summary>Added to the power of every knockback.</summary>
    public float PercentKnockBack { get; private set; }

    /// <summary>Health added to every meat.</summary>
    public float MeatHeal { get; private set; }
    public bool IsHaveFirstSkill { get; set; }
    public bool IsHaveReRollSkill { get; set; }

    /// <summary>What a meat of that percentage restores, with the equipment's bonuses.</summary>
    public float HealOfMeat(float percent) => MeatHeal + MaxHp * (percent / 100 + PercentMeatHeal);

    /// <summary>
    /// Takes a supply or raises it by a level. A supply may have several rows, each with a stat and weapons of its own:
    /// the pick applies them all at the one new level. Gold is paid where it is chosen.
    /// </summary>
    public void CreateSkill(SkillCategory skillCatagory)
    {
        var rows = _gameManager.SkillInGameData.SkillItemDatas.FindAll(row => row.SkillCategory == skillCatagory);
        if (rows.Count == 0)
            return;
        if (skillCatagory == SkillCategory.MeatHeal)
            Heal(HealOfMeat(rows[0].LsLevelSkill[0].Damage));
        if (skillCatagory.IsStandIn())
            return;

        var level = Math.Min(DictSuppliesLevelInGame.GetValueOrDefault(skillCatagory, -1) + 1, TopLevel);
        DictSuppliesLevelInGame[skillCatagory] = level;
        foreach (var supply in rows)
        {
            UpdateSkillToPlayer(supply.TypeSkill, supply.LsLevelSkill[level].Damage);
            foreach (var weaponId in supply.LsEvoWeaponId)
                if (_gameManager.LsWeaponItemDatas.Find(row => row.WeaponId == weaponId) is { } weapon)
                    DictWPEvoPlayer.TryAdd(weapon.WeaponCategory, skillCatagory);
        }
        UpdateSkillToWeapon();
    }

    public void RemoveSkill()
    {
        DictSuppliesLevelInGame.Clear();
        DictWPEvoPlayer.Clear();
    }

    public void UpdateSkillToWeapon()
    {
        foreach (var weapon in DictWPInGame.Values)
            weapon.UpdateSkillToWeapon();
    }

    /// <summary>A boost is always its level's table value; levels do not add up.</summary>
    void UpdateSkillToPlayer(TypeSkill stat, float percent)
    {
        switch (stat)
        {
            case TypeSkill.PlayerSpeed:
                BootData.MovementSpeedBoot = percent;
                Data.Speed = _baseSpeed.RaisedBy(percent);
                break;
            case TypeSkill.PlayerHP:
                BootData.HPBoot = percent;
                var gain = _baseHp.RaisedBy(percent) - MaxHp;
                MaxHp += gain;
                Data.Hp = MathF.Min(Data.Hp + gain, MaxHp);
                _hpBar.Fill = Data.Hp / MaxHp;
                break;
            case TypeSkill.AttackSpeed:
                BootData.BulletSpeedBoot = percent;
                break;
            case TypeSkill.AtackDamage:
                BootData.AtkBoot = percent;
                break;
            case TypeSkill.AtackEffect:
                BootData.DurationBoot = percent;
                break;
            case TypeSkill.PlayerEXP:
                BootData.EXPBoot = percent;
                break;
            case TypeSkill.PlayerGoldByPercent:
                BootData.GoldBoot = percent;
                break;
            case TypeSkill.PlayerHPByTime:
                BootData.HPRegenBoot = percent;
                break;
            case TypeSkill.AttackRange:
                BootData.ScaleBoot = percent;
                break;
            case TypeSkill.PlayerDefence:
                BootData.ArmorBoot = percent;
                break;
            case TypeSkill.PickupRange:
                BootData.MagnetBoot = percent;
                break;
            case TypeSkill.AttackDelay:
                BootData.DelayBoot = percent;
                break;
        }
    }

    void ApplyEquipmentEffect(string stat, float value)
    {
        switch (stat)
        {
            case "revival_100per_hp":
                (_isHaveReviveEquip, _percentRevive) = (true, 1);
                break;
            case "revival_50per_hp":
                (_isHaveReviveEquip, _percentRevive) = (true, 0.5f);
                break;
            case "atk_boss":
                PercentBoss = value / 100;
                break;
            case "atk_critical":
                PercentCritical = value / 100;
                break;
            case "reduce_damage":
                PercentReduce = value / 100;
                break;
            case "heal_hp":
                PercentHeal = value;
                break;
            case "knock_back":
                PercentKnockBack = KnockBackBonus;
                break;
            case "restoration":
                PercentMeatHeal = value / 100;
                break;
            case "restoration_base":
                MeatHeal = value;
                break;
            case "get_skill_first":
                IsHaveFirstSkill = true;
                break;
            case "reroll_skill":
                IsHaveReRollSkill = true;
                break;
            case "heal_hp_level":
                HealLevelUp = value / 100;
                break;
        }
    }
}
