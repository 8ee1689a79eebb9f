using System.Globalization;

namespace Duskward.Engine.Audio;

/// <summary>One statement of a recipe file: a first word, settings written name=value, and after a bar the notes.</summary>
sealed class RecipeLine(int number, string text)
{
    readonly List<string> _words = [.. Words(text.Split('|')[0])];

    public string Head => _words.FirstOrDefault() ?? throw Error("Notes need a voice.");
    public List<string> Notes { get; } = [.. text.Split('|').Skip(1).SelectMany(Words)];

    public RecipeException Error(string problem) => new(number, problem);

    public float? Number(string name) => Take(name) is { } value ? Positive(value) : null;

    /// <summary>Two numbers with a comma between them; zeros if the setting is absent.</summary>
    public (float, float) Pair(string name) =>
        Take(name)?.Split(',') switch
        {
            null => default,
            [var first, var second] => (Positive(first), Positive(second)),
            _ => throw Error($"\"{name}\" takes two numbers."),
        };

    public Sweep? Sweep(string name) => Take(name) is { } value ? ToSweep(value) : null;

    /// <summary>A pitch, or a glide such as 800>200 or C4>G4.</summary>
    public Sweep ToSweep(string word) =>
        word.Split('>') is [var from, var to] ? new(Hertz(from), Hertz(to)) : new(Hertz(word), Hertz(word));

    /// <summary>Complains about any setting that nobody has asked for.</summary>
    public void EnsureAllRead()
    {
        if (_words is [_, var unread, ..])
            throw Error($"Unknown setting \"{unread}\".");
    }

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    string? Take(string name)
    {
        var word = _words.Find(word => word.StartsWith(name + "=", StringComparison.Ordinal));
        return word != null && _words.Remove(word) ? word[(name.Length + 1)..] : null;
    }

    float Positive(string word) =>
        float.TryParse(word, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value) && value > 0
            ? value
            : throw Error($"\"{word}\" is not a positive number.");

    float Hertz(string word)
    {
        if (
            word
            is not [
                >= 'A'
                and <= 'G'
                and var letter,
                .. ("" or "#" or "b")
                and var sign,
                >= '0'
                and <= '9'
                and var octave,
            ]
        )
            return Positive(word);
        var semitone = "C D EF G A B".IndexOf(letter) + (sign == "#" ? 1 : 0) - (sign == "b" ? 1 : 0);
        return 440 * Instrument.Semitones(semitone - 9 + 12 * (octave - '4'));
    }
}
