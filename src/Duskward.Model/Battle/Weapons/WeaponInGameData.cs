namespace Duskward.Model.Battle;

/// <summary>A table of weapons: the base ones, or their evolved twins.</summary>
public sealed class WeaponInGameData
{
    const string SubId = "weapon_";

    public List<WeaponItemData> WeaponItemDatas { get; init; } = [];

    /// <summary>The table of evolved twins; only the converted base table has one.</summary>
    public WeaponInGameData? Evo { get; init; }

    /// <summary>
    /// A later record of a kind stands in the place of the earlier one, so each kind has one entry; what the later one
    /// does not name stays as the earlier one had it.
    /// </summary>
    public static WeaponInGameData Convert(string json)
    {
        List<WeaponItemData> weapons = [];
        foreach (var row in JsonRows.Parse<RawDataWeapon>(json))
        {
            var kind = KindOf(row);
            Merge(weapons, ToWeapon(row, kind, weapons.Find(weapon => weapon.WeaponCategory == kind)));
        }

        // The two drones share an evolved form, whose numbers come from the first.
        List<WeaponItemData> twins = [];
        foreach (
            var weapon in weapons.Where(weapon =>
                weapon.WeaponEvoCatagory != WeaponCategory.Unknow && weapon.WeaponCategory != WeaponCategory.DroneB
            )
        )
            Merge(twins, ToTwin(weapon));
        return new WeaponInGameData
        {
            WeaponItemDatas = weapons,
            Evo = new() { WeaponItemDatas = twins },
        };
    }

    /// <summary>
    /// The first base weapon, in table order, that evolves into a kind: none when the kind is no evolved form. Several
    /// may share one evolved form, as the two drones do.
    /// </summary>
    public WeaponItemData? BaseOf(WeaponCategory evolved) =>
        evolved == WeaponCategory.Unknow ? null : WeaponItemDatas.Find(row => row.WeaponEvoCatagory == evolved);

    /// <summary>Whether a kind is the evolved form of a weapon of this table, wherever its number lies.</summary>
    public bool IsEvolved(WeaponCategory kind) => BaseOf(kind) != null;

    public WeaponInGameData Copy() => new() { WeaponItemDatas = WeaponItemDatas.ConvertAll(row => row.Copy()) };

    static void Merge(List<WeaponItemData> entries, WeaponItemData entry)
    {
        var earlier = entries.FindIndex(held => held.WeaponCategory == entry.WeaponCategory);
        if (earlier < 0)
            entries.Add(entry);
        else
            entries[earlier] = entry;
    }

    /// <param name="earlier">The entry of the kind so far, whose values stand where the record names none.</param>
    static WeaponItemData ToWeapon(RawDataWeapon row, WeaponCategory kind, WeaponItemData? earlier) =>
        new()
        {
            WeaponId = row.id,
            WeaponName = row.name,
            WeaponCategory = kind,
            WeaponEvoCatagory = row.evo ?? earlier?.WeaponEvoCatagory ?? WeaponCategory.Unknow,
            IsEnable = row.offered ?? earlier?.IsEnable ?? false,
            IsSetTranformNull = row.detached ?? earlier?.IsSetTranformNull ?? false,
            NumberSound = row.number_sound ?? earlier?.NumberSound ?? 2,
            LsLevelWeapon =
            [
                .. new[] { row.level_1, row.level_2, row.level_3, row.level_4, row.level_5, row.level_6 }.Select(
                    level => level?.ToRow() ?? throw new FormatException($"Weapon {row.id} needs six levels.")
                ),
            ],
        };

    static WeaponItemData ToTwin(WeaponItemData weapon) =>
        weapon with
        {
            WeaponId = weapon.WeaponId + "_evo",
            WeaponCategory = weapon.WeaponEvoCatagory,
            WeaponEvoCatagory = WeaponCategory.Unknow,
            IsWeaponEvo = true,
            IsEnable = false,
            LsLevelWeapon = [weapon.LsLevelWeapon[^1].Clone()],
        };

    /// <summary>The number in the id decides; an id without one falls back on the name.</summary>
    static WeaponCategory KindOf(RawDataWeapon row)
    {
        var word = int.TryParse(row.id.Replace(SubId, ""), out var number) ? number.ToString() : row.name;
        return Enum.TryParse<WeaponCategory>(word, ignoreCase: true, out var kind) && kind != WeaponCategory.Unknow
            ? kind
            : throw new FormatException($"Weapon {row.id} is of no known kind.");
    }

    sealed record RawDataWeapon(
        string id,
        string name,
        WeaponCategory? evo,
        bool? offered,
        bool? detached,
        int? number_sound,
        DataInput? level_1,
        DataInput? level_2,
        DataInput? level_3,
        DataInput? level_4,
        DataInput? level_5,
        DataInput? level_6
    );

    sealed record DataInput(
        float atk,
        float delay,
        int quantity,
        float speed,
        float duration,
        float other,
        float delay_bullet
    )
    {
        public LevelWeapon ToRow() =>
            new()
            {
                Damage = atk,
                Delay = delay,
                Amount = quantity,
                Speed = speed,
                EffectTime = duration,
                Other = other,
                DelayBullet = delay_bullet,
            };
    }
}
