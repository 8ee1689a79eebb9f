/*
 * Holds a fixed palette for log output, in which each entry gives red, green and blue as fractions
 * of full strength, in that order. The entries are built once, when the class is first used, and
 * shared by all callers; since HColor is a record, two entries compare by their channels and not
 * by reference. To get a byte, multiply by 255: the 0.80 of LightGray becomes 204.
 */
namespace Morvane.Common;

/// <summary>Named colours for log lines.</summary>
public static class NiceColor
{
    public static readonly HColor LightGray = new(0.80f, 0.80f, 0.80f);
    public static readonly HColor Eggshell = new(0.94f, 0.92f, 0.84f);
    public static readonly HColor DesertSand = new(0.93f, 0.79f, 0.69f);
    public static readonly HColor Ecru = new(0.76f, 0.70f, 0.50f);
    public static readonly HColor Desert = new(0.76f, 0.60f, 0.42f);
    public static readonly HColor Aquamarine = new(0.50f, 1.00f, 0.83f);
    public static readonly HColor CyanProcess = new(0.00f, 0.72f, 0.92f);
    public static readonly HColor DeepSkyBlue = new(0.00f, 0.75f, 1.00f);
    public static readonly HColor DodgerBlue = new(0.12f, 0.56f, 1.00f);
    public static readonly HColor Denim = new(0.08f, 0.38f, 0.74f);
    public static readonly HColor FrenchViolet = new(0.53f, 0.02f, 0.81f);
    public static readonly HColor Corn = new(0.98f, 0.93f, 0.36f);
    public static readonly HColor Cream = new(1.00f, 0.99f, 0.82f);
    public static readonly HColor CottonCandy = new(1.00f, 0.74f, 0.85f);
    public static readonly HColor FrenchRose = new(0.96f, 0.29f, 0.54f);
    public static readonly HColor DeepPink = new(1.00f, 0.08f, 0.58f);
    public static readonly HColor DogwoodRose = new(0.84f, 0.09f, 0.41f);
    /// <summary>
    /// Two decimals are coarser than a byte: 0.86 of 255 is 219.3, so a conversion must round or
    /// truncate.
    /// </summary>
    public static readonly HColor Crimson = new(0.86f, 0.08f, 0.24f);
    public static readonly HColor CrimsonUA = new(0.62f, 0.11f, 0.20f);
    public static readonly HColor FireEngineRed = new(0.81f, 0.13f, 0.16f);
}
