using System.Text;
using System.Text.RegularExpressions;
using Duskward.Engine.Text;
using Duskward.Game.App;
using Duskward.Model;

namespace Duskward.Tools.Checks;

/// <summary>
/// Every file has every English key, and every text is well formed, has its key once, matches its English original and
/// can be drawn.
/// </summary>
public sealed class TextFilesCheck : IContentCheck
{
    readonly Typesetter _typesetter = new();

    public IEnumerable<Finding> Run(CheckedContent content)
    {
        var english = content.Texts[0].Rows.DistinctBy(row => row.Key).ToDictionary(row => row.Key, row => row.Text);
        foreach (var file in content.Texts)
        {
            foreach (var line in file.MalformedLines)
                yield return new Finding(file.Path, line, "not of the form \"key = text\"");
            Dictionary<string, int> lines = [];
            foreach (var row in file.Rows)
            {
                var fault = lines.TryAdd(row.Key, row.Line)
                    ? FaultOf(row, english.GetValueOrDefault(row.Key))
                    : $"is already on line {lines[row.Key]}";
                if (fault is not null)
                    yield return new Finding(file.Path, row.Line, $"\"{row.Key}\" {fault}");
            }
            foreach (var key in english.Keys.Where(key => !lines.ContainsKey(key)))
                yield return new Finding(file.Path, 0, $"has no text \"{key}\"");
        }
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
