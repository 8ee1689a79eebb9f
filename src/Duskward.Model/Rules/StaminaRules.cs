namespace Duskward.Model.Rules;

/// <summary>How stamina comes back with time. The backend keeps the books, and the client counts along by this rule.</summary>
public static class StaminaRules
{
    /// <summary>
    /// Pays every point that has come due below <paramref name="max"/>, each a period after the one before, so that a
    /// long gap, such as a sleep of the machine, pays several at once. Once the maximum is reached nothing is due: 0.
    /// </summary>
    public static (int Gained, long Next) Regain(int stamina, int max, long next, long now, long period)
    {
        var gained = 0;
        while (next > 0 && next <= now)
        {
            if (stamina + gained < max)
                gained++;
            next = stamina + gained < max ? next + period : 0;
        }
        return (gained, next);
    }
}
