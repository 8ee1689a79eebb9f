/*
 * Turns the command line into GalleryOptions and plays the gallery scripts into one Album, which
 * draws with the renderer of a single window. Scripts are picked by prefix first and pictures
 * second, so the prefix may name either. Script errors and damaged art are counted in the album,
 * and only when the scripts are done are the sheets written and the exit code chosen.
 */
using System.CommandLine;
using Duskward.Desktop;
using Duskward.Engine.Drawing;

namespace Duskward.Tools.Gallery;

/// <summary>Draws every screen, popup and piece of art into a folder, with the real renderer.</summary>
static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("OUT") { Description = "The folder for the pictures" };
        var language = new Option<string?>("--lang") { Description = "The game's language, such as en or th" };
        var only = new Option<string?>("--only")
        {
            Description = "Only scenes, scripts or pictures whose name starts so",
        };
        var scale = new Option<float>("--scale")
        {
            Description = "Pixels per canvas pixel",
            DefaultValueFactory = _ => .5f,
        };
        var sheet = new Option<bool>("--sheet") { Description = "Also put the pictures side by side, as Sheet_N.png" };
        scale.Validators.Add(result =>
        {
            // Both ends are allowed: 0.1 and 2 pass, 0.09 and 2.5 are refused.
            if (result.GetValueOrDefault<float>() is < .1f or > 2)
                result.AddError("The scale must lie between 0.1 and 2.");
        });

        var command = new Command("gallery", "Draws every screen and all art") { folder, language, only, scale, sheet };
        command.SetAction(line =>
            Run(
                new GalleryOptions(
                    line.GetRequiredValue(folder),
                    line.GetValue(language),
                    line.GetValue(only) ?? "",
                    line.GetValue(scale),
                    line.GetValue(sheet)
                )
            )
        );
        return command;
    }

    static int Run(GalleryOptions options)
    {
        try
        {
            Directory.CreateDirectory(options.Folder);
            // The raster cache needs somewhere to report before the album exists, so its messages
            // wait here until the scripts are done.
            var damagedArt = new List<string>();
            var rasters = new RasterCache(Path.Combine(AppContext.BaseDirectory, "art-cache"), damagedArt.Add);
            using var window = CanvasWindow.Open(rasters, CanvasWindow.UsualWidth, waitForDisplay: false);

            var scripts = GalleryScript.All();
            // For example, "Battle" names the Battle scripts, which then keep all their pictures;
            // "BattleHud" names none, so all scripts play and Album.Shoot keeps only the names
            // with that prefix. An empty prefix matches every script.
            var named = scripts.FindAll(script => script.IsNamed(options.Only));
            // A prefix that names no script can only be found among the pictures of all of them.
            var album = new Album(window.Renderer, named.Count > 0 ? options with { Only = "" } : options);
            foreach (var script in named.Count > 0 ? named : scripts)
                album.Run(script);
            damagedArt.ForEach(album.Fail);
            if (options.Sheet)
                Montage.Write(album.Files, options.Folder);

            Console.WriteLine($"{album.Files.Count} pictures in {options.Folder}, {album.Failures} failures");
            // Taking no picture counts as failure too, so a prefix that matches nothing ends with
            // 1.
            return album.Failures == 0 && album.Files.Count > 0 ? 0 : 1;
        }
        catch (Exception error) when (error is StartupException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
