/*
 * Runs content checks over a small made-up repository in a temporary folder, whose files hold
 * mistakes on known lines, and compares the findings with those places. xUnit makes a new instance
 * of the class for each case, so the repository is written afresh before it and deleted by Dispose
 * after it. The checks are handed only the content folder, yet some of them report places in the
 * sources that lie beside it under src.
 */
using Duskward.Tools.Checks;

namespace Duskward.Tests.Tools;

public sealed class ContentCheckTests : IDisposable
{
    readonly TempFolder _repository = new TempFolder()
        .Write(
            "content/texts/en.txt",
            "# Common\nleft = {0} left\nleft = again\nstray\nbroken = {0\nclaim = Claim\nday_name = Day\ntwo = Two\\n"
        )
        .Write(
            "content/texts/fr.txt",
            "left = il en reste\nextra = de trop\nday_name = {0}e jour\nclaim = {0} Prendre\ntwo = \\nDeux"
        )
        .Write("content/art/icons/gem.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"/>""")
        .Write("content/tables/home/patrol.json", "[\n{\"chapter\": 1},\n{\"chapter\" 2}\n]")
        .Write(
            "src/Duskward.Game/View.cs",
            """
            ui.Dialog(this, "claim", ui.Column(8,
                ui.Text(out _title, "lost_key", Theme.Title),
                ui.Icon("gem", 8), ui.Icon(out _icon, 8, "lost_sprite")));
            GetLocalize("prefix_" + id); GetLocalize(Constant.TRADE);
            """
        )
        .Write(
            "src/Duskward.Game/Art.cs",
            """
            using Duskward.Engine;
            using Duskward.Engine.Rendering;
            static class Art
            {
                const string Lost = "lost_constant";
                public static Node Picture(string sprite, float scale = 1) => new Node(sprite).Having(new SpriteRenderer(sprite));
                static Node Shot(string name, bool big) => Picture(big ? "gem" : name, 2);
                static Node Dressed(this Node node, string? sprite) => node.Having(new SpriteRenderer(sprite ?? "gem"));
                static Node Scene() => new Node("Scene").With(
                    Picture("gem"),
                    Shot("lost_shot", big: false),
                    Picture(Lost),
                    new Node("Named").Dressed("lost_skin"),
                    Picture(scale: 2, sprite: "lost_named"),
                    Picture(""));
            }
            """
        )
        .Write(
            "src/Duskward.Game/Pallets.cs",
            """
            using Duskward.Engine;
            using Duskward.Engine.Rendering;
            sealed record Badge(string Kind, string Sprite);
            static class Pallets
            {
                static readonly Badge[] Badges = [new("no_sprite", "lost_record"), new("no_sprite", "gem")];
                static readonly (string Kind, string Sprite)[] Held = [("no_sprite", "lost_tuple"), ("no_sprite", "gem")];
                static readonly (string Kind, string Sprite)[] Worn = [("no_sprite", "lost_element")];
                static Node Dressed(string kind, string sprite) => new Node(kind).Having(new SpriteRenderer(sprite.ToLowerInvariant()));
                static IEnumerable<Node> Scene()
                {
                    yield return new Node("Badge").Having(new SpriteRenderer(Array.Find(Badges, badge => badge.Kind == "")!.Sprite));
                    foreach (var (kind, sprite) in Held)
                        yield return Dressed(kind, sprite);
                    var (_, worn) = Array.Find(Worn, pair => pair.Kind == "");
                    yield return Dressed("no_sprite", worn);
                    yield return Dressed("no_sprite", "lost_lowered");
                }
            }
            """
        )
        .Write(
            "src/Duskward.Desktop/Launcher.cs",
            """
            using Duskward.Engine.Drawing;
            static class Launcher
            {
                static bool HasIcon(string art) => new SpriteLibrary(art).Find("lost_icon") != null;
            }
            """
        );

    public void Dispose() => _repository.Dispose();

    [Theory]
    [InlineData(typeof(TextFilesCheck), "en.txt:3 en.txt:4 en.txt:5 en.txt:8 fr.txt:1 fr.txt:2 fr.txt:4 fr.txt:5")]
    [InlineData(typeof(TextKeysCheck), "View.cs:2 View.cs:4")]
    [InlineData(
        typeof(SpriteNamesCheck),
        "Art.cs:11 Art.cs:12 Art.cs:13 Art.cs:14 Launcher.cs:4 Pallets.cs:17 Pallets.cs:6 Pallets.cs:7 Pallets.cs:8"
    )]
    [InlineData(typeof(TablesLoadCheck), "patrol.json:3")]
    public void Findings_name_the_file_and_the_row(Type check, string places)
    {
        // An attribute can carry a type but no instance, so the check is made here and needs a
        // constructor without parameters.
        var findings = ((IContentCheck)Activator.CreateInstance(check)!).Run(
            new CheckedContent(_repository["content"])
        );

        var rows = findings
            .Where(finding => finding.Line > 0)
            .Select(finding => $"{Path.GetFileName(finding.File)}:{finding.Line}");
        // The places are sorted as text, so Pallets.cs:17 comes before Pallets.cs:6, and a new
        // place must be listed in that order. Several findings on one line count once.
        Assert.Equal(places.Split(' '), rows.Distinct().Order());
    }

    [Fact]
    public void A_template_names_the_sprite_that_it_puts_together_and_misses()
    {
        // The only art in the repository is gem.svg, so the sprite name that the check puts
        // together has no file to match.
        var findings = new TemplatesCheck().Run(new CheckedContent(_repository["content"]));

        Assert.Contains(findings, finding => finding.Message == "No sprite is named \"kit_button_green\".");
    }

    [Fact]
    public void A_text_that_one_language_lacks_is_named_with_the_file()
    {
        var findings = new TextFilesCheck().Run(new CheckedContent(_repository["content"]));

        // Exactly one finding is allowed: the stray line has no equals sign and must not count as
        // an English text that French lacks. The folder is cut from the path because it differs
        // from run to run.
        Assert.Equal(
            ["fr.txt: has no text \"broken\""],
            findings
                .Where(finding => finding.Line == 0)
                .Select(finding => $"{finding with { File = Path.GetFileName(finding.File) }}")
        );
    }
}
