using Duskward.Tools.Checks;

namespace Duskward.Tests.Tools;

public sealed class ContentCheckTests : IDisposable
{
    readonly TempFolder _repository = new TempFolder()
        .Write(
            "content/texts/en.txt",
            "# Common\nleft = {0} left\nleft = again\nstray\nbroken = {0\nclaim = Claim\nday_name = Day"
        )
        .Write("content/texts/fr.txt", "left = il en reste\nextra = de trop\nday_name = {0}e jour\nclaim = {0} Prendre")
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
        );

    public void Dispose() => _repository.Dispose();

    [Theory]
    [InlineData(typeof(TextFilesCheck), "en.txt:3 en.txt:4 en.txt:5 fr.txt:1 fr.txt:2 fr.txt:4")]
    [InlineData(typeof(TextKeysCheck), "View.cs:2 View.cs:4")]
    [InlineData(typeof(SpriteNamesCheck), "View.cs:3")]
    [InlineData(typeof(TablesLoadCheck), "patrol.json:3")]
    public void Findings_name_the_file_and_the_row(Type check, string places)
    {
        var findings = ((IContentCheck)Activator.CreateInstance(check)!).Run(
            new CheckedContent(_repository["content"])
        );

        var rows = findings
            .Where(finding => finding.Line > 0)
            .Select(finding => $"{Path.GetFileName(finding.File)}:{finding.Line}");
        Assert.Equal(places.Split(' '), rows.Distinct().Order());
    }
}
