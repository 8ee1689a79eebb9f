using System.Text;
using System.Text.RegularExpressions;
using Duskward.Engine.Text;
using Duskward.Game.App;
using Duskward.Model;
using Morvane.Framework.Localize;

namespace Duskward.Tools.Checks;

/// <summary>
/// Every file has every English key, and every text is well formed, has its key once, matches its English original,
/// writes as many forms of a counted word as its language tells apart, and can be drawn.
/// </summary>
public sealed partial class TextFilesCheck : IContentCheck
{
    readonly Typesetter _typesetter = new();

    public IEnumerable<Finding> Run(CheckedContent content)
    {
        var english = content.Texts[0].Rows.DistinctBy(row => row.Key).ToDictionary(row => row.Key, row => row.Text);
        foreach (var file in content.Texts)
        {
            var rule = LanguageCode.Find(file.Language)?.Plurals;
            foreach (var line in file.MalformedLines)
                yield return new Finding(file.Path, line, "not of the form \"key = text\"");
            Dictionary<string, int> lines = [];
            foreach (var row in file.Rows)
            {
                var fault = lines.TryAdd(row.Key, row.Line)
                    ? FaultOf(row, english.GetValueOrDefault(row.Key)) ?? FormsFault(row.Text, rule)
                    : $"is already on line {lines[row.Key]}";
                if (fault is not null)
                    yield return new Finding(file.Path, row.Line, $"\"{row.Key}\" {fault}");
            }
            foreach (var key in english.Keys.Where(key => !lines.ContainsKey(key)))
                yield return new Finding(file.Path, 0, $"has no text \"{key}\"");
        }
    }

    /// <summary>
    /// A format item whose format is words, not digits nor a standard number format ("N0"): the forms of a word that
    /// agrees with a count. Only one with a bar is resolved; one without prints its one word, whatever the count.
    /// </summary>
    [GeneratedRegex(@"\{\d+:(?![A-Za-z]\d*\})(?<forms>[^{}]*(?:\||\p{L})[^{}]*)\}")]
    private static partial Regex Choice();

    /// <summary>
    /// The forms that each rule tells apart, in the order that the localiser picks them. With fewer, the last stands in
    /// for the forms that are missing ("1 minutes"); with more, those beyond are never shown.
    /// </summary>
    static string[] FormsOf(PluralRule rule) =>
        rule switch
        {
            PluralRule.Single => ["the one for every count"],
            PluralRule.OneOther or PluralRule.OneBelowTwo or PluralRule.OneBelowTwoButNone => ["one", "other"],
            PluralRule.OneFewMany => ["one", "few", "many"],
            _ => throw new ArgumentOutOfRangeException(nameof(rule), rule, null),
        };

    static string? FormsFault(string text, PluralRule? rule)
    {
        if (rule is not { } known)
            return null;
        var forms = FormsOf(known);
        var wrong = Choice()
            .Matches(text)
            .Select(choice => (choice.Value, Count: choice.Groups["forms"].Value.Split('|').Length))
            .FirstOrDefault(choice => choice.Count != forms.Length);
        return wrong.Value is null
            ? null
            : $"writes {wrong.Count} {(wrong.Count == 1 ? "form" : "forms")} in {wrong.Value}, where its language's "
                + $"plural rule ({known}) has {forms.Length}: {string.Join(", ", forms)}";
    }

    static HashSet<string> Placeholders(string text) =>
        [.. Regex.Matches(text, @"\{(\d+)").Select(match => match.Groups[1].Value)];

    static bool IsFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>A word that the code joins with a number may say where the number goes, whatever English does.</summary>
    static bool PlacesNumber(TextFile.Row row, string english) =>
        LocalizedKey.NumberedWords.Contains(row.Key)
        && Placeholders(row.Text).SetEquals(["0"])
        && Placeholders(english).Count == 0;

    string? FaultOf(TextFile.Row row, string? english) =>
        english is null ? "has no English text"
        : row.Text == "" ? "is empty"
        // A label would start or end with an empty line.
        : row.Text.StartsWith('\n') || row.Text.EndsWith('\n') ? "begins or ends with a line break"
        : !IsFormat(row.Text) ? "has a broken placeholder"
        : !Placeholders(row.Text).SetEquals(Placeholders(english)) && !PlacesNumber(row, english)
            ? "has other placeholders than the English text"
        : !_typesetter.CanDraw(row.Text) ? "has characters that no installed font can draw"
        : null;
}
