using System.Globalization;

namespace Duskward.Game.Battle;

/// <summary>A roll over rates given as fractions, as fine as the decimals of the table's largest rate.</summary>
public static class RateRoll
{
    /// <summary>The index of the rate that is hit; the last one takes whatever the others leave.</summary>
    public static int Pick(IReadOnlyList<float> rates, float largestRate, GameRandom random)
    {
        var decimals = largestRate.ToString(CultureInfo.InvariantCulture).Split('.') is [_, var fraction]
            ? fraction.Length
            : 0;
        var scale = MathF.Pow(10, decimals);
        var roll = random.Range(0, rates.Sum(rate => (int)(rate * scale)) + 1);
        var reached = 0f;
        for (var i = 0; i < rates.Count - 1; i++)
        {
            reached += rates[i];
            if (reached * scale > roll)
                return i;
        }
        return rates.Count - 1;
    }
}
