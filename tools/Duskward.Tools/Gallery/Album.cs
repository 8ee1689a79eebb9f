using System.Text.RegularExpressions;
using Duskward.Desktop;
using Duskward.Engine;
using Duskward.Engine.Drawing;
using Duskward.Engine.Text;
using Duskward.Game.UI;
using Duskward.Tools.Driving;

namespace Duskward.Tools.Gallery;

/// <summary>Takes the gallery's pictures, and prints what looks wrong in them.</summary>
public sealed partial class Album(Renderer renderer, GalleryOptions options)
{
    readonly List<string> _files = [];
    readonly HashSet<string> _remarks = [];

    public IReadOnlyList<string> Files => _files;

    public int Failures { get; private set; }

    /// <summary>Starts a game in the gallery's language.</summary>
    public DriverOptions Options => new() { Language = options.Language };

    /// <summary>A game on its home screen, with a well-advanced account unless given another.</summary>
    public GameDriver AtHome(Account? account = null) => GameDriver.AtHome(account ?? Account.Veteran, Options);

    public void Shoot(string name, GameDriver game)
    {
        Shoot(name, game.World.Draw);
        foreach (var entry in game.Log.Where(entry => entry.Level != LogLevel.Info))
            Remark(name, $"logged {entry.Level}: {entry.Message}");
    }

    /// <summary>
    /// Saves what <paramref name="draw"/> puts on the canvas as "name.png". A contact sheet's captions may shrink, as
    /// long file names must; on a screen that is a layout fault.
    /// </summary>
    public void Shoot(string name, Action<DrawList> draw, float? scale = null, bool mayShrink = false)
    {
        if (!name.StartsWith(options.Only, StringComparison.OrdinalIgnoreCase))
            return;
        var file = Path.Combine(options.Folder, name + ".png");
        if (_files.Contains(file))
            Fail($"Two pictures are named {name}.");

        renderer.List.TextDrawn += Proofread;
        try
        {
            using var picture = renderer.Capture(draw, scale ?? options.Scale);
            Png.Write(picture, file);
            _files.Add(file);
        }
        finally
        {
            renderer.List.TextDrawn -= Proofread;
        }

        void Proofread(TextLayout layout)
        {
            var text = string.Join(' ', layout.Lines);
            if (layout.Overflows)
                Remark(name, $"\"{text}\" overflows its box");
            else if (!mayShrink && layout.FontSize < layout.Style.Size * Theme.LeastShrinkOf(layout.Style))
                Remark(name, $"\"{text}\" shrinks to {layout.FontSize / layout.Style.Size:P0} of its size to fit");
            if (layout.Style.RichText && Unfinished().IsMatch(text))
                Remark(name, $"\"{text}\" looks like a raw key or an unfilled format");
        }
    }

    public void Fail(string message)
    {
        Failures++;
        Console.WriteLine(message);
    }

    internal void Run(GalleryScript script)
    {
        try
        {
            script.Play(this);
        }
        catch (Exception error)
        {
            Fail($"{script} failed: {error}");
        }
    }

    void Remark(string picture, string remark)
    {
        if (_remarks.Add(remark))
            Console.WriteLine($"{picture}: {remark}");
    }

    [GeneratedRegex(@"\b[a-zA-Z][a-zA-Z0-9]*_[a-z][a-z0-9_]*\b|^[a-z]+_\d+$|\{\d+[:}]")]
    private static partial Regex Unfinished();
}
