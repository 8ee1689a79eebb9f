/*
 * Exercises the preferences store, the data folder and the HTTP transport, the first two against
 * real files in a temporary folder. A test typically changes a Preferences or DataFolder and then
 * opens a second one on the same path, so that what it asserts came from disk and not from memory.
 * Failures are provoked by real obstacles, such as a directory under the file's name, a read-only
 * file, a full disk or a path below a file. xUnit makes a new instance of the class for each case,
 * so no two cases share a folder.
 */
using Duskward.Engine;
using Duskward.Engine.Platform;

namespace Duskward.Tests.Engine;

public sealed class PlatformTests : IDisposable
{
    readonly TempFolder _folder = new();

    /// <summary>
    /// Stands first in the Linux-only rows, ahead of the two arguments that the test method itself
    /// takes.
    /// </summary>
    const string SystemsViews = "the system's empty device and its view of the running programs";

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Preferences_are_on_disk_without_a_flush_and_keep_their_kind()
    {
        var written = new Preferences(_folder["p.json"]);
        // A stored zero is read back below with a default of 9, so a zero that was taken for a
        // missing entry would show.
        written.SetInt("int", 0);
        written.SetFloat("float", 1.5f);
        written.SetString("text", "đêm\n");

        // Opened with no flush or dispose of the first store, so each setter must have reached the
        // disk before it returned.
        var read = new Preferences(_folder["p.json"]);

        Assert.Equal((0, 1.5f, "đêm\n"), (read.GetInt("int", 9), read.GetFloat("float"), read.GetString("text")));
        // The entry exists but holds a string, so the int getter gives the caller's default
        // instead of converting or throwing.
        Assert.Equal(9, read.GetInt("text", 9));
    }

    /// <summary>
    /// An empty file, a JSON null, an entry cut off in the middle of its string, and a number where
    /// an entry's object belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"lang\":{\"Text\":\"e")]
    [InlineData("{\"lang\":3}")]
    public void Damaged_preferences_are_set_aside(string content)
    {
        var preferences = new Preferences(_folder.Write("p.json", content)["p.json"]);

        Assert.False(preferences.HasKey("lang"));
        // The copy has to match to the character, so that a player's settings could still be
        // recovered from it by hand.
        Assert.Equal(content, File.ReadAllText(preferences.DamagedFile!));
    }

    [Fact]
    public void A_mistyped_entry_costs_itself_alone_and_a_copy_is_set_aside_beside_the_earlier_ones()
    {
        // Only GRAPHIC_SETTING, whose Int is a string, and x, which is null, are malformed; lang
        // and SOUND must survive beside them.
        const string content = """{"lang":{"Text":"fr"},"GRAPHIC_SETTING":{"Int":"2"},"SOUND":{"Int":0},"x":null}""";
        _folder.Write("p.json.damaged", "earlier").Write("p.json", content);

        var preferences = new Preferences(_folder["p.json"]);

        // SOUND gives its stored 0 and not the default 9, while the dropped GRAPHIC_SETTING gives
        // the default 7.
        Assert.Equal(
            ("fr", 0, 7),
            (preferences.GetString("lang"), preferences.GetInt("SOUND", 9), preferences.GetInt("GRAPHIC_SETTING", 7))
        );
        // The name p.json.damaged is already taken, so the new copy gets the suffix -2 and the
        // earlier one keeps its content.
        Assert.Equal(_folder["p.json.damaged-2"], preferences.DamagedFile);
        Assert.Equal(
            ("earlier", content),
            (File.ReadAllText(_folder["p.json.damaged"]), File.ReadAllText(preferences.DamagedFile!))
        );
    }

    [Fact]
    public void A_failed_write_is_reported_and_goes_out_with_the_next()
    {
        var preferences = new Preferences(_folder["p.json"]);
        var failures = 0;
        preferences.WriteFailed += _ => failures++;
        // Its draft cannot be put in its place.
        var obstacle = Directory.CreateDirectory(_folder["p.json"]);

        // The write fails, yet the setter returns normally; the failure shows only through the
        // event.
        preferences.SetInt("level", 7);
        obstacle.Delete();
        // The value is the same as before. A store that skipped unchanged values without
        // remembering the failed write would write nothing here, and the file would stay missing.
        preferences.SetInt("level", 7);

        Assert.Equal(1, failures);
        Assert.Equal(7, new Preferences(_folder["p.json"]).GetInt("level"));
    }

    [Fact]
    public void A_write_behind_the_frame_never_undoes_a_later_change()
    {
        var preferences = new Preferences(_folder["p.json"]);

        // A write in the frame usually takes the file before the one behind it has been serialised.
        for (var round = 0; round < 20; round++)
        {
            // Two writes compete for one file in each round. Whichever lands last, the file must
            // hold both values of that round, so an older snapshot may not replace the newer
            // state.
            preferences.SetStringsBehind([new("snapshot", $"{round}")]);
            preferences.SetInt("round", round);
            // Waits for the write behind the frame, as the file is read straight afterwards.
            preferences.FinishWrites();

            var read = new Preferences(_folder["p.json"]);
            Assert.Equal(($"{round}", round), (read.GetString("snapshot"), read.GetInt("round")));
        }
    }

    [Fact]
    public void A_write_behind_the_frame_that_fails_is_told_on_the_frame_and_goes_out_with_the_next()
    {
        using var world = new World();
        var preferences = new Preferences(_folder["p.json"]);
        var failures = new List<World?>();
        // Records the world that is current when the event is raised, which shows where the
        // handler ran and not just that it ran.
        preferences.WriteFailed += _ => failures.Add(World.Current);
        // Its draft cannot be put in its place.
        var obstacle = Directory.CreateDirectory(_folder["p.json"]);

        // The world is current only while the write is asked for; that is what ties the later
        // report to this world's tick.
        using (world.Enter())
            preferences.SetStringsBehind([new("snapshot", "1")]);
        preferences.FinishWrites();
        // The write is over and has failed, but its report is held back until the world ticks.
        Assert.Empty(failures);
        world.Tick();
        obstacle.Delete();
        preferences.SetStringsBehind([new("snapshot", "1")]);
        preferences.FinishWrites();

        // One entry, equal to the world: the failure was told once, during the tick, and the
        // second write succeeded.
        Assert.Equal([world], failures);
        Assert.Equal("1", new Preferences(_folder["p.json"]).GetString("snapshot"));
    }

    [Fact]
    public async Task A_write_behind_the_frame_leaves_its_buffers_on_no_pooled_thread()
    {
        var preferences = new Preferences(_folder["p.json"]);
        // Stays null unless the handler runs, and Assert.False fails on null, so the test cannot
        // pass without a reported failure.
        bool? onPooledThread = null;
        // Told on the thread that wrote, as it was asked from no frame.
        preferences.WriteFailed += _ => onPooledThread = Thread.CurrentThread.IsThreadPoolThread;
        Directory.CreateDirectory(_folder["p.json"]);

        // Asked from a pooled thread on purpose: a write done inline, or queued to the pool, would
        // set the flag to true.
        await Task.Run(() => preferences.SetStringsBehind([new("snapshot", "1")]));
        preferences.FinishWrites();

        Assert.False(onPooledThread);
    }

    [Fact]
    public void The_device_id_is_private_and_outlives_a_wipe_of_the_preferences()
    {
        string id;
        // The first folder is closed before the second opens, because a folder in use refuses
        // another opener.
        using (var first = DataFolder.Open(_folder.Path))
        {
            id = first.DeviceId;
            // Empties the preferences only; the id survives because it has its own file,
            // device-id.
            first.Preferences.DeleteAll();
        }

        using var second = DataFolder.Open(_folder.Path);

        Assert.Equal(id, second.DeviceId);
        // Unix modes do not exist on Windows. Elsewhere the owner alone may read and write the
        // file.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(_folder["device-id"]));
    }

    /// <summary>
    /// Blanks, NULs and a byte order mark around the id are dropped. A blank inside it, or nothing
    /// left after trimming, makes it damaged, which a null second argument marks.
    /// </summary>
    [Theory]
    [InlineData("4f0c9e1d7a \0", "4f0c9e1d7a")]
    [InlineData("\uFEFF\t4f0c9e1d7a\r\n", "4f0c9e1d7a")]
    [InlineData("4f0c 9e1d7a", null)]
    [InlineData("\0\0\0", null)]
    [InlineData("", null)]
    public void A_device_id_is_read_past_stray_blanks_and_a_damaged_one_stops_the_start_and_stays(
        string stored,
        string? read
    )
    {
        _folder.Write("device-id", stored);

        if (read != null)
        {
            using var data = DataFolder.Open(_folder.Path);
            Assert.Equal(read, data.DeviceId);
            return;
        }
        // Started twice, since a first failed start that replaced or removed the file would let
        // the second one succeed.
        for (var start = 0; start < 2; start++)
            Assert.Contains(_folder["device-id"], Assert.Throws<DataFolderException>(Open).Message);
        Assert.Equal(stored, File.ReadAllText(_folder["device-id"]));

        void Open() => DataFolder.Open(_folder.Path).Dispose();
    }

    [Fact]
    public void A_folder_in_use_and_an_unwritable_one_are_told_apart()
    {
        using var first = DataFolder.Open(_folder.Path);

        var inUse = Assert.Throws<DataFolderException>(() => DataFolder.Open(_folder.Path));
        // The first open has already made device-id as a plain file, so no folder can be created
        // below it.
        var unwritable = Assert.Throws<DataFolderException>(() => DataFolder.Open(_folder["device-id/below"]));

        Assert.Contains("already running", inUse.Message);
        Assert.Contains($"cannot be made: {_folder["device-id"]} is not a folder", unwritable.Message);
    }

    /// <summary>Data folders that no rights would mend, each with what does.</summary>
    [Theory]
    [InlineData("a file", "is not a folder.|Move|out of the way, or choose another data folder")]
    [InlineData("a file/data", "cannot be made:|is not a folder.|Move")]
    [LinuxInlineData(SystemsViews, "/dev/null", "is not a folder.|Choose another data folder")]
    [LinuxInlineData(SystemsViews, "/proc/duskward", "cannot hold files|Choose another data folder")]
    [LinuxInlineData(SystemsViews, "/proc/self", "cannot hold files|Choose another data folder")]
    public void A_data_folder_that_is_no_folder_or_holds_no_files_says_so_rather_than_ask_for_rights(
        string folder,
        string said
    )
    {
        File.WriteAllText(_folder["a file"], "notes");
        // System paths are used as they stand; the other rows name something inside the temporary
        // folder.
        var path = folder.StartsWith('/') ? folder : _folder[folder];
        // Comes before the run as that user, so that a refusal stems from the path itself and not
        // from rights to the folder around it.
        OrdinaryUser.Owns(_folder.Path);

        var message = OrdinaryUser.Run(() => Assert.Throws<DataFolderException>(() => DataFolder.Open(path))).Message;

        // Each piece between the bars must occur in the message; their order is not checked.
        foreach (var words in said.Split('|'))
            Assert.Contains(words, message);
        Assert.DoesNotContain("writable", message);
        Assert.DoesNotContain("unchanged", message);
        Assert.Equal("notes", File.ReadAllText(_folder["a file"]));
    }

    /// <summary>As the game reads only regular files there, whatever else it finds under the name is set aside.</summary>
    [Fact]
    public void A_folder_in_place_of_the_preferences_is_set_aside_and_the_start_goes_on()
    {
        // The inner folder shows later that the obstacle was moved with its contents and not
        // emptied or deleted.
        Directory.CreateDirectory(_folder["preferences.json/kept"]);

        using (var data = DataFolder.Open(_folder.Path))
        {
            // A folder gets the suffix .not-a-file, unlike the .damaged of a file that could not
            // be parsed, but is reported through the same property.
            Assert.Equal(_folder["preferences.json.not-a-file"], data.Preferences.DamagedFile);
            data.Preferences.SetString("lang", "vi");
        }

        Assert.True(Directory.Exists(_folder["preferences.json.not-a-file/kept"]));
        Assert.False(File.Exists(_folder["preferences.json.tmp"]));
        using var next = DataFolder.Open(_folder.Path);
        Assert.Equal("vi", next.Preferences.GetString("lang"));
    }

    [Theory]
    [InlineData("read-only", "cannot be written")]
    [SmallDiskInlineData("full disk", "The disk is full")]
    public void Preferences_that_cannot_be_written_stop_the_start_and_stay(string obstacle, string said)
    {
        // Null for the read-only row, which then works in the temporary folder; using accepts
        // null.
        using var disk = obstacle == "full disk" ? SmallDisk.Make() : null;
        var folder = disk?.Path ?? _folder.Path;
        var file = Path.Combine(folder, "preferences.json");
        switch (obstacle)
        {
            case "read-only":
                File.WriteAllText(file, """{"lang":{"Text":"vi"}}""");
                File.SetAttributes(file, FileAttributes.ReadOnly);
                break;
            case "full disk":
                // A folder that held no preferences yet, as on a first start.
                DataFolder.Open(folder).Dispose();
                // Only the preferences are removed. The device id stays, so the start meets the
                // full disk at the preferences and not at the id.
                File.Delete(file);
                disk!.Fill();
                break;
        }
        // Null stands for no file at all, so the comparison after the failure also catches a file
        // left behind by the attempt.
        var before = File.Exists(file) ? File.ReadAllText(file) : null;

        var error = Assert.Throws<DataFolderException>(() => DataFolder.Open(folder));

        Assert.Contains(said, error.Message);
        Assert.Contains(file, error.Message);
        Assert.Contains("unchanged", error.Message);
        Assert.DoesNotContain("put back", error.Message);
        Assert.Equal(before, File.Exists(file) ? File.ReadAllText(file) : null);

        // From here the obstacle is lifted, to show that the failed start left a folder that opens
        // normally, with the old language or, where there was no file, with none.
        if (File.Exists(file))
            File.SetAttributes(file, FileAttributes.Normal);
        File.Delete(file + ".tmp");
        disk?.Free();
        using var mended = DataFolder.Open(folder);
        Assert.Equal(before is null ? null : "vi", mended.Preferences.GetString("lang"));
    }

    /// <summary>
    /// A local port where nothing is expected to listen, a scheme that is not HTTP, and no address
    /// at all. Send must turn each into a status, as an exception would fail the test.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:1/")]
    [InlineData("file:///etc/hostname")]
    [InlineData("")]
    public async Task A_request_without_an_answer_gives_status_0(string url)
    {
        using var transport = new HttpClientTransport();

        Assert.Equal(0, (await transport.Send(TransportRequest.Get(url))).Status);
    }
}
