/*
 * Reads the command line into launch options, runs the game with them and turns the outcome into
 * the process's exit code. System.CommandLine answers help requests and malformed arguments
 * itself, so Play runs only after a successful parse. Play returns 0 when the launcher comes back
 * normally and 1 after an exception, which it also shows in a box.
 */
using System.CommandLine;
using Duskward.Engine.Platform;

namespace Duskward.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        MallocArenas.Limit();
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress, preferences and the log are kept",
            DefaultValueFactory = _ => DataFolder.DefaultPath("Duskward"),
        };
        // Nullable, so that leaving the option out stays distinct from asking for seed 0.
        var seed = new Option<int?>("--seed") { Description = "Makes the game's randomness repeatable" };
        var developer = new Option<bool>("--dev") { Description = "Switches the developer features on" };

        var command = new RootCommand("Duskward") { dataFolder, seed, developer };
        command.SetAction(line =>
            Play(new LaunchOptions(line.GetRequiredValue(dataFolder), line.GetValue(seed), line.GetValue(developer)))
        );
        return command.Parse(args).Invoke();
    }

    static int Play(LaunchOptions options)
    {
        try
        {
            Launcher.Play(options);
            return 0;
        }
        catch (Exception error) when (error is StartupException or DataFolderException or DirectoryNotFoundException)
        {
            // Started from a desktop launcher, the game has no terminal to print to.
            Console.Error.WriteLine(error.Message);
            ErrorBox.Show("Duskward", error.Message);
            return 1;
        }
        catch (Exception error)
        {
            // The log has it already, wherever it can be written.
            Console.Error.WriteLine(error);
            // The box gets only the message, while the error stream gets the whole exception with
            // its stack trace.
            ErrorBox.Show("Duskward", $"The game has stopped on an error that it did not expect: {error.Message}");
            return 1;
        }
    }
}
