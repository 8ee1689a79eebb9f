namespace Morvane.Common;

/// <summary>Named colours for log lines.</summary>
public static class NiceColor
{
    public static readonly HColor Eggshell = new(0.94f, 0.92f, 0.84f);
    public static readonly HColor FireEngineRed = new(0.81f, 0.13f, 0.16f);
}
