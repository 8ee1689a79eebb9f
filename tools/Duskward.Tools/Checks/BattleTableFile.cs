using Duskward.Model.Battle;

namespace Duskward.Tools.Checks;

/// <summary>A battle table's file, which holds one row a line after its opening bracket.</summary>
sealed class BattleTableFile(CheckedContent content, string name)
{
    const int FirstRowLine = 2;

    public string Path { get; } = System.IO.Path.Combine(content.Folder, "tables", BattleTables.Folder, name + ".json");

    public Finding Fault(string message) => new(Path, 0, message);

    public IEnumerable<Finding> Check<TRow>(IEnumerable<TRow> rows, Func<TRow, IEnumerable<string>> faultsOf) =>
        rows.SelectMany((row, index) => faultsOf(row).Select(fault => new Finding(Path, FirstRowLine + index, fault)));
}
