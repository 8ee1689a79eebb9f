using System.Globalization;
using System.Text.RegularExpressions;
using Duskward.Game.Battle;
using Duskward.Game.Weapons;
using Duskward.Model.Battle;

namespace Duskward.Tools.Checks;

public sealed partial class WeaponsCheck
{
    /// <summary>A number with its sign, and with a percent sign that French parts from it by a no-break space.</summary>
    [GeneratedRegex(@"(?<![0-9.,])(?<sign>[+\-−])?(?<number>[0-9]+(?:[.,][0-9]+)?)(?<percent>[\u00A0\u202F ]?%)?")]
    private static partial Regex Quoted();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();

    /// <summary>
    /// A level's text quotes its row in three ways, in every language: "+N%" is the raise of its atk, "+N" (Thai,
    /// Japanese, Chinese) the shots it adds to the level before, and a bare number in the English text is one of the
    /// level's counts, which every translation quotes too. A translation may write in digits what English writes in
    /// words ("Six burning wheels"), and such a number is not always a figure of the row, so it is not held to one.
    /// </summary>
    static IEnumerable<Finding> TextFindings(
        IEnumerable<WeaponItemData> weapons,
        CheckedContent content,
        Func<WeaponCategory, RowRules> rulesOf
    )
    {
        var files = content
            .Texts.Select(file => (file, Rows: file.Rows.DistinctBy(row => row.Key).ToDictionary(row => row.Key)))
            .ToList();
        foreach (var weapon in weapons)
        foreach (var (index, level) in weapon.LsLevelWeapon.Index())
        {
            var kind = index < PlayerManager.EvolvedLevel ? weapon.WeaponCategory : weapon.WeaponEvoCatagory;
            var quote = new LevelQuote(level, index > 0 ? weapon.LsLevelWeapon[index - 1] : null, rulesOf(kind));
            List<string> keys = [$"{weapon.WeaponId}_level_{index + 1}"];
            if (index == weapon.LsLevelWeapon.Count - 1)
                keys.Add($"{weapon.WeaponId}_evo_level");
            foreach (var key in keys.Where(files[0].Rows.ContainsKey))
            {
                var english = Numbers(files[0].Rows[key].Text).Where(number => number.IsBare).ToList();
                foreach (var (file, rows) in files)
                    if (rows.TryGetValue(key, out var row))
                        foreach (var fault in quote.Faults(Numbers(row.Text), file == files[0].file ? null : english))
                            yield return new Finding(file.Path, row.Line, $"\"{key}\" {fault}");
            }
        }
    }

    static List<Number> Numbers(string text) =>
        [
            .. Quoted()
                .Matches(Markup().Replace(text, ""))
                .Select(match => new Number(
                    match.Value,
                    (match.Groups["sign"].Value is "-" or "−" ? -1 : 1)
                        * decimal.Parse(match.Groups["number"].Value.Replace(',', '.'), CultureInfo.InvariantCulture),
                    match.Groups["sign"].Success,
                    match.Groups["percent"].Success
                )),
        ];

    sealed record Number(string Text, decimal Value, bool Signed, bool Percent)
    {
        public bool IsBare => !Signed && !Percent;
    }

    sealed record LevelQuote(LevelWeapon Level, LevelWeapon? Before, RowRules Rules)
    {
        /// <summary>The figures of the level that count something: its shots, and what its weapon counts.</summary>
        IEnumerable<(string Name, float Value)> Counts()
        {
            yield return ("quantity", Level.Amount);
            (string, RowFigure, float)[] figures =
            [
                ("speed", Rules.Speed, Level.Speed),
                ("duration", Rules.Duration, Level.EffectTime),
                ("other", Rules.Other, Level.Other),
            ];
            foreach (var (name, rule, value) in figures.Where(figure => figure.Item2 == RowFigure.Count))
                yield return (name, value);
        }

        /// <param name="english">The English text's bare numbers, for a translation; null for the English text.</param>
        public IEnumerable<string> Faults(List<Number> numbers, List<Number>? english)
        {
            // The first level's atk is the weapon's base damage, and its first shots are no gain.
            foreach (var number in numbers.Where(number => number.Signed && Before is not null))
            {
                if (number.Percent && number.Value != Raise(Level.Damage))
                    yield return Invariant(
                        $"says {number.Text}, where the table's atk {Level.Damage} makes +{Raise(Level.Damage):0.#}%"
                    );
                if (!number.Percent && number.Value != Level.Amount - Before!.Amount)
                    yield return $"says {number.Text}, where the table's quantity goes from {Before.Amount} to {Level.Amount}";
            }
            var counts = Counts().ToList();
            var named = string.Join(", ", counts.Select(count => Invariant($"{count.Name} {count.Value}")));
            if (english is null)
            {
                foreach (var number in numbers.Where(number => number.IsBare))
                    if (!counts.Any(count => (decimal)count.Value == number.Value))
                        yield return $"says {number.Text}, which is none of its level's counts in the table ({named})";
                yield break;
            }
            var bare = numbers.Where(number => number.IsBare).Select(number => number.Value).ToHashSet();
            foreach (var missing in english.Where(quoted => !bare.Contains(quoted.Value)))
                yield return $"does not say {missing.Value}, which the English text quotes from the table";
        }

        static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

        static decimal Raise(float multiplier) => Math.Round(((decimal)multiplier - 1) * 100, 1);
    }
}
