using System.Text.RegularExpressions;
using Qrb;

namespace Morvane.Framework.Localize;

/// <summary>
/// Picks the form of a word that agrees with a count. A text writes the forms as a format item whose format is the
/// forms split by bars, "{0:chest|chests}", in the order that its language's <see cref="PluralRule"/> ranks them: one and
/// other in English, French and Portuguese; one (1, 21), few (2-4, 22-24) and many (5-20, 25) in Russian; a single form
/// elsewhere (<see cref="LanguageCode.All"/> gives each language its rule). A choice that gets no number is its caller's
/// fault, which a silent singular would hide: it is logged as an error, and the last, most general form stands in.
/// </summary>
public static partial class PluralForms
{
    [GeneratedRegex(@"\{(\d+):([^{}]*\|[^{}]*)\}")]
    private static partial Regex Choice();

    /// <summary>The text with every choice of forms replaced by the form for its value.</summary>
    public static string Resolve(string language, string text, ReadOnlySpan<object?> values)
    {
        if (!text.Contains('|'))
            return text;
        var counts = values.ToArray();
        return Choice()
            .Replace(
                text,
                match =>
                {
                    var forms = match.Groups[2].Value.Split('|');
                    var index = int.Parse(match.Groups[1].Value);
                    if (index >= counts.Length || Count(counts[index]) is not { } count)
                    {
                        var given = index < counts.Length ? $"\"{counts[index]}\"" : "nothing";
                        Log.Error(nameof(PluralForms), $"{match.Value} in \"{text}\" counts {given}, not a number");
                        return forms[^1];
                    }
                    return forms[Math.Min(Rank(language, count), forms.Length - 1)];
                }
            );
    }

    static double? Count(object? value) => NumberForm.IsNumber(value) ? ((IConvertible)value!).ToDouble(null) : null;

    static int Rank(string language, double count) =>
        LanguageCode.Find(language)?.Plurals switch
        {
            PluralRule.OneOther => count == 1 ? 0 : 1,
            PluralRule.OneBelowTwo => Math.Abs(count) < 2 ? 0 : 1,
            PluralRule.OneBelowTwoButNone => count != 0 && Math.Abs(count) < 2 ? 0 : 1,
            PluralRule.OneFewMany => OneFewManyRank(count),
            _ => 0,
        };

    static int OneFewManyRank(double count)
    {
        if (count != Math.Floor(count))
            return 1;
        var whole = (long)Math.Abs(count);
        var (last, lastTwo) = (whole % 10, whole % 100);
        return last == 1 && lastTwo != 11 ? 0
            : last is >= 2 and <= 4 && lastTwo is < 12 or > 14 ? 1
            : 2;
    }
}
