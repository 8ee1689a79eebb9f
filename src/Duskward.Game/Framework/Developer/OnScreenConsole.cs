/*
 * Gathers log messages in _lsEntry, oldest first, each with the colour it is to be shown in. Every
 * change to the entries or the look sets _isStale, which asks the window to redraw on its next
 * late frame. The list is bounded, so a long session does not grow it without end.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Duskward.Game.Services;

namespace Morvane.Common;

/// <summary>A window over the game that shows the log, newest line first.</summary>
public sealed partial class OnScreenConsole : LogListener
{
    const int MaxEntry = 30_000;
    const int TruncateSizeOnMaxEntry = 1000;

    readonly List<ConsoleMessage> _lsEntry = [];
    bool _isStale;

    public enum WindowState
    {
        Minimized,
        Maximized,
        Resizable,
    }

    public IReadOnlyList<ConsoleMessage> Entries => _lsEntry;

    public int FontSize
    {
        get;
        set => (field, _isStale) = (Math.Clamp(value, 5, 48), true);
    } = 18;

    /// <summary>In percent.</summary>
    public int BackgroundAlpha
    {
        get;
        set => (field, _isStale) = (Math.Clamp(value, 0, 100), true);
    } = 70;

    public override void HandleLog(string message, string stackTrace, LogType type)
    {
        var color = type switch
        {
            LogType.Log => Color.White,
            LogType.Warning => Color.Hex(0xFFEB04),
            _ => Color.Hex(0xFF0000),
        };
        // Only plain messages have their colour tag read; warnings and errors keep their own
        // colour and their text as it came.
        if (type == LogType.Log && ColorOpenTag().Match(message) is { Success: true } tag)
        {
            if (
                tag.Groups[1].Value is { Length: 6 or 8 } hex
                && int.TryParse(hex[..6], NumberStyles.HexNumber, null, out var rgb)
            )
                color = Color.Hex(rgb);
            message = message.Replace(tag.Value, "").Replace("</color>", "");
        }

        _lsEntry.Add(new ConsoleMessage(message, stackTrace, type, color));
        // Drops the oldest thousand at once, from 30,001 to 29,001, so the list is not shifted for
        // every new message.
        if (_lsEntry.Count > MaxEntry)
            _lsEntry.RemoveRange(0, TruncateSizeOnMaxEntry);
        _isStale = true;
    }

    public void Clear()
    {
        _lsEntry.Clear();
        _isStale = true;
    }

    [GeneratedRegex("<color=#(.*?)>")]
    private static partial Regex ColorOpenTag();

    public sealed record ConsoleMessage(string message, string stackTrace, LogType type, Color color);
}
