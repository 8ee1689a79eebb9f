/*
 * Puts unusual files where the game expects its own: mistyped preferences, oversized files, named
 * pipes and links to devices. A test prepares a temporary folder, opens it through the game or
 * through DataFolder alone, and checks that the odd file was renamed with a telling suffix while
 * the rest went on working. Where a read could block or run without end, a stopwatch turns the
 * delay into a failure. The player's notices and the log are checked to see that the event was
 * told.
 */
using System.Diagnostics;
using Duskward.Desktop;
using Duskward.Engine.Platform;
using Duskward.Game.App;
using Duskward.Game.Battle;
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.UI;
using Duskward.Tests.Game.Player;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Storage;

/// <summary>What a player, a mistake or another program may leave in the data folder in place of the game's files.</summary>
public sealed class OddFileTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the text shared by the Linux tests is a const.
    /// </summary>
    const string OddFiles = "pipes and the devices of Linux";

    [Fact]
    public void A_mistyped_preference_costs_that_entry_alone_and_the_player_is_told()
    {
        using var folder = new TempFolder();
        var options = new DriverOptions { DataFolder = folder.Path };
        string? account;
        // The first game is closed at the end of this block, before its preferences file is read
        // and changed, so the two do not write over each other.
        using (var first = GameDriver.AtHome(Account.ClearedChapter(1), options))
            account = first.Hub.AdminData.playerId;
        var preferences = folder[DataFolder.PreferencesFile];
        // The plain ".damaged" name is taken, so the new copy must go to ".damaged-2" and leave
        // the earlier one intact.
        File.WriteAllText(preferences + ".damaged", "an earlier copy");
        var mistyped = File.ReadAllText(preferences)
            .Replace("\"GRAPHIC_SETTING\":{\"Int\":2}", "\"GRAPHIC_SETTING\":{\"Int\":\"2\"}");
        // Guards the replacement above: if the file spelled the entry differently, nothing would
        // be changed and the test would prove nothing.
        Assert.Contains("{\"Int\":\"2\"}", mistyped);
        File.WriteAllText(preferences, mistyped);

        using var game = GameDriver.Loaded(Account.New, options);

        Assert.Contains(game.Text(GameManager.PreferencesDamagedKey), Notices(game));
        // The same account id as before shows that the entries beside the mistyped one were kept.
        Assert.Equal(account, game.Data.Preferences.GetString(GameManager.AccountIdKey));
        Assert.NotNull(SaveGuard.SavedIn(game.Data));
        Assert.True(game.Data.Preferences.HasKey(Tag.LocalDataPlayer));
        Assert.Equal(
            ("an earlier copy", mistyped),
            (File.ReadAllText(preferences + ".damaged"), File.ReadAllText(preferences + ".damaged-2"))
        );

        // The file set aside is not read again, so the notice must not come back at the next
        // start.
        game.Restart().ClosePopups();
        Assert.DoesNotContain(game.Text(GameManager.PreferencesDamagedKey), Notices(game));
    }

    [LinuxFact(OddFiles)]
    public void A_pipe_or_a_huge_file_in_the_inbox_is_set_aside_and_the_game_plays_on()
    {
        using var folder = new TempFolder();
        var inbox = Directory.CreateDirectory(folder[InboxPushMessaging.Inbox]).FullName;
        var pipe = Path.Combine(inbox, "1.json");
        NamedPipe.Make(pipe);
        // The padding alone is as long as the limit, so together with the message before it the
        // file exceeds it. The message itself is valid, so its size is the one reason to set it
        // aside.
        var padding = new string(' ', InboxPushMessaging.LargestMessageBytes);
        File.WriteAllText(Path.Combine(inbox, "2.json"), """{"title":"Big","data":{"default":"Big"}}""" + padding);
        File.WriteAllText(Path.Combine(inbox, "3.json"), """{"title":"Hi","data":{"default":"Body"}}""");
        // Without the mend the game's thread waits on the pipe until this writer comes.
        _ = Task.Run(async () =>
        {
            // Frees a reader stuck on the pipe after 8 seconds, so the test fails instead of
            // hanging. The limit of 6 seconds below lies under this delay, so a start that had to
            // wait for the writer is caught.
            await Task.Delay(TimeSpan.FromSeconds(8));
            if (File.Exists(pipe))
                await File.WriteAllTextAsync(pipe, "{}");
        });

        // Started before the launch, since the inbox may be read while the game starts.
        var clock = Stopwatch.StartNew();
        using var game = GameDriver.Launch(options: new() { DataFolder = folder.Path });
        var received = new List<string>();
        game.Find<PushNotificationManager>().Listener += notification => received.Add(notification.body);
        game.Tick().Tick();
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 6);
        game.World.NotifyFocus(true);
        game.Settle();

        Assert.Equal(["Body"], received);
        // The delivered 3.json is gone and the two refused files remain under new names. GetFiles
        // promises no order, hence the sorting.
        Assert.Equal(
            ["1.json.not-a-file", "2.json.too-large"],
            Directory.GetFiles(inbox).Select(Path.GetFileName).Order()
        );
        Assert.Contains(game.Log, entry => entry.Message.Contains("2.json.too-large"));
    }

    [Fact]
    public void A_settings_file_of_many_megabytes_is_set_aside_and_the_game_keeps_its_own_backend()
    {
        using var folder = new TempFolder();
        // Spaces after the closing brace keep the JSON valid, so a loader that ignored the size
        // would take the foreign gateway and UsesOwnBackend would be false.
        var padding = new string(' ', 2 * 1024 * 1024);
        folder.Write(AppSettings.FileName, """{"ApiGateway":"http://game.test:8080"}""" + padding);
        using var data = DataFolder.Open(folder.Path);

        Assert.True(AppSettings.Load(data).UsesOwnBackend);
        Assert.True(File.Exists(folder[AppSettings.FileName + ".too-large"]));
    }

    /// <summary>With a player saved, the settings are read first to tell the backend of him, before the game has its log.</summary>
    [Theory]
    [LinuxInlineData(OddFiles, true, "settings.json.not-a-file")]
    [InlineData(false, "settings.json.too-large")]
    public void A_settings_file_set_aside_at_start_is_told_in_the_log(bool isPipe, string setAsideAs)
    {
        using var folder = new TempFolder();
        var options = new DriverOptions { DataFolder = folder.Path };
        // An empty block is enough: starting and closing the game leaves a saved player in the
        // folder.
        using (GameDriver.AtHome(Account.ClearedChapter(1), options)) { }
        if (isPipe)
            NamedPipe.Make(folder[AppSettings.FileName]);
        else
            folder.Write(AppSettings.FileName, "{}" + new string(' ', 2 * 1024 * 1024));

        using var game = GameDriver.Launch(options: options);

        Assert.True(File.Exists(folder[setAsideAs]));
        // Exactly one entry may name the file, so telling it twice fails as well.
        Assert.Single(game.Log, entry => entry.Message.Contains(setAsideAs));
    }

    /// <summary>
    /// A link to a device that gives zeros without end, or one that gives nothing: neither is a file of settings, and
    /// each is set aside at once rather than read to its cap.
    /// </summary>
    [LinuxTheory(OddFiles)]
    [InlineData(DataFolder.PreferencesFile, "/dev/zero")]
    [InlineData(DataFolder.PreferencesFile, "/dev/null")]
    [InlineData(AppSettings.FileName, "/dev/zero")]
    [InlineData(AppSettings.FileName, "/dev/null")]
    public void A_device_in_the_place_of_a_file_of_settings_is_set_aside_at_once(string name, string device)
    {
        using var folder = new TempFolder();
        File.CreateSymbolicLink(folder[name], device);

        var clock = Stopwatch.StartNew();
        // Both calls run for either file name, and the folder is closed again before the result is
        // checked.
        using (var data = DataFolder.Open(folder.Path))
            AppSettings.Load(data);

        // Only there to turn a read to the cap, at a byte a time, into a failure.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 20);
        Assert.True(File.Exists(folder[name + ".not-a-file"]));
    }

    [LinuxFact(OddFiles)]
    public void A_pipe_as_the_store_key_is_set_aside_and_told_in_the_log()
    {
        using var folder = new TempFolder();
        NamedPipe.Make(folder["store.key"]);

        using var game = GameDriver.AtHome(Account.ClearedChapter(1), new() { DataFolder = folder.Path });

        // Asking whether the pipe exists does not open it, so this check cannot block.
        Assert.True(File.Exists(folder["store.key.not-a-file"]));
        Assert.Single(game.Log, entry => entry.Message.Contains("store.key.not-a-file"));
    }

    /// <summary>
    /// Gives the texts of the notices found in the game, to be compared with game.Text of a key.
    /// </summary>
    static List<string> Notices(GameDriver game) => game.FindAll<NoticePopup>().ConvertAll(notice => notice.Content);
}
