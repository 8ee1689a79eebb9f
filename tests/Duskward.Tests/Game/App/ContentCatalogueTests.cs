/*
 * Tests how the app takes newer content from a web host and which content it then uses. Publish
 * puts one changed file and a matching catalogue into the in-memory Web, Update runs the
 * catalogue, download and initialising steps, and Restart rebuilds the app over the same data
 * folder. Requested shows what was fetched, and Assets.ContentRoot which content is in use. A
 * logged error must be claimed with ExpectError, or the base class fails the test on disposal.
 */
using System.Text;
using Duskward.Engine.Drawing;
using Duskward.Game.Storage;
using Duskward.Model;
using Morvane.Framework.Asset;
using SkiaSharp;

namespace Duskward.Tests.Game.App;

public sealed class ContentCatalogueTests : FrameTest
{
    /// <summary>
    /// Must not begin with the base class's backend address, as such requests are left out of
    /// Requested.
    /// </summary>
    const string Host = "http://content";
    const string Version7 = Host + "/prod/Android/7/";
    const string Thai = "texts/th.txt";

    static readonly string Shipped = ContentFolder.Locate();

    /// <summary>
    /// Resolved on each use, because Restart replaces the app and an instance kept from before
    /// would belong to the disposed one.
    /// </summary>
    IAssetManager Assets => Get<IAssetManager>();

    [Fact]
    public void A_newer_version_is_fetched_as_far_as_it_differs_and_is_still_used_after_a_restart()
    {
        Publish(Thai, "rewards = รางวัลใหม่");

        Update();
        Restart();
        Do(() => Localizer.ChangeLanguage("th"));

        // Only the catalogue and the one differing file are fetched. The published Thai file lacks
        // "refund", so that key is answered in English.
        Assert.Equal([Version7 + ContentCatalog.FileName, Version7 + Thai], Requested);
        Assert.Equal("รางวัลใหม่", Localizer.GetLocalize("rewards"));
        Assert.Equal("Refund", Localizer.GetLocalize("refund"));
    }

    [Fact]
    public void New_art_shows_at_once_and_what_is_on_screen_can_still_be_drawn_after_the_next_update()
    {
        const string Picture = "art/gl_new.svg";
        Publish(Picture, Square(7));
        Update();
        var shown = Assets.LoadSprite("gl_new")!;

        Publish(Picture, Square(9));
        Update();

        // The 7 by 7 picture still yields its 49 pixels after the 9 by 9 one has replaced it.
        Assert.Equal(49, shown.ReadPixels().Length);
        Assert.Equal(9, Assets.LoadSprite("gl_new")!.Size.X);
        Restart();
        // After the restart a single version folder is left beside the one in use.
        Assert.Single(Directory.GetDirectories(Path.GetDirectoryName(Assets.ContentRoot)!));

        static string Square(int side) =>
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}"><circle r="5"/></svg>""";
    }

    [Theory]
    [InlineData("rewards = tampered", "digest")]
    [InlineData(null, "HTTP 404")]
    public void A_broken_download_leaves_the_installed_version_in_use(string? served, string error)
    {
        Publish(Thai, "rewards = first");
        Update();
        var installed = Assets.ContentRoot;
        // As long as "rewards = tampered", 18 characters each, so a check of the length alone
        // would not notice the exchange.
        Publish(Thai, "rewards = another!");
        if (served is null)
            Web.Remove(Version7 + Thai);
        else
            Web[Version7 + Thai] = Encoding.UTF8.GetBytes(served);

        Update();
        // Restarting before the check shows that the installed version also holds on disk, not
        // just in memory.
        Restart();

        ExpectError(error);
        Assert.Equal(installed, Assets.ContentRoot);
    }

    [Fact]
    public void A_damaged_cache_gives_way_to_the_shipped_content_and_is_fetched_again()
    {
        Publish(Thai, "rewards = first");
        Update();
        var cached = Path.Combine(Assets.ContentRoot, Thai);
        File.WriteAllText(cached, "rewards = fi");

        Restart();
        Assert.Equal(Shipped, Assets.ContentRoot);
        Update();

        Assert.Equal("rewards = first", File.ReadAllText(cached));
    }

    [Theory]
    [InlineData("texts/../../preferences.json")]
    [InlineData("/planted.txt")]
    [InlineData("texts\\..\\..\\planted.txt")]
    [InlineData("planted.dll")]
    public void No_entry_can_name_a_path_outside_the_cache(string path)
    {
        // The catalogue is the single request, so one bad entry stops the update before any file
        // is fetched.
        Publish(path, "planted");

        Update();

        ExpectError("outside the content folders");
        Assert.Single(Requested);
        Assert.Equal(Shipped, Assets.ContentRoot);
    }

    [Theory]
    [InlineData("file:///etc", "7")]
    [InlineData(Host, "../7")]
    [InlineData(Host, "7?x=")]
    public void An_unsafe_address_or_version_is_never_requested(string url, string version)
    {
        // Finish rethrows what a task throws, so this passes only if the refusal is logged and the
        // task ends normally.
        Finish(() => Assets.UpdateCatalog(url, version));

        ExpectError("Update Remote Catalog Failed");
        Assert.Empty(Requested);
    }

    [Theory]
    [InlineData(16, true)]
    [InlineData(8, false)]
    [InlineData(0, false)]
    public void Only_a_real_downloaded_picture_is_handed_over(int side, bool isUsable)
    {
        using var bitmap = new SKBitmap(side, side);
        // Side 0 stands for three bytes that are no picture; side 8 is a valid PNG that is still
        // turned down. Both must deliver null, once.
        Web[Host + "/art"] = side == 0 ? [1, 2, 3] : bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        List<Sprite?> delivered = [];

        Do(() => Scenes.StartRoutine(Utilities.IDownLoadImageFromURL(Host + "/art", delivered.Add, null, true)));
        Run(3);

        Assert.Equal(isUsable, Assert.Single(delivered) is not null);
    }

    void Publish(string path, string text)
    {
        var content = Web[Version7 + path] = Encoding.UTF8.GetBytes(text);
        // The shipped entry for the path is dropped before the new one is added, so that the path
        // is listed once and is all that differs from the shipped content.
        var others = ContentCatalog.Build(Shipped).Entries.Where(entry => entry.Path != path);
        var catalog = new ContentCatalog([.. others, CatalogEntry.Of(path, content)]);
        Web[Version7 + ContentCatalog.FileName] = Encoding.UTF8.GetBytes(catalog.ToJson());
    }

    void Update()
    {
        Finish(() => Assets.UpdateCatalog(Host, "7"));
        Finish(() => Assets.DownloadRemoteAsset());
        Finish(Assets.Initialize);
    }
}
