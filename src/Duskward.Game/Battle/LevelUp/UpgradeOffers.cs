using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.Storage;

namespace Duskward.Game.Battle;

/// <summary>Draws what a level-up offers: up to three weapons, evolutions and supplies that the hero can still take.</summary>
public sealed class UpgradeOffers(
    InGameManager battle,
    PlayerManager hero,
    GameManager game,
    SkillNextLevelConfig rates,
    DataManager preferences,
    GameRandom random
)
{
    public const int OfferSize = 3;
    const int TopLevel = PlayerManager.TopLevel;

    Dictionary<WeaponCategory, int> Weapons => hero.DictWeaponLevelInGame;
    Dictionary<SkillCategory, int> Supplies => hero.DictSuppliesLevelInGame;

    /// <summary>A player's first battles of chapters 1 and 2 each press one forgiving weapon on them.</summary>
    WeaponCategory? ForcedWeapon =>
        (preferences.GetInt(TrackingEventName.CHAPTER_SCREEN_EVENT, 1), battle.DataMonster.ChapterId) switch
        {
            (1, 1) => WeaponCategory.ForceFieldDevice,
            (2, 2) => WeaponCategory.Molotov,
            _ => null,
        };

    public UpgradeLevelData Draw()
    {
        var weapons = game.LsWeaponItemDatas.Where(row => row.IsEnable && CanOffer(row.WeaponCategory)).ToList();
        var supplies = game
            .SkillInGameData.SkillItemDatas.Where(row => row.IsEnable && CanOffer(row.SkillCategory))
            .ToList();
        if (weapons.Count + supplies.Count == 0)
            supplies = game.SkillInGameData.SkillItemDatas.FindAll(row => row.SkillCategory.IsStandIn());

        var weaponSlots = RollWeaponSlots();
        var forced = weapons.Find(row =>
            row.WeaponCategory == ForcedWeapon && !Weapons.ContainsKey(row.WeaponCategory)
        );
        List<UpgradeItemData> items = [];
        while (items.Count < OfferSize && weapons.Count + supplies.Count > 0)
        {
            if (weapons.Count > 0 && (weaponSlots > 0 || supplies.Count == 0))
            {
                items.Add(SetUpgradeItemData(Take(weapons, weaponSlots > 0 ? forced : null)));
                forced = null;
                weaponSlots--;
            }
            else
                items.Add(SetUpgradeItemData(Take(supplies)));
        }
        return Of(items);
    }

    /// <summary>An offer of cards drawn before, with what the hero holds now.</summary>
    public UpgradeLevelData Of(List<UpgradeItemData> items) => new([.. Weapons.Keys], [.. Supplies.Keys], items);

    /// <summary>The next level of a weapon, which after the last is its evolution.</summary>
    UpgradeItemData SetUpgradeItemData(WeaponItemData weapon)
    {
        var level = Weapons.GetValueOrDefault(weapon.WeaponCategory, -1) + 1;
        var evolved = weapon.WeaponEvoCatagory;
        return level >= weapon.LsLevelWeapon.Count - 1
            ? new(game.GetIdByWeaponEvoCategory(evolved), (int)evolved, level, IsWeapon: true, isEvo: true)
            : new(weapon.WeaponId, (int)weapon.WeaponCategory, level, IsWeapon: true);
    }

    UpgradeItemData SetUpgradeItemData(SkillItemData supply) =>
        new(
            supply.SkillId,
            (int)supply.SkillCategory,
            Supplies.GetValueOrDefault(supply.SkillCategory, -1) + 1,
            IsWeapon: false
        )
        {
            LsWeaponEvo = [.. supply.LsEvoWeaponId.Where(weaponId => !HasEvolved(weaponId))],
        };

    /// <summary>A weapon that has become its evolved form is no longer one that a supply evolves.</summary>
    bool HasEvolved(string weaponId) =>
        game.LsWeaponItemDatas.Find(row => row.WeaponId == weaponId) is { } weapon
        && Weapons.ContainsKey(weapon.WeaponEvoCatagory);

    bool CanOffer(WeaponCategory kind)
    {
        if (battle.LsWpRemoveRandom.Contains(kind))
            return false;
        if (!Weapons.TryGetValue(kind, out var level))
            return Weapons.Count < PlayerManager.Slots;
        if (level != TopLevel)
            return level < TopLevel;
        return kind switch
        {
            // The drones evolve together and need no supply. The second one carries the offer.
            WeaponCategory.DroneA => false,
            WeaponCategory.DroneB => Weapons.GetValueOrDefault(WeaponCategory.DroneA) >= TopLevel,
            _ => hero.DictWPEvoPlayer.ContainsKey(kind),
        };
    }

    bool CanOffer(SkillCategory kind) =>
        !kind.IsStandIn()
        && (Supplies.TryGetValue(kind, out var level) ? level < TopLevel : Supplies.Count < PlayerManager.Slots);

    /// <summary>How many of the offers should be weapons: rolled by the hero's level, and no more than he has use for.</summary>
    int RollWeaponSlots()
    {
        var useful =
            Math.Max(0, PlayerManager.Slots - Weapons.Count)
            + Weapons.Count(held =>
                held.Value < TopLevel || (held.Value == TopLevel && hero.DictWPEvoPlayer.ContainsKey(held.Key))
            );
        if (
            rates.SkillNextLevelDatas.FindLast(row => row.Level <= battle.Level)?.RateWeapons
            is not [var first, var second, var third, ..]
        )
            return Math.Min(OfferSize - 1, useful);

        var roll = random.Range(1, 101);
        var bucket =
            roll <= first.RateWeapon ? first
            : roll <= first.RateWeapon + second.RateWeapon ? second
            : third;
        return Math.Min(bucket.NumberWeapon, useful);
    }

    T Take<T>(List<T> candidates, T? preferred = null)
        where T : class
    {
        var pick = preferred ?? random.Pick(candidates);
        candidates.Remove(pick);
        return pick;
    }
}
