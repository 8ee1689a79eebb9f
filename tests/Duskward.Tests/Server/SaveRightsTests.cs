/*
 * Starts the backend as a separate process under an ordinary user's rights, on a save folder that
 * this user may not fully use or that is already taken, and checks that it exits with code 1 and a
 * message that helps. Each test first disposes the in-process host, which would otherwise hold the
 * folder itself, then arranges owners and modes, and then calls StartAlone. Rights taken away
 * through TakenRights have to be put back before the test reads the files again or cleans up.
 */
using System.Runtime.Versioning;
using Duskward.Engine.Platform;
using Duskward.Server;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Server;

/// <summary>The files of a save that the system refuses the player, and the folder that a second copy may not share.</summary>
public sealed class SaveRightsTests(ReadableBuild build) : IClassFixture<ReadableBuild>, IDisposable
{
    readonly TestBackend _backend = new();
    readonly TakenRights _rights = new();

    public void Dispose()
    {
        // Comes first, so that the backend is disposed with its folder under its usual rights.
        _rights.PutBack();
        _backend.Dispose();
    }

    /// <summary>Whatever SQLite or a crash left beside the file, as a start with an administrator's rights leaves it.</summary>
    [LinuxTheory(LinuxFactAttribute.FileRights)]
    [InlineData(
        "backend.db",
        "no read bit",
        "The saved game|cannot be read|Give yourself the right to read and write it"
    )]
    [RootInlineData(
        "backend.db-wal",
        "another user's",
        "Its journal|belongs to another user|Give it back to your own user"
    )]
    [RootInlineData("backend.db-shm", "another user's", "belongs to another user|Give it back to your own user")]
    [RootInlineData("backend.db-base", "another user's", "belongs to another user|Give it back to your own user")]
    [RootInlineData("lock", "another user's", "The lock file|belongs to another user|Give it back to your own user")]
    [SupportedOSPlatform("linux")]
    public void A_file_of_the_save_that_the_player_may_not_use_stops_the_start_with_what_mends_it(
        string name,
        string wrong,
        string said
    )
    {
        _backend.SignIn(Account.New).Fight(1);
        _backend.Host.Dispose();
        var file = Path.Combine(_backend.Folder, name);
        // Hands over what exists so far. A file first made after this point stays with the user
        // who runs the test, which the "another user's" cases depend on.
        OwnFolder();
        // Read before any right is taken away, to be compared at the end with what the failed
        // start left.
        var saved = File.ReadAllBytes(Path.Combine(_backend.Folder, "backend.db"));
        if (wrong == "no read bit")
            _rights.Take(file, UnixFileMode.UserWrite);
        else
        {
            File.WriteAllBytes(file, new byte[32]);
            // Mode 600 leaves the file to its owner alone, so the ordinary user can neither read
            // nor write it.
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        var (exitCode, told) = StartAlone();

        _rights.PutBack();
        Assert.Equal(1, exitCode);
        // Each piece between the bars must occur in the message, in any order.
        foreach (var words in said.Split('|'))
            Assert.Contains(words, told);
        Assert.Contains(file, told);
        Assert.Contains("then start the backend again", told);
        Assert.DoesNotContain("writable", told);
        Assert.DoesNotContain("put back", told);
        Assert.Equal(saved, File.ReadAllBytes(Path.Combine(_backend.Folder, "backend.db")));
    }

    [Fact]
    public void A_backend_alone_is_refused_the_games_folder_even_once_its_lock_file_was_deleted()
    {
        _backend.Host.Dispose();
        OwnFolder();
        // Held open until the test ends, as a running game would hold it. Deleting the lock file
        // below must not free the folder, so the refusal cannot rest on that file being there.
        using var game = OrdinaryUser.Run(() => DataFolder.Open(_backend.Folder));
        File.Delete(Path.Combine(_backend.Folder, "lock"));

        var (exitCode, told) = StartAlone();

        Assert.Equal(1, exitCode);
        Assert.Contains("in use", told);
    }

    [LinuxFact(LinuxFactAttribute.FileRights)]
    [SupportedOSPlatform("linux")]
    public void A_backend_alone_on_a_folder_under_one_the_player_may_not_open_names_that_folder_and_its_mend()
    {
        _backend.Host.Dispose();
        var data = Path.Combine(_backend.Folder, "data");
        OrdinaryUser.Owns(_backend.Folder);
        // Without its execute bit a directory cannot be entered, so nothing can be learned about
        // the data folder inside it. The message therefore has to name the parent.
        _rights.Take(_backend.Folder, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        var (exitCode, told) = StartAlone(data);

        Assert.Equal(1, exitCode);
        Assert.Contains($"you may not open the folder {_backend.Folder}", told);
        Assert.Contains("Give yourself the right to open that folder", told);
        Assert.DoesNotContain("cannot be written", told);
    }

    void OwnFolder()
    {
        // The folder itself is handed over along with its files, since creating or deleting a file
        // needs rights on the directory.
        foreach (var mine in (string[])[_backend.Folder, .. Directory.GetFiles(_backend.Folder)])
            OrdinaryUser.Owns(mine);
    }

    /// <summary>A backend alone on the folder, started as the player, which is expected to give up at once.</summary>
    (int ExitCode, string Told) StartAlone(string? folder = null)
    {
        using var alone = OrdinaryUser.Start(
            "dotnet",
            build.PathTo(typeof(BackendHost).Assembly.Location),
            "--data-dir",
            folder ?? _backend.Folder
        );
        return BackendAlone.GivingUp(alone);
    }
}
