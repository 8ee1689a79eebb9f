using System.Globalization;

namespace Morvane.Framework.Localize;

/// <summary>
/// How a language writes a number in running text: the mark between groups of three digits, its decimal mark, and
/// from how many digits it groups at all ("5000 монет" but "20 000 монстров"). The game runs without the system's
/// cultures, so each language of <see cref="LanguageCode.All"/> names its own. A text's own format stands:
/// "{0:00}" still pads a timer's minutes.
/// </summary>
public sealed class NumberForm : IFormatProvider, ICustomFormatter
{
    /// <summary>French and Russian part the groups with it; the main face draws it as half its space.</summary>
    public const char NarrowNoBreakSpace = '\u202F';

    /// <summary>20,000 and 1.5.</summary>
    public static readonly NumberForm Comma = new(",", ".");

    /// <summary>20.000 and 1,5.</summary>
    public static readonly NumberForm Dot = new(".", ",");

    /// <summary>1 000 and 1,5, with a narrow no-break space.</summary>
    public static readonly NumberForm Space = new($"{NarrowNoBreakSpace}", ",");

    /// <summary>5000 but 20 000, as Russian sets them.</summary>
    public static readonly NumberForm SpaceFromFiveDigits = new($"{NarrowNoBreakSpace}", ",", groupsFrom: 5);

    /// <summary>5000 but 20,000, as Chinese running text leaves four digits whole.</summary>
    public static readonly NumberForm CommaFromFiveDigits = new(",", ".", groupsFrom: 5);

    readonly NumberFormatInfo _info;
    readonly int _groupsFrom;

    /// <param name="groupsFrom">The fewest digits of a whole part that is grouped.</param>
    public NumberForm(string groupSeparator, string decimalMark, int groupsFrom = 4)
    {
        _info = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        _info.NumberGroupSeparator = _info.CurrencyGroupSeparator = _info.PercentGroupSeparator = groupSeparator;
        _info.NumberDecimalSeparator = _info.CurrencyDecimalSeparator = _info.PercentDecimalSeparator = decimalMark;
        _groupsFrom = groupsFrom;
    }

    public string GroupSeparator => _info.NumberGroupSeparator;

    public string DecimalMark => _info.NumberDecimalSeparator;

    /// <summary>A number as the language writes it; anything else as it is.</summary>
    public string Write(object? value) => Format(null, value, this);

    public object? GetFormat(Type? formatType) =>
        formatType == typeof(ICustomFormatter) ? this
        : formatType == typeof(NumberFormatInfo) ? _info
        : null;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider) =>
        arg switch
        {
            null => "",
            IFormattable number when string.IsNullOrEmpty(format) && IsNumber(number) => Written(number),
            IFormattable other => other.ToString(format, _info),
            _ => arg.ToString() ?? "",
        };

    /// <summary>Whether the value is a number of any of .NET's kinds, which a count or running text writes as one.</summary>
    public static bool IsNumber(object? value) =>
        value is IConvertible convertible && convertible.GetTypeCode() is >= TypeCode.SByte and <= TypeCode.Decimal;

    string Written(IFormattable number)
    {
        var plain = number.ToString(null, CultureInfo.InvariantCulture);
        var sign = plain.StartsWith('-') ? "-" : "";
        // A decimal keeps the zeros of its scale ("10.0"), which no reader writes.
        var (whole, fraction) = plain[sign.Length..].Split('.') switch
        {
            [var digits] => (digits, ""),
            [var digits, var rest] => (digits, rest.TrimEnd('0')),
            _ => (plain, ""),
        };
        // Infinity, a number in exponent form and the like are written as they come.
        if (!whole.All(char.IsAsciiDigit) || !fraction.All(char.IsAsciiDigit))
            return plain;
        return sign + Grouped(whole) + (fraction.Length > 0 ? DecimalMark + fraction : "");
    }

    string Grouped(string digits)
    {
        if (digits.Length < _groupsFrom)
            return digits;
        var lead = digits.Length % 3 is 0 ? 3 : digits.Length % 3;
        var groups = new List<string> { digits[..lead] };
        for (var start = lead; start < digits.Length; start += 3)
            groups.Add(digits.Substring(start, 3));
        return string.Join(GroupSeparator, groups);
    }
}
