using System.CommandLine;
using Duskward.Model;
using Duskward.Shared;

namespace Duskward.Server;

/// <summary>Runs the backend alone, until it is interrupted.</summary>
static class Program
{
    static Task<int> Main(string[] args)
    {
        var port = new Option<ushort>("--port") { Description = "The loopback port; a free one when left out." };
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where the accounts are kept.",
            Required = true,
        };
        var developer = new Option<bool>("--dev") { Description = "Accept the developer tools' requests." };
        var command = new RootCommand("The Duskward backend.") { port, dataFolder, developer };
        command.SetAction(
            (given, interrupted) =>
                Serve(
                    new(given.GetRequiredValue(dataFolder).FullName, ContentFolder.Locate())
                    {
                        Port = given.GetValue(port),
                        Developer = given.GetValue(developer),
                    },
                    interrupted
                )
        );
        return command.Parse(args).InvokeAsync();
    }

    static async Task<int> Serve(BackendOptions options, CancellationToken interrupted)
    {
        using var folder = Hold(options);
        if (folder == null)
            return 1;
        try
        {
            using var host = BackendHost.Start(options);
            await host.Ready;
            Console.WriteLine($"Listening on {host.Address}");
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (System.Net.Sockets.SocketException error)
        {
            options.Log($"Port {options.Port} cannot be used: {error.Message}");
            return 1;
        }
        catch (StorageException)
        {
            // The host has reported it.
            return 1;
        }
    }

    /// <summary>Takes the data folder as the game does, so that the two never keep accounts in one folder at once.</summary>
    static FolderLock? Hold(BackendOptions options)
    {
        if (FileRights.AdministratorInOthersFolder(options.DataFolder, "backend") is { } refused)
        {
            options.Log(refused);
            return null;
        }
        try
        {
            Directory.CreateDirectory(options.DataFolder);
            return FolderLock.Take(options.DataFolder, options.Log);
        }
        catch (IOException error) when (FolderLock.IsHeldElsewhere(error))
        {
            options.Log($"The data folder {options.DataFolder} is in use by the game or another backend.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder above that may not be opened, or a lock file of another user, is no folder that cannot be
            // written, and has a mend of its own.
            options.Log(
                FolderLock.Obstacle(options.DataFolder) is { } obstacle
                    ? obstacle.Advice("backend")
                    : $"The data folder {options.DataFolder} cannot be written: {error.Message}"
            );
        }
        return null;
    }
}
