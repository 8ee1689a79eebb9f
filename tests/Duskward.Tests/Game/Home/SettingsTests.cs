/*
 * Tests the settings popup: switches, graphics level, language, links and the reset by FixErrors.
 * The switches are read through the Settings helper, which gathers them from two managers into one
 * tuple, so that a whole set can be compared at once. Restarts separate what is stored from what
 * is only held in memory. Values that must be in place when the game starts are written in a
 * BeforeLaunch step.
 */
using Duskward.Engine.Platform;
using Duskward.Game.App;
using Duskward.Game.Home;
using Duskward.Game.Player;
using Duskward.Game.Storage;
using Duskward.Tests.Game.App;
using Duskward.Tests.Game.Shop;
using Duskward.Tools.Driving;
using Morvane.Framework.Localize;

namespace Duskward.Tests.Game.Home;

public sealed class SettingsTests
{
    [Fact]
    public void Settings_outlast_a_restart_until_fixing_errors_resets_them_and_keeps_the_account()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(2).WithGems(777));
        // The defaults are recorded from the running game, so the check after the reset needs no
        // fixed values here.
        var defaults = Settings(game);
        // The order is that of the Settings helper: sound, music, vibration, reduced effects,
        // joystick and graphics level.
        var changed = (false, false, false, true, false, GraphicSetting.Low);

        game.Tap("Settings").Settle().Tap("Sound").Tap("Music").Tap("Vibration").Tap("graphics_low");
        game.Tap("ReduceEffects/option_on").Tap("Joystick/option_off");
        // The low graphics level must also reach the platform, as a cap of 30 frames.
        Assert.Equal((changed, 30), (Settings(game), game.Platform.FrameCap));
        Assert.Equal("Set target frame 30", game.Log.Last(entry => entry.Message.StartsWith("Set target")).Message);

        game.Restart().ClosePopups().Tap("Settings").Tap("FixErrors").Tap("Cancel");
        Assert.Equal((changed, false), (Settings(game), game.Platform.HasQuit));

        // Confirming the reset quits the game, so its effect is read after the restart that
        // follows. The 777 gems show that the account was not reset with the settings.
        Assert.True(game.Tap("FixErrors").Tap("Ok").Platform.HasQuit);
        game.Restart().ClosePopups().AssertGems(777);
        Assert.Equal(defaults, Settings(game));
        Assert.IsType<MenuSceneController>(game.Screen);
    }

    [Fact]
    public void Every_language_can_be_chosen_and_the_last_is_kept()
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(1)).Tap("Settings");
        var languages = game.Resolve<ILocalizer>().Languages.ToList();

        foreach (var language in languages)
        {
            game.Tap("Language").Settle().Tap($"Language_{language}").Settle();
            Assert.Equal([game.Text(language)], game.TextsOf("Language"));
        }

        // The loop ends on the last language, so that is the choice the restart has to bring back.
        Assert.Equal(languages[^1], game.Restart().Resolve<ILocalizer>().GetCurrentLanguage());
    }

    /// <summary>
    /// The counts are picked to tell the rules apart. 1.5 separates a rule for exactly one from a
    /// rule for all below two, 0 shows whether none counts as singular, and 21 and 22 show the rule
    /// that takes the first two forms again.
    /// </summary>
    static readonly double[] Counts = [0, 1, 1.5, 2, 5, 21, 22];

    /// <summary>The forms that each rule takes for the counts above, of a choice written "A|B|C".</summary>
    static readonly Dictionary<PluralRule, string> FormsOf = new()
    {
        [PluralRule.Single] = "A A A A A A A",
        [PluralRule.OneOther] = "B A B B B B B",
        [PluralRule.OneBelowTwo] = "A A A B B B B",
        [PluralRule.OneBelowTwoButNone] = "B A A B B B B",
        [PluralRule.OneFewMany] = "C A B B C A B",
    };

    [Theory]
    [MemberData(nameof(LanguageTests.Languages), MemberType = typeof(LanguageTests))]
    public void A_language_of_the_list_is_taken_from_the_system_offered_in_the_settings_and_counts_by_its_rule(
        string code
    )
    {
        var language = LanguageCode.Find(code)!;
        var options = new DriverOptions
        {
            BeforeLaunch = game => game.Platform.SystemLanguage = SystemLanguages.FromLocale($"{language.Tag}.UTF-8"),
        };
        // The system language is set before launch, and the check below comes before any choice is
        // made, so the game must have taken the language from the system.
        using var game = GameDriver.AtHome(Account.ClearedChapter(1), options);

        Assert.Equal(code, game.Resolve<ILocalizer>().GetCurrentLanguage());
        game.Tap("Settings").Settle().Tap("Language").Settle().Tap($"Language_{code}").Settle();
        Assert.Equal([game.Text(code)], game.TextsOf("Language"));
        // Under OneFewMany, for example, 0 and 5 take C, 1 and 21 take A, and 1.5, 2 and 22 take
        // B, which joins to "C A B B C A B".
        var forms = Counts.Select(count => PluralForms.Resolve(code, "{0:A|B|C}", [count]));
        Assert.Equal(FormsOf[language.Plurals], string.Join(' ', forms));
    }

    [Fact]
    public void The_id_is_copied_a_named_page_is_opened_and_a_damaged_graphics_level_becomes_high()
    {
        const string policy = "https://duskward.example/privacy";
        var options = new DriverOptions
        {
            BeforeLaunch = game =>
            {
                // 7 stands for a damaged value, which the game must replace by High when it reads
                // its settings.
                game.Data.Preferences.SetInt(SaveTag.GRAPHIC_SETTING, 7);
                File.WriteAllText(
                    game.Data.PathOf(AppSettings.FileName),
                    $$$"""{"Links":{"POLICY_URL":"{{{policy}}}"}}"""
                );
            },
        };
        using var game = GameDriver.AtHome(Account.ClearedChapter(1), options);

        // Only the policy has an address in the settings written above. It opens outside the game,
        // while the feedback button, which has none, shows a page popup inside it.
        game.Tap("Settings").Settle().Tap("CopyId").Tap("Policy").Tap("FeedBack").Settle();

        var hub = game.Resolve<GameManager>();
        Assert.Equal((hub.AdminData.playerId, GraphicSetting.High), (game.Platform.Clipboard, hub.Quality));
        Assert.Equal([policy], game.Platform.OpenedAddresses);
        Assert.IsType<PagePopup>(game.TopPopup);
    }

    static (bool, bool, bool, bool, bool, GraphicSetting) Settings(GameDriver game)
    {
        // Five of the six values are of one type, so a changed order would still compile. It has
        // to stay in step with the expected tuple in the restart test.
        var (hub, sound) = (game.Resolve<GameManager>(), game.Resolve<SoundManager>());
        return (
            sound.isSoundSetting,
            sound.isMusicSetting,
            hub.IsVibrationOn,
            hub.IsReduceVFXOn,
            hub.IsJoystickOn,
            hub.Quality
        );
    }
}
