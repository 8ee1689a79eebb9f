using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Duskward.Tools.Checks;

/// <summary>The game's code compiled for what it says, not for running: checks follow names through it by meaning.</summary>
public static class GameCompilation
{
    // What the SDK's implicit usings give every file of the game.
    const string ImplicitUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Threading;
        global using System.Threading.Tasks;
        """;

    public static CSharpCompilation Of(IEnumerable<SourceFile> sources)
    {
        var options = new CSharpParseOptions(LanguageVersion.Latest);
        return CSharpCompilation.Create(
            "Duskward.Game",
            [
                CSharpSyntaxTree.ParseText(ImplicitUsings, options),
                .. sources.Select(source => CSharpSyntaxTree.ParseText(source.Code, options, source.Path)),
            ],
            References(),
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary,
                nullableContextOptions: NullableContextOptions.Enable
            )
        );
    }

    /// <summary>
    /// Everything that this program runs with, but the compiled game and desktop program themselves, whose source may
    /// take their place.
    /// </summary>
    static IEnumerable<MetadataReference> References() =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Where(file => Path.GetFileNameWithoutExtension(file) is not ("Duskward.Game" or "Duskward.Desktop"))
            .Select(file => MetadataReference.CreateFromFile(file));
}
