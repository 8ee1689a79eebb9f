namespace Morvane.Common;

/// <summary>Numbers with group separators and a fixed count of decimals.</summary>
public static class Format
{
    public static string Number<T>(T number, int nbDecimals)
        where T : System.Numerics.INumber<T> => number.ToString($"N{nbDecimals}", null);
}
