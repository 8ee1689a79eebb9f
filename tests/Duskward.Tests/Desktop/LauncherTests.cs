using System.Diagnostics;
using System.Runtime.Versioning;
using Duskward.Desktop;
using Duskward.Engine.Platform;

namespace Duskward.Tests.Desktop;

public sealed class LauncherTests : IDisposable
{
    const string Id = "0123456789abcdef0123456789abcdef";
    const UnixFileMode WriteOnly = UnixFileMode.UserWrite;
    const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    readonly TempFolder _folder = new();
    readonly TakenRights _rights = new();

    public void Dispose()
    {
        _rights.PutBack();
        _folder.Dispose();
    }

    /// <summary>
    /// Each stop says what is true of which file and what mends it, never the advice for a folder that cannot be
    /// written where the folder can, and its log keeps the reason wherever the log can be written.
    /// </summary>
    [LinuxTheory(LinuxFactAttribute.FileRights)]
    [InlineData("device-id", "pipe", "is not a regular file|left where it is|put back a copy", true)]
    [InlineData("device-id", "folder", "is not a regular file|left where it is", true)]
    [InlineData("device-id", "no read bit", "cannot be read|Give yourself the right to read and write it", true)]
    [RootInlineData("device-id", "another user's", "belongs to another user|Give it back to your own user", true)]
    [InlineData("preferences.json", "no read bit", "cannot be read|Give yourself the right|unchanged", true)]
    [RootInlineData("preferences.json", "another user's", "belongs to another user|Give it back|unchanged", true)]
    [RootInlineData("lock", "another user's", "The lock file|belongs to another user|Give it back|unchanged", true)]
    [InlineData("data", "read-only with its lock", "The data folder|cannot be written|Make the folder writable", true)]
    [InlineData("data", "under a folder that may not be opened", "you may not open the folder", false)]
    [SupportedOSPlatform("linux")]
    public void A_start_that_stops_at_the_data_folder_says_what_is_wrong_with_which_file_and_logs_it(
        string name,
        string wrong,
        string said,
        bool isLogged
    )
    {
        var data = name == "data" ? _folder["data"] : _folder.Path;
        var file = Path.Combine(data, name);
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "device-id"), Id);
        File.WriteAllText(Path.Combine(data, "preferences.json"), """{"LocalDataPlayer":{"Text":"{}"}}""");
        foreach (var mine in (string[])[_folder.Path, data, .. Directory.GetFiles(data)])
            OrdinaryUser.Owns(mine);
        switch (wrong)
        {
            case "pipe":
                File.Delete(file);
                NamedPipe.Make(file);
                break;
            case "folder":
                File.Delete(file);
                Directory.CreateDirectory(file);
                break;
            case "no read bit":
                _rights.Take(file, WriteOnly);
                break;
            case "another user's":
                // As a start with an administrator's rights leaves it.
                File.Delete(file);
                File.WriteAllText(file, name == "device-id" ? Id : "{}");
                File.SetUnixFileMode(file, Private);
                break;
            case "read-only with its lock":
                OrdinaryUser.Run(() => DataFolder.Open(data)).Dispose();
                File.WriteAllText(Path.Combine(data, "game.log"), "");
                OrdinaryUser.Owns(Path.Combine(data, "game.log"));
                _rights.Take(data, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                break;
            case "under a folder that may not be opened":
                _rights.Take(_folder.Path, Private);
                break;
        }
        var complaints = new StringWriter();
        var log = new LogFile(Path.Combine(data, "game.log"), complaints: complaints);

        var message = OrdinaryUser
            .Run(() => Assert.Throws<DataFolderException>(() => Launcher.OpenData(data, log)))
            .Message;

        foreach (var words in said.Split('|'))
            Assert.Contains(words, message);
        if (name != "data")
            Assert.DoesNotContain("Make the folder writable", message);
        Assert.DoesNotContain("move it out", message);
        if (wrong.StartsWith("under"))
            Assert.DoesNotContain("unchanged", message);
        _rights.PutBack();
        if (isLogged)
            Assert.Contains(message, File.ReadAllText(Path.Combine(data, "game.log")));
        else
            Assert.StartsWith($"The log {Path.Combine(data, "game.log")} cannot be written", complaints.ToString());
        if (name == "device-id" && wrong is not ("pipe" or "folder"))
            Assert.Equal(Id, File.ReadAllText(file));
    }

    [Fact]
    public void A_log_that_cannot_be_written_says_so_once_on_the_standard_error()
    {
        // Its folder is a file.
        File.WriteAllText(_folder["data"], "");
        var complaints = new StringWriter();
        var log = new LogFile(Path.Combine(_folder["data"], "game.log"), complaints: complaints);

        log.Error("one");
        log.Error("two");

        Assert.Single(complaints.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [LinuxFact(LinuxFactAttribute.FileRights)]
    [SupportedOSPlatform("linux")]
    public void A_folder_that_may_be_written_but_not_listed_opens_and_its_lock_file_still_refuses_a_second_copy()
    {
        var data = _folder["data"];
        Directory.CreateDirectory(data);
        OrdinaryUser.Owns(_folder.Path);
        OrdinaryUser.Owns(data);
        _rights.Take(data, UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        using var running = OrdinaryUser.Run(() => DataFolder.Open(data));

        var refused = OrdinaryUser.Run(() => Assert.Throws<DataFolderException>(() => DataFolder.Open(data)));

        Assert.Contains("already running", refused.Message);
    }

    [Fact]
    public void A_second_copy_is_refused_even_once_the_lock_file_was_deleted_and_the_running_copy_logs_why()
    {
        using var running = DataFolder.Open(_folder.Path);
        File.Delete(_folder["lock"]);

        var refused = Assert.Throws<DataFolderException>(() =>
            Launcher.OpenData(_folder.Path, new LogFile(_folder["game.log"]))
        );

        Assert.Contains("already running", refused.Message);
        Assert.Contains(refused.Message, File.ReadAllText(_folder["game.log"]));
    }

    /// <summary>
    /// A start as root on a player's folder, or on one that it would make in his home, stops before it makes anything
    /// there, a log or the folders on the way included, and says why; the player's own start then goes on as before.
    /// </summary>
    [Theory]
    [RootInlineData("game", "data")]
    [RootInlineData("game", ".local/share/Duskward")]
    [RootInlineData("backend", "data")]
    [SupportedOSPlatform("linux")]
    public void A_start_as_root_on_a_players_folder_stops_before_it_makes_anything_there(string program, string name)
    {
        var home = _folder.Path;
        var data = _folder[name];
        OrdinaryUser.Owns(home);
        if (name == "data")
            OrdinaryUser.Run(() => DataFolder.Open(data)).Dispose();
        var before = Everything(home);

        var told =
            program == "game"
                ? Assert
                    .Throws<DataFolderException>(() => Launcher.OpenData(data, new LogFile(_folder["data/game.log"])))
                    .Message
                : StartBackendAlone(data);

        Assert.Contains(name == "data" ? "belongs to the user" : $"would be made in {home}, which belongs", told);
        Assert.Contains($"Start the {program} as the user", told);
        Assert.Equal(before, Everything(home));
        OrdinaryUser.Run(() => DataFolder.Open(data)).Dispose();

        static string[] Everything(string folder) =>
            [.. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order()];
    }

    /// <summary>
    /// A folder that a start as root filled, as earlier versions did, and that the player has taken back: the stop names
    /// every file to give back, not one a start.
    /// </summary>
    [RootFact]
    [SupportedOSPlatform("linux")]
    public void A_folder_that_a_start_as_root_filled_names_at_once_every_file_to_give_back()
    {
        var data = _folder["data"];
        DataFolder.Open(data).Dispose();
        File.WriteAllText(Path.Combine(data, "game.log"), "");
        OrdinaryUser.Owns(_folder.Path);
        OrdinaryUser.Owns(data);

        var message = OrdinaryUser.Run(() => Assert.Throws<DataFolderException>(() => DataFolder.Open(data))).Message;

        Assert.Contains($"The lock file {Path.Combine(data, "lock")} belongs to another user", message);
        Assert.Contains("and so do device-id, game.log and preferences.json beside it", message);
        Assert.Contains("Give them all back to your own user", message);
    }

    static string StartBackendAlone(string folder)
    {
        var (exitCode, told) = BackendAlone.GivingUp(folder);
        Assert.Equal(1, exitCode);
        return told;
    }

    /// <summary>An administrator may write a file that its owner may write, however little the others may.</summary>
    [RootFact]
    [SupportedOSPlatform("linux")]
    public void A_start_as_root_on_its_own_folder_keeps_the_preferences_that_another_user_left_readable_to_all()
    {
        File.WriteAllText(_folder["preferences.json"], """{"lang":{"Text":"vi"}}""");
        OrdinaryUser.Owns(_folder["preferences.json"]);
        File.SetUnixFileMode(_folder["preferences.json"], Private | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        using var data = DataFolder.Open(_folder.Path);

        Assert.Equal("vi", data.Preferences.GetString("lang"));
    }

    /// <summary>
    /// Under a limit that the game cannot start within, it says so at once, on the terminal and in its log, rather
    /// than fail somewhere in the start with no file left for its log.
    /// </summary>
    [LinuxFact("the shell's limit on open files")]
    public void A_start_with_too_few_files_allowed_open_says_so_on_the_terminal_and_in_its_log()
    {
        var (exitCode, told) = RefusedWithoutDisplay("ulimit -n 128");

        Assert.Equal(1, exitCode);
        Assert.Contains("only 128 files open at once", told);
        Assert.Contains("only 128 files open at once", File.ReadAllText(_folder["game.log"]));
    }

    /// <summary>The player is told in words of their own; the log keeps the window library's reason besides.</summary>
    [LinuxFact("the window library's X11 driver")]
    public void A_start_that_finds_no_display_logs_the_window_librarys_reason()
    {
        var (exitCode, told) = RefusedWithoutDisplay("export SDL_VIDEODRIVER=x11");

        Assert.Equal(1, exitCode);
        Assert.Equal("Duskward found no display to open its window on.", told.Split('\n')[0]);
        Assert.Contains("x11 not available", File.ReadAllText(_folder["game.log"]));
    }

    /// <summary>Starts the game after a shell's command; without a display no message box holds the end.</summary>
    (int ExitCode, string Told) RefusedWithoutDisplay(string command)
    {
        var start = new ProcessStartInfo(
            "sh",
            ["-c", $"{command} && exec \"$0\" \"$@\"", "dotnet", typeof(Launcher).Assembly.Location]
        )
        {
            ArgumentList = { "--data-dir", _folder.Path },
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        };
        using var game = Process.Start(start)!;
        var told = game.StandardError.ReadToEnd();
        game.WaitForExit();
        return (game.ExitCode, told);
    }
}
