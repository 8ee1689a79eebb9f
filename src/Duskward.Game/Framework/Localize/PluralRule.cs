namespace Morvane.Framework.Localize;

/// <summary>How a language picks the form of a word that agrees with a count, and so how many forms its texts write.</summary>
public enum PluralRule
{
    /// <summary>One form for every count.</summary>
    Single,

    /// <summary>One for exactly 1, other for every other count.</summary>
    OneOther,

    /// <summary>One for 0 and every count below 2, fractions included; other from 2.</summary>
    OneBelowTwo,

    /// <summary>One for 1 and the fractions below 2; other for none and from 2.</summary>
    OneBelowTwoButNone,

    /// <summary>One (1, 21, 31...), few (2-4, 22-24...), many (0, 5-20, 25...); a fraction takes few.</summary>
    OneFewMany,
}
