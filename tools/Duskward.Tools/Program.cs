/*
 * Builds the command line of the developer tools: it limits the malloc arenas before anything
 * else, registers one subcommand per tool and returns the chosen command's exit code.
 */
using System.CommandLine;

namespace Duskward.Tools;

static class Program
{
    static int Main(string[] args)
    {
        Desktop.MallocArenas.Limit();
        var tools = new RootCommand("Duskward's developer tools");
        tools.Add(Autoplay.AutoplayCommand.Create());
        tools.Add(Checks.CheckContentCommand.Create());
        tools.Add(Gallery.GalleryCommand.Create());
        tools.Add(Bench.BenchCommand.Create());
        tools.Add(Soak.SoakCommand.Create());
        tools.Add(Sounds.SoundsCommand.Create());
        return tools.Parse(args).Invoke();
    }
}
