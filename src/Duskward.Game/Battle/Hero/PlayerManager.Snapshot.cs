using Duskward.Game.Storage;

namespace Duskward.Game.Battle;

// The hero's snapshot, and rebuilding him from it.
public sealed partial class PlayerManager
{
    [Inject]
    readonly DataManager _preferences = null!;

    public void SaveData()
    {
        if (!_manager.CanSnapshot)
            return;
        SettleRevive();
        _preferences.SetCustomData(Tag.SaveDataPlayerWhenClose, TakeSnapshot());
    }

    /// <summary>
    /// The hero as he stands, changing nothing and sharing nothing that play changes: a revive that is paid for and not
    /// yet applied is kept in it as asked, and the resume gives it.
    /// </summary>
    public SaveDataPlayerWhenClose TakeSnapshot() =>
        new()
        {
            PlayerData = Data.Clone(),
            PlayerBuffData = BootData.Clone(),
            DictWeaponLevelInGame = new(DictWeaponLevelInGame),
            DictSuppliesLevelInGame = new(DictSuppliesLevelInGame),
            IsWatchAdsToRevive = IsWatchAdsToRevive,
            IsHaveWatchAds = IsHaveWatchAds,
            IsHaveReviveEquip = _isHaveReviveEquip,
            PercentRevive = _percentRevive,
            NumberReviveAble = NumberReviveAble,
            MaxHp = MaxHp,
            BaseHp = _baseHp,
            BaseAtk = _baseAtk,
            BaseSpeed = _baseSpeed,
            PercentBoss = PercentBoss,
            PercentCritical = PercentCritical,
            PercentReduce = PercentReduce,
            PercentHeal = PercentHeal,
            PercentKnockBack = PercentKnockBack,
            PercentMeatHeal = PercentMeatHeal,
            MeatHeal = MeatHeal,
            IsHaveFirstSkill = IsHaveFirstSkill,
            IsHaveReRollSkill = IsHaveReRollSkill,
            HealLevelUp = HealLevelUp,
            NumberCoinUse = NumberCoinUse,
            ReviveAsked = _reviveAsked,
        };

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SaveData();
    }

    protected override void OnApplicationQuit() => SaveData();

    void Restore(SaveDataPlayerWhenClose saved)
    {
        (Data, BootData) = (saved.PlayerData, saved.PlayerBuffData);
        (MaxHp, _baseHp, _baseAtk, _baseSpeed) = (saved.MaxHp, saved.BaseHp, saved.BaseAtk, saved.BaseSpeed);
        (IsWatchAdsToRevive, IsHaveWatchAds) = (saved.IsWatchAdsToRevive, saved.IsHaveWatchAds);
        (_isHaveReviveEquip, _percentRevive) = (saved.IsHaveReviveEquip, saved.PercentRevive);
        (NumberReviveAble, NumberCoinUse) = (saved.NumberReviveAble, saved.NumberCoinUse);
        (PercentBoss, PercentCritical, PercentReduce) = (saved.PercentBoss, saved.PercentCritical, saved.PercentReduce);
        (PercentHeal, PercentKnockBack, HealLevelUp) = (saved.PercentHeal, saved.PercentKnockBack, saved.HealLevelUp);
        (PercentMeatHeal, MeatHeal) = (saved.PercentMeatHeal, saved.MeatHeal);
        (IsHaveFirstSkill, IsHaveReRollSkill) = (saved.IsHaveFirstSkill, saved.IsHaveReRollSkill);

        var hp = Data.Hp;
        foreach (var (kind, level) in saved.DictSuppliesLevelInGame)
            LoadSkill(kind, level);
        Data.Hp = hp;
        foreach (var (kind, level) in saved.DictWeaponLevelInGame)
            LoadWeapon(kind, level);
    }

    /// <summary>Takes a supply and raises it to a level.</summary>
    public void LoadSkill(SkillCategory kind, int level)
    {
        for (var i = 0; i <= level; i++)
            CreateSkill(kind);
    }

    /// <summary>Takes a weapon and raises it level by level, so that its damage compounds as it would in play.</summary>
    public void LoadWeapon(WeaponCategory kind, int level)
    {
        var evolvedFrom = _gameManager.WeaponInGameData.BaseOf(kind);
        if ((evolvedFrom ?? GetWeaponDataInList(kind)) is not { } row)
            return;
        var baseKind = row.WeaponCategory;
        if (!DictWeaponLevelInGame.ContainsKey(baseKind))
            AddNewWeapon(baseKind);
        while (DictWeaponLevelInGame[baseKind] < (evolvedFrom != null ? TopLevel : Math.Min(level, TopLevel)))
            UpdateWeapon(baseKind, ++DictWeaponLevelInGame[baseKind]);
        if (evolvedFrom != null)
            CreateWeaponEvoByWeaponCategory(kind);
    }
}
