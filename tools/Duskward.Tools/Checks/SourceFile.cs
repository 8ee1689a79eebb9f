using System.Reflection;
using System.Text.RegularExpressions;
using Duskward.Game.App;

namespace Duskward.Tools.Checks;

/// <summary>A file of the game's code, searched for the names that it passes to known methods.</summary>
public sealed record SourceFile(string Path, string Code)
{
    /// <summary>The call of a method of the kit.</summary>
    public const string KitCall = @"\b_?(?:ui|[kK]it)\s*\.";

    static readonly Dictionary<string, string> Constants = typeof(Constant)
        .Assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Where(constant => constant.IsLiteral && constant.FieldType == typeof(string))
        .DistinctBy(NameOf)
        .ToDictionary(NameOf, constant => (string)constant.GetRawConstantValue()!);

    public static IReadOnlyList<SourceFile> ReadAll(string folder) =>
        Directory.Exists(folder)
            ?
            [
                .. Directory
                    .EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
                    .Where(file =>
                        System.IO.Path.GetRelativePath(folder, file).Split('/', '\\')[0] is not ("bin" or "obj")
                    )
                    .Order()
                    .Select(file => new SourceFile(file, File.ReadAllText(file))),
            ]
            : [];

    /// <summary>
    /// The first whole argument of each such call that is a literal or a public constant. Names that the code puts
    /// together while it runs are not found.
    /// </summary>
    public IEnumerable<(int Line, string Name)> NamesPassedTo(string methodPattern)
    {
        var calls = Regex.Matches(Code, $@"(?:{methodPattern})\((?<arguments>(?:[^()]|(?<open>\()|(?<-open>\)))*)\)");
        foreach (Match call in calls)
        {
            // Only the arguments before the first nested call belong to this one for certain.
            var arguments = call.Groups["arguments"];
            var name = arguments
                .Value.Split('(')[0]
                .Split(',')
                .Select(ValueOf)
                .FirstOrDefault(value => value is not null);
            if (name is { Length: > 0 })
                yield return (LineAt(call.Index), name);
            foreach (var (line, nested) in (this with { Code = arguments.Value }).NamesPassedTo(methodPattern))
                yield return (LineAt(arguments.Index) + line - 1, nested);
        }
    }

    static string NameOf(FieldInfo constant) => $"{constant.DeclaringType!.Name}.{constant.Name}";

    static string? ValueOf(string argument) =>
        Regex.Match(argument, @"^\s*(?:\w+:\s*)?(?:""(?<literal>\w*)""|(?<constant>\w+\.\w+))\s*$")
            is { Success: true } match
            ? match.Groups["literal"].Success
                ? match.Groups["literal"].Value
                : Constants.GetValueOrDefault(match.Groups["constant"].Value)
            : null;

    int LineAt(int index) => Code.AsSpan(0, index).Count('\n') + 1;
}
