/*
 * Checks the JSON tables in two stages. Each file is first parsed on its own for syntax, then
 * DesignerTables and BattleTables are opened over a reader that loads files by name, and their
 * public properties are read one after another so that the conversion into records runs. Both
 * stages pass through FaultOf, which turns an exception into a finding, so one bad table does not
 * stop the check of the next.
 */
using System.Reflection;
using Duskward.Model;
using Duskward.Model.Battle;
using Duskward.Model.Tables;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Duskward.Tools.Checks;

/// <summary>Every table is valid JSON that the catalogue can carry, and converts into its records.</summary>
public sealed class TablesLoadCheck : IContentCheck
{
    public IEnumerable<Finding> Run(CheckedContent content) =>
        content
            .Files("tables", "*.json")
            .Select(file => SyntaxFault(file, content))
            .Concat(ConversionFaults(content, read => new DesignerTables(read)))
            .Concat(ConversionFaults(content, read => new BattleTables(read)))
            .OfType<Finding>();

    static Finding? SyntaxFault(string file, CheckedContent content) =>
        ContentCatalog.IsSafePath(Path.GetRelativePath(content.Folder, file).Replace('\\', '/'))
            ? FaultOf(
                () =>
                    JToken.Parse(
                        File.ReadAllText(file),
                        new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error }
                    ),
                () => file
            )
            : new Finding(file, 0, "has a name that the content catalogue cannot carry");

    /// <summary>Asks for each table in turn, and blames a failure on the file that was read last.</summary>
    static IEnumerable<Finding?> ConversionFaults(CheckedContent content, Func<Func<string, string>, object> open)
    {
        // Shared by the two lambdas below: the reader sets it, and the blame lambda looks at it
        // only once a getter has failed.
        var lastRead = "";
        var tables = open(name => File.ReadAllText(lastRead = Path.Combine(content.Folder, "tables", name + ".json")));
        // GetValue wraps what a getter throws in a TargetInvocationException, which FaultOf
        // unwraps to reach the JSON error and its line.
        return tables.GetType().GetProperties().Select(table => FaultOf(() => table.GetValue(tables), () => lastRead));
    }

    static Finding? FaultOf(Action load, Func<string> file)
    {
        try
        {
            load();
            return null;
        }
        catch (Exception raised)
        {
            var error = raised is TargetInvocationException { InnerException: { } inner } ? inner : raised;
            var line =
                (error as JsonReaderException)?.LineNumber ?? (error as JsonSerializationException)?.LineNumber ?? 0;
            return new Finding(file(), line, error.Message);
        }
    }
}
