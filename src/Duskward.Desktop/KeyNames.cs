using System.Text;

namespace Duskward.Desktop;

/// <summary>How the battle's hint names the four keys that steer, from what the player's layout types on them.</summary>
public static class KeyNames
{
    const string Usual = "WASD";

    /// <summary>
    /// The names of the keys that give these characters, in the order up, left, down, right: "WASD" on most
    /// layouts, "ZQSD" on a French one. Keyboards for a script other than Latin carry the Latin letters too, and
    /// their players know these keys by them. A layout that puts a punctuation mark or a digit on one of the keys
    /// (Dvorak's comma) has each key in brackets of its own, so that the mark reads as a key and not as the
    /// sentence's own.
    /// </summary>
    public static string Of(ReadOnlySpan<int> characters)
    {
        var isWord = true;
        foreach (var character in characters)
        {
            if (character is <= ' ' or > 0x24F || char.IsControl((char)character))
                return Usual;
            isWord &= char.IsLetter((char)character);
        }

        var names = new StringBuilder();
        foreach (var character in characters)
        {
            var name = char.ToUpperInvariant((char)character);
            names.Append(isWord ? $"{name}" : $"[{name}]");
        }
        return names.ToString();
    }
}
