using System.Diagnostics;
using System.Runtime.Versioning;
using Duskward.Desktop;
using Duskward.Engine.Platform;
using Duskward.Game.Services;
using Duskward.Model.Store;
using Duskward.Shared;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Storage;

/// <summary>
/// A pipe, a link or a loop of links in the place of a file that the game writes: the game never waits on the pipe,
/// never writes through the link, and sets aside what is no regular file, or, for the key to the player's account,
/// stops and leaves it where it is.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class WrittenFileTests : IDisposable
{
    const string OddFiles = "pipes and links, as Linux makes them";
    const string Theirs = "another user's file\n";
    const UnixFileMode OpenToAll = (UnixFileMode)0b110_100_100;

    /// <summary>Only there to turn a start that hangs into a failure: a start takes well under a second.</summary>
    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(30);

    readonly TempFolder _folder = new();
    readonly TempFolder _elsewhere = new();

    string Outside => _elsewhere["theirs.txt"];

    public void Dispose()
    {
        _folder.Dispose();
        _elsewhere.Dispose();
    }

    /// <summary>
    /// The files written at the first start: the drafts of the preferences and the device id, the log, and the store's
    /// key, which the backend makes; and the tracking files written at home.
    /// </summary>
    public static TheoryData<string, string> SetAside =>
        new()
        {
            { "preferences.json.tmp", "pipe" },
            { "preferences.json.tmp", "link" },
            { "device-id.tmp", "pipe" },
            { "device-id.tmp", "link" },
            { "game.log", "pipe" },
            { "game.log", "link" },
            { "game.log", "loop" },
            { "preferences.json", "loop" },
            { "preferences.json", "link" },
            { "store.key", "link" },
            { "lock", "link" },
            { "tracking/analytics.jsonl", "link" },
        };

    [LinuxTheory(OddFiles)]
    [MemberData(nameof(SetAside))]
    public void What_is_no_regular_file_is_set_aside_and_nothing_outside_the_folder_is_written(string name, string kind)
    {
        var odd = _folder[name];
        Make(odd, kind);

        var log = new LogFile(_folder["game.log"]);
        // The preferences' reading and the trackers tell the game's log, which the game writes to game.log.
        var byTheGame = name == DataFolder.PreferencesFile || name.StartsWith(Trackers.Folder);
        var said = "";
        var start = Task.Run(() =>
        {
            if (byTheGame)
            {
                using var game = GameDriver.AtHome(Account.ClearedChapter(1), new() { DataFolder = _folder.Path });
                said = string.Join('\n', game.Log.Select(entry => entry.Message));
                return;
            }
            using var data = Launcher.OpenData(_folder.Path, log);
            StoreKey.Open(data.Path, log.Warning);
            log.Error("Started.");
            said = File.ReadAllText(_folder["game.log"]);
        });
        if (!start.Wait(LongestStart))
        {
            Release(odd);
            Assert.Fail($"The start waited on the {kind} as {name}.");
        }

        Assert.True(File.Exists(odd + ".not-a-file"), $"The {kind} as {name} was not set aside.");
        var made = name.EndsWith(".tmp") ? odd[..^".tmp".Length] : odd;
        Assert.True(File.Exists(made) && new FileInfo(made).LinkTarget == null, $"{made} is not a file of its own.");
        Assert.Equal((Theirs, OpenToAll), (File.ReadAllText(Outside), File.GetUnixFileMode(Outside)));
        // The log tells what was found, not damage that there was none of.
        Assert.Contains(
            kind == "pipe" ? $"{name} is not a regular file." : $"{name} is not a regular file but a link",
            said
        );
        Assert.Contains($"{Path.GetFileName(name)}.not-a-file", said);
    }

    /// <summary>The key to the player's account, whatever lies under its name, is the player's to see to.</summary>
    [LinuxTheory(OddFiles)]
    [InlineData("loop")]
    [InlineData("link")]
    public void A_link_as_the_device_id_stops_the_start_and_is_left_where_it_is(string kind)
    {
        var file = _folder[DataFolder.DeviceIdFile];
        Make(file, kind);

        var message = Assert.Throws<DataFolderException>(() => DataFolder.Open(_folder.Path)).Message;

        Assert.Contains($"{file} is not a regular file but a link", message);
        Assert.Contains("left where it is", message);
        Assert.DoesNotContain("Make the folder writable", message);
        Assert.NotNull(new FileInfo(file).LinkTarget);
        Assert.Equal((Theirs, OpenToAll), (File.ReadAllText(Outside), File.GetUnixFileMode(Outside)));
    }

    /// <summary>A program that the game starts, such as the browser for a link, holds none of the folder's files.</summary>
    [LinuxFact("the descriptors of a program, as Linux shows them")]
    public void The_folders_files_are_not_passed_on_to_the_programs_that_the_game_starts()
    {
        File.WriteAllText(_folder["backend.db-wal"], "");
        using var read = DataFile.OpenShared(_folder["backend.db-wal"]);
        using var written = DataFile.OpenToWrite(_folder["game.log"], append: true);

        using var started = Process.Start(
            new ProcessStartInfo("ls", ["-l", "/proc/self/fd/"]) { RedirectStandardOutput = true }
        )!;
        var held = started.StandardOutput.ReadToEnd();
        started.WaitForExit();

        Assert.DoesNotContain(_folder.Path, held);
    }

    /// <summary>A link to a file of another user, open to all, or a link to itself.</summary>
    void Make(string path, string kind)
    {
        File.WriteAllText(Outside, Theirs);
        File.SetUnixFileMode(Outside, OpenToAll);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case "pipe":
                NamedPipe.Make(path);
                break;
            case "link":
                File.CreateSymbolicLink(path, Outside);
                break;
            case "loop":
                File.CreateSymbolicLink(path, path);
                break;
        }
    }

    /// <summary>Lets go of a start that waits on the pipe: a pipe opened both to read and to write never waits.</summary>
    static void Release(string pipe)
    {
        using var end = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite);
    }
}
