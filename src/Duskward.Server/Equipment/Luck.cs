/*
 * Draws one element from a list, evenly or by weight; an empty list throws.
 */
namespace Duskward.Server.Equipment;

/// <summary>Random choices from a list.</summary>
static class Luck
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices, Func<T, double> weight)
    {
        // Weights 1 and 3 with a draw of 2 leave 1, then -2, so the second is chosen.
        var draw = random.NextDouble() * choices.Sum(weight);
        foreach (var choice in choices)
            if ((draw -= weight(choice)) < 0)
                return choice;
        // Reached when rounding leaves the draw at zero or just above.
        return choices[^1];
    }
}
