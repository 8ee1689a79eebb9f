/*
 * Checks weapon rows against the templates they use, in a temporary world that lives only for the
 * run. Run opens the battle tables, then joins three groups of findings: faults of each row
 * (links, texts and icon, numbers), faults of the built templates, and faults of the level texts.
 * What a row's speed, duration and other may hold depends on the RowRules of its weapon's
 * template, so the number and text checks both ask for them through RulesOf.
 */
using Duskward.Engine;
using Duskward.Engine.Physics;
using Duskward.Game.Battle;
using Duskward.Game.Weapons;
using Duskward.Model.Battle;

namespace Duskward.Tools.Checks;

/// <summary>
/// The rules for weapon rows and templates that would otherwise fail silently in a battle, and for the level texts that
/// quote the rows.
/// </summary>
/// <param name="addTemplates">Registers templates besides the game's, as a test of a weapon added at run time does.</param>
public sealed partial class WeaponsCheck(Action<PoolTemplates>? addTemplates) : IContentCheck
{
    public WeaponsCheck()
        : this(null) { }

    /// <summary>A level's multiplier compounds, so one outside this range is probably a total written by mistake.</summary>
    const float GreatestMultiplier = 3;

    /// <summary>For the weapons whose Speed is a time.</summary>
    const float LongestFlight = 3;

    public IEnumerable<Finding> Run(CheckedContent content)
    {
        using var world = new World();
        using var _ = world.Enter();
        // Has to come before any template is built, so that the sprites are at hand in the world.
        world.AddService(content.Sprites);
        var templates = new PoolTemplates(world);
        addTemplates?.Invoke(templates);
        var tables = BattleTables.In(content.Folder);
        var file = Path.Combine(content.Folder, "tables", BattleTables.Folder, "weapons.json");
        var lines = File.ReadAllLines(file);
        var rules = new Dictionary<WeaponCategory, RowRules>();
        // Finds a kind's rules by building its template and asking the Weapon in it; a kind with
        // no template or no Weapon gets RowRules.Plain. The answer is kept, because the rules are
        // asked for again at each level and a build each time would be wasted.
        RowRules RulesOf(WeaponCategory kind)
        {
            if (!rules.TryGetValue(kind, out var found))
                rules[kind] = found = templates.Find(kind)?.Invoke().GetInChildren<Weapon>()?.Rules ?? RowRules.Plain;
            return found;
        }

        // The line is that of the first text with the quoted id, and "_evo" is cut out, so an
        // evolved weapon points to its base weapon's id. FindIndex gives -1 when nothing matches,
        // which the + 1 turns into 0, the line used for findings without a place.
        var rowFindings =
            from weapon in tables.Weapons.WeaponItemDatas.Concat(tables.Weapons.Evo!.WeaponItemDatas)
            let line = Array.FindIndex(lines, text => text.Contains($"\"{weapon.WeaponId.Replace("_evo", "")}\"")) + 1
            from fault in LinkFaults(weapon, tables, templates, RulesOf(weapon.WeaponCategory))
                .Concat(PresentationFaults(weapon, content))
                .Concat(NumberFaults(weapon, RulesOf))
            select new Finding(file, line, $"{weapon.WeaponId}: {fault}");
        var templateFindings =
            from kind in templates.Kinds
            where kind is WeaponCategory or BulletPref or AnimationPref
            from fault in TemplateFaults(templates.Find(kind)!())
            select new Finding($"template {kind}", 0, fault);
        // The queries above are deferred and run here, while the world that builds the templates
        // is still entered. Returning them unevaluated would run them after its disposal.
        return [.. rowFindings, .. templateFindings, .. TextFindings(tables.Weapons.WeaponItemDatas, content, RulesOf)];
    }

    static IEnumerable<string> LinkFaults(
        WeaponItemData weapon,
        BattleTables tables,
        PoolTemplates templates,
        RowRules rules
    )
    {
        var kind = weapon.WeaponCategory;
        if (templates.Find(kind) == null)
            yield return $"{kind} has no template";
        // An evolved kind is known by a base weapon that evolves into it, so a kind cannot be both.
        if (!weapon.IsWeaponEvo && tables.Weapons.IsEvolved(kind))
            yield return $"{kind} is both a base weapon and the evolved form of another";
        // A weapon whose evolved kind is Unknow or DroneEvo is let off; any other must be listed
        // by its id in at least one supply.
        var needsSupply = weapon.WeaponEvoCatagory is not (WeaponCategory.Unknow or WeaponCategory.DroneEvo);
        if (
            needsSupply && !tables.Supplies.SkillItemDatas.Any(supply => supply.LsEvoWeaponId.Contains(weapon.WeaponId))
        )
            yield return "no supply lets it evolve";
        if (rules.MovesByItself && !weapon.IsSetTranformNull)
            yield return "it moves by itself, so it must be detached";
    }

    static IEnumerable<string> PresentationFaults(WeaponItemData weapon, CheckedContent content)
    {
        // An evolved weapon has a single level text, while a base weapon has one for each row:
        // with three rows it needs _level_1, _level_2 and _level_3. Both also need a _name.
        string[] levels = weapon.IsWeaponEvo
            ? ["_level"]
            : [.. weapon.LsLevelWeapon.Select((_, index) => $"_level_{index + 1}")];
        foreach (var key in levels.Append("_name").Select(suffix => weapon.WeaponId + suffix).Except(content.TextKeys))
            yield return $"no text has the key \"{key}\"";
        if (content.Sprites.Find(weapon.WeaponId) == null)
            yield return "it has no icon";
    }

    /// <summary>
    /// Evolved entries are passed over, but a base weapon's list is checked to its end. The index
    /// counts from zero, so if EvolvedLevel were 5, level 5 (index 4) would follow the base kind's
    /// rules and level 6 (index 5) the evolved kind's.
    /// </summary>
    static IEnumerable<string> NumberFaults(WeaponItemData weapon, Func<WeaponCategory, RowRules> rulesOf)
    {
        if (weapon.IsWeaponEvo)
            yield break;
        foreach (var (index, row) in weapon.LsLevelWeapon.Index())
        {
            var kind = index < PlayerManager.EvolvedLevel ? weapon.WeaponCategory : weapon.WeaponEvoCatagory;
            // The first row only has to be above zero, as there is no level before it. Later rows
            // must lie from 1 to GreatestMultiplier, both included: 1.2 passes, 0.9 and 3.5 are
            // reported.
            if (row.Damage <= 0 || (index > 0 && row.Damage is < 1 or > GreatestMultiplier))
                yield return $"level {index + 1}: atk multiplies the damage of the level before";
            if (row.Delay <= 0 || row.Amount < 1)
                yield return $"level {index + 1}: delay and quantity must be positive";
            foreach (var fault in RuleFaults(rulesOf(kind), row))
                yield return $"level {index + 1}: {fault}";
        }
    }

    // What speed, duration and other mean is the weapon's own: each says so in its RowRules.
    static IEnumerable<string> RuleFaults(RowRules rules, LevelWeapon row)
    {
        (string Name, RowFigure Rule, float Value)[] figures =
        [
            ("speed", rules.Speed, row.Speed),
            ("duration", rules.Duration, row.EffectTime),
            ("other", rules.Other, row.Other),
        ];
        foreach (var (name, rule, value) in figures)
            if (FigureFault(rule, value) is { } fault)
                yield return $"{name} {fault}";
        if (rules.PairedQuantity && row.Amount % 2 != 0)
            yield return "quantity is shared by two streams, and must be even";
    }

    /// <summary>
    /// The limits differ at zero: Positive and Seconds refuse it, Count accepts it. Seconds allows
    /// exactly 3 but not 3.1, and Count refuses 2.5 as well as -1. A figure under any other rule is
    /// not checked.
    /// </summary>
    static string? FigureFault(RowFigure rule, float value) =>
        rule switch
        {
            RowFigure.Positive when value <= 0 => "must be positive",
            RowFigure.Seconds when value is <= 0 or > LongestFlight => "is a time in seconds here",
            RowFigure.Count when value < 0 || value % 1 != 0 => "is a whole number here",
            _ => null,
        };

    /// <summary>
    /// Looks at the built nodes rather than at the table, since these rules are about which
    /// components and collider tags occur together in one template.
    /// </summary>
    static IEnumerable<string> TemplateFaults(Node template)
    {
        var tags = template.GetAllInChildren<Collider>().Select(collider => collider.Tag).ToList();
        bool Is<T>()
            where T : class => template.GetInChildren<T>() != null;

        if (tags.Contains(Tag.Bullet) && (Is<Durian>() || Is<DrillBulletEvo>()))
            yield return "a cage would remove it for good: do not tag it as a bullet";
        if (Is<SpinBullet>() && tags.Any(tag => tag != Tag.Spin))
            yield return $"a blade must be tagged \"{Tag.Spin}\"";
        if (
            Is<UpdateBullet>()
            && (Is<DroneMissile>() || Is<KatanaS_Bullet>() || Is<BaseBallBatBullet>() || Is<SpinBullet>())
        )
            yield return "it applies its boosts itself, and would get them twice";
        if ((Is<CircleForceField>() || Is<MolotovAnimation>()) && !Is<ContactPulse>())
            yield return "without a pulse it never hurts a monster that stays inside";
        // TimeDisable is read from the AnimationBase on the template's root, so a template with
        // either of these components must carry one there.
        if ((Is<ExplosionRocket>() || Is<LightingAOEAnimation>()) && template.Get<AnimationBase>()!.TimeDisable <= 0)
            yield return "without a time it would stay for ever";
    }
}
