namespace Morvane.Framework.Localize;

/// <summary>The text table: key, then language code, then text.</summary>
public sealed class LocalizeJsonFile : OrderedDictionary<string, Dictionary<string, string>>
{
    /// <summary>Joins the language files of a content folder. A text that a language lacks is the English one.</summary>
    public static LocalizeJsonFile Join(string contentFolder)
    {
        var files = TextFile.ReadAll(contentFolder);
        var table = new LocalizeJsonFile();
        foreach (var row in files[0].Rows)
            table[row.Key] = files.ToDictionary(file => file.Language, _ => row.Text);
        foreach (var file in files.Skip(1))
        foreach (var row in file.Rows.Where(row => table.ContainsKey(row.Key)))
            table[row.Key][file.Language] = row.Text;
        return table;
    }
}
