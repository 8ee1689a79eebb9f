using System.Globalization;

namespace Morvane.Framework.Localize;

/// <summary>
/// A word that goes with a number, such as the day of a streak. A language that puts the number elsewhere than after
/// the word writes {0} where it goes ("{0}日目", "第{0}天"); in any other the number follows the word after a gap.
/// </summary>
public static class NumberedWord
{
    public static bool PlacesNumber(string word) => word.Contains("{0}", StringComparison.Ordinal);

    public static string Join(string word, int number, string gap) =>
        PlacesNumber(word) ? string.Format(CultureInfo.InvariantCulture, word, number) : $"{word}{gap}{number}";
}
