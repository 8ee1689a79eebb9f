using Duskward.Model;
using Duskward.Tools.Checks;

namespace Duskward.Tests.Tools;

public sealed class TableCheckTests
{
    [Theory]
    [InlineData(typeof(EquipmentTablesCheck), "equipment/skills_belt", "belt_02", "belt_silk", 3)]
    [InlineData(typeof(HomeTablesCheck), "home/chapter_chests", "\"chapter_2\"", "\"chapter_9\"", 3)]
    [InlineData(typeof(ShopTablesCheck), "shop/gems", "4.99", "3.99", 3)]
    [InlineData(typeof(EventTablesCheck), "events/missions", "\"type\": \"login\"", "\"type\": \"logins\"", 2)]
    public void A_broken_rule_is_reported_with_its_row(Type check, string table, string sound, string broken, int line)
    {
        using var copy = new TempFolder();
        var shipped = ContentFolder.Locate();
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
            copy.Write(Path.GetRelativePath(shipped, file), File.ReadAllText(file));
        var path = copy[$"tables/{table}.json"];
        File.WriteAllText(path, File.ReadAllText(path).Replace(sound, broken));

        var first = ((IContentCheck)Activator.CreateInstance(check)!).Run(new CheckedContent(copy.Path)).First();

        Assert.Equal((Path.GetFullPath(path), line), (Path.GetFullPath(first.File), first.Line));
    }
}
