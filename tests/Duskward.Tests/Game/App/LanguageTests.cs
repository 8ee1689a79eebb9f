using System.Globalization;
using System.Text.RegularExpressions;
using Duskward.Engine;
using Duskward.Engine.Widgets;
using Duskward.Game.Battle;
using Duskward.Game.Equipment;
using Duskward.Game.Events;
using Duskward.Game.Home;
using Duskward.Game.Shop;
using Duskward.Game.UI;
using Duskward.Model;
using Duskward.Model.Battle;
using Duskward.Model.Records;
using Duskward.Tests.Game.Equipment;
using Duskward.Tools.Driving;
using Morvane.Framework.Localize;

namespace Duskward.Tests.Game.App;

public sealed class LanguageTests
{
    /// <summary>
    /// The number shown is 5 minus the misses: 4 misses leave 1 chest, none leave 5. The Russian
    /// rows pick 1, 3 and 5 because each takes a different form of the noun.
    /// </summary>
    [Theory]
    [InlineData("en", 4, "within 1 chest")]
    [InlineData("en", 0, "within 5 chests")]
    [InlineData("fr", 4, "1 coffre")]
    [InlineData("fr", 3, "2 coffres")]
    [InlineData("pt", 4, "1 baú")]
    [InlineData("pt", 2, "3 baús")]
    [InlineData("ru", 4, "1 сундук")]
    [InlineData("ru", 2, "3 сундука")]
    [InlineData("ru", 0, "5 сундуков")]
    public void The_silver_chest_counts_down_to_its_guarantee_in_the_players_words(
        string language,
        int misses,
        string ending
    )
    {
        // Writes the misses straight into the account's lifetime counters, so that no chest has to
        // be opened first.
        var account = Account.ClearedChapter(3).With(account => account.Lifetime["misses:box_small:good"] = misses);
        using var game = GameDriver
            .AtHome(account, new DriverOptions { Language = language })
            .OpenShop(ShopType.ShopBox);

        // Markup is stripped because a closing tag after the noun would defeat EndsWith, as would
        // one between the count and the noun.
        var shown = game.FindAll<BoxSmallCell>()
            .SelectMany(cell => game.TextsOf(cell.Node))
            .Select(text => Regex.Replace(text, "<[^>]*>", ""));

        Assert.Contains(shown, text => text.EndsWith(ending, StringComparison.Ordinal));
    }

    /// <summary>
    /// Taken from LanguageCode.All, so a language added there is covered by the theories that use
    /// this list without a change here.
    /// </summary>
    public static TheoryData<string> Languages => [.. LanguageCode.All.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_card_of_the_shop_names_its_offer_at_three_quarters_of_its_size_or_more_in_its_frame_clear_of_the_rest(
        string language
    )
    {
        using var game = GameDriver.AtHome(Account.Veteran, new DriverOptions { Language = language });
        List<string> seen = [];

        // OpenShop runs before the second search, since C# evaluates the receiver of Concat before
        // its argument; both searches therefore see the new section.
        foreach (var section in (string[])[ShopType.ShopDaily, ShopType.ShopBox, ShopType.ShopGem, ShopType.ShopGold])
            Check(game.OpenShop(section).FindAll<ShopItemCell>().Concat<Component>(game.FindAll<BoxSmallCell>()));
        game.Tap("TabHome").Settle().Tap("DailyDiscount").Settle();
        // Each round checks the tab that is open and then taps the next. The first tab is thus
        // checked on arrival, and the monthly one by the call after the loop.
        foreach (var tab in (string[])["weekly_pack", "monthly_pack"])
            Check(game.FindAll<PackCell>()).Tap(tab).Settle();
        Check(game.FindAll<PackCell>());

        // Check passes on an empty list, so these two lines prove that the silver chest and at
        // least 20 titles were really examined.
        Assert.Contains(game.Text("mini_title_box_small"), seen);
        Assert.True(seen.Count >= 20, string.Join(", ", seen));

        GameDriver Check(IEnumerable<Component> cards)
        {
            foreach (var card in cards)
            {
                var title = card.Node.Find("Title")!.Get<Label>()!;
                var frame = title.Node.GetInParent<Image>()!;
                // Growing by a negative amount shrinks the frame on its sides, which keeps the
                // name off the border as well as inside the card.
                var inside = frame.Node.WorldRect.Grow(-Kit.CardBandTop);
                var layout = title.TextLayout;
                // Ink is in the label's own coordinates. Both corners are taken to world space to
                // be comparable with the frame and the other parts.
                var ink = Rect.Between(title.Node.ToWorld(layout.Ink.Min), title.Node.ToWorld(layout.Ink.Max));
                // The light behind a picture is no part that a name could hide.
                var others = card
                    .Node.GetAllInChildren<Graphic>()
                    .Where(part => part != title && part != frame && part is not Image { Sprite.Name: "kit_glow" })
                    .Where(part => part.IsLive && part.Node.WorldRect.Overlaps(ink));

                // The layout may shrink a long name to fit, but not below the theme's share of the
                // style's size: 30 for a style of 40 is .75.
                Assert.True(
                    layout.FontSize >= title.Style.Size * Theme.LeastShrink && !layout.Overflows,
                    $"\"{title.Text}\" is set at {layout.FontSize / title.Style.Size:P0}."
                );
                // World y grows upwards, so the ink's top has to be at or below the frame's.
                Assert.True(
                    ink.Left >= inside.Left && ink.Right <= inside.Right && ink.Top <= inside.Top,
                    $"\"{title.Text}\" is drawn over {ink}, out of {inside}."
                );
                // The filter runs here and yields the names of the live parts that the ink
                // touches, so a failure tells what is covered.
                Assert.Empty(others.Select(part => $"\"{title.Text}\" over {part.Node.Name}"));
                seen.Add(title.Text);
            }
            return game;
        }
    }

    /// <summary>
    /// A name that takes two lines on its card parts where a reader of the language would: a Vietnamese word is often
    /// two syllables written apart ("Giữ Đèn"), "sarung tangan" is one Indonesian word, and Portuguese keeps a short
    /// "de", "do" or "da" with the noun it joins.
    /// </summary>
    [Theory]
    [InlineData("vi", "clothing_01_name", "Áo Choàng|Giữ Đèn")]
    [InlineData("vi", "clothing_s_name", "Áo Choàng|Ánh Sao")]
    [InlineData("in", "frag_design_gloves", "Pola|Sarung Tangan")]
    [InlineData("pt", "clothing_01_name", "Capa|do Guardião")]
    [InlineData("pt", "belt_03_name", "Cinturão|de Ferro")]
    [InlineData("pt", "gloves_03_name", "Manopla|de Ferro")]
    [InlineData("pt", "necklace_01_name", "Amuleto|de Bolota")]
    [InlineData("pt", "necklace_s_name", "Coração|da Aurora")]
    public void A_shop_card_name_on_two_lines_keeps_its_words_together(string language, string key, string lines)
    {
        using var game = GameDriver.AtHome(Account.Veteran, new DriverOptions { Language = language });
        // The first daily card only lends its title label; the text is replaced below, so the
        // lines break at a real card's width and style.
        var title = game.OpenShop(ShopType.ShopDaily).FindAll<ShopItemCell>().First().Node.Find("Title")!.Get<Label>()!;

        title.Text = game.Text(key);

        // The expected lines are written with plain spaces and a bar for each break, so no-break
        // spaces are made plain and the ends trimmed before comparing.
        Assert.Equal(
            lines,
            string.Join('|', title.TextLayout.Lines.Select(line => line.Replace('\u00A0', ' ').Trim()))
        );
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_boss_is_named_on_the_banner_at_seven_tenths_of_its_size_or_more_between_the_top_and_the_bars(
        string language
    )
    {
        using var stage = new StagedBattle(options: new DriverOptions { Language = language });
        var hud = stage.Game.Find<InGameUIManager>();
        // The banner's room runs from the canvas's top edge down to the top of the bar that holds
        // the experience fill. It is measured once and used for all bosses.
        var (top, bars) = (stage.Game.World.Canvas.WorldRect.Top, hud.ExpFill.Node.Parent!.WorldRect.Top);
        // An enum member counts as a boss here if its name starts with "enemy_" and its value is
        // 200 or more.
        var bosses = Enum.GetValues<MonsterPref>()
            .Where(kind => kind.ToString().StartsWith("enemy_", StringComparison.Ordinal) && (int)kind >= 200)
            .ToList();

        foreach (var boss in bosses)
        {
            // The bosses come one after another in the same battle, and the tick lets the banner
            // take the new name. TimerTxt has to show the latest boss, not the one before.
            stage.Game.Do(() => stage.Spawner.SpawnBoss(stage.Breed(boss))).Tick();
            var banner = hud.TimerTxt;
            var layout = banner.TextLayout;
            var ink = Rect.Between(banner.Node.ToWorld(layout.Ink.Min), banner.Node.ToWorld(layout.Ink.Max));

            Assert.Equal(stage.Game.Text(boss.ToString()), banner.Text);
            // The lower limit depends on the banner's style here, unlike the fixed share used for
            // shop cards.
            Assert.True(
                layout.FontSize >= banner.Style.Size * Theme.LeastShrinkOf(banner.Style) && !layout.Overflows,
                $"\"{banner.Text}\" is set at {layout.FontSize / banner.Style.Size:P0}."
            );
            // Both comparisons are strict: ink that just touches the canvas's edge or the bars
            // fails.
            Assert.True(ink.Top < top && ink.Bottom > bars, $"\"{banner.Text}\" is drawn over {ink}.");
        }
        // Guards the filter above, as an empty list would pass the loop. Adding or removing a boss
        // in the enum means changing this number.
        Assert.Equal(22, bosses.Count);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void An_awakened_boss_bears_its_name_wherever_the_English_one_does(string language)
    {
        var texts = LocalizeJsonFile.Join(ContentFolder.Locate());
        // Pairs each "enemy_…_mega" key with the key that lacks the suffix, and keeps the pairs
        // whose English awakened name contains the plain one. Bosses renamed outright in English
        // are thereby exempt in the other languages.
        var named = texts
            .Keys.Where(key =>
                key.StartsWith("enemy_", StringComparison.Ordinal) && key.EndsWith("_mega", StringComparison.Ordinal)
            )
            .Select(key => (Name: key[..^"_mega".Length], Awakened: key))
            .Where(boss => Bears(texts[boss.Awakened]["en"], texts[boss.Name]["en"]))
            .ToList();

        // Assert.All passes on an empty list, so the list must be shown to hold something first.
        Assert.NotEmpty(named);
        Assert.All(
            named,
            boss =>
                Assert.True(
                    Bears(texts[boss.Awakened][language], texts[boss.Name][language]),
                    $"\"{texts[boss.Awakened][language]}\" has lost \"{texts[boss.Name][language]}\"."
                )
        );

        // An article gives way to an epithet ("The Tollkeeper", "The Last Tollkeeper"), and the spaces that steer a
        // banner's lines are no part of the words.
        static bool Bears(string awakened, string name) =>
            Plain(awakened)
                .Contains(Regex.Replace(Plain(name), "^(The|Le|La|O|A|Sang) |^L’", ""), StringComparison.Ordinal);

        // Zero-width spaces vanish and a run of spaces of whatever kind becomes one plain space,
        // so names that differ only in how their lines may break compare as equal.
        static string Plain(string text) => Regex.Replace(text.Replace("\u200B", ""), @"[\s\u00A0\u202F]+", " ");
    }

    /// <summary>
    /// Each pattern describes the fault, so a match fails the test, and the last argument says in
    /// the message what was wanted instead. The lookbehind (?&lt;!\p{L}) spares letters that end a
    /// longer word.
    /// </summary>
    [Theory]
    [InlineData("ru", @"\.\.\.", "an ellipsis, not three dots")]
    [InlineData("ru", @"(?<!\p{L})x\d", "a count with ×, not a Latin x")]
    [InlineData("ru", " —", "a no-break space before a dash, that never starts a line")]
    [InlineData(
        "ru",
        @"(?<!\p{L})[авиксоуяАВИКСОУЯ] ",
        "a no-break space after a one-letter word, that never ends a line"
    )]
    [InlineData("fr", @"\.\.\.", "an ellipsis, not three dots")]
    [InlineData("fr", @"Niv\.\d", "a no-break space after the level's abbreviation")]
    [InlineData("pt", @"Nv\.\d", "a no-break space after the level's abbreviation")]
    [InlineData("pt", @"\bResta [02-9]", "a plural verb for a count other than one")]
    [InlineData("vi", "một chút", "“một chút” with a no-break space, that a line end never parts")]
    public void Every_text_sets_its_counts_and_marks_as_its_language_prints_them(
        string language,
        string fault,
        string wanted
    )
    {
        var texts = LocalizeJsonFile.Join(ContentFolder.Locate());

        var shown = texts.SelectMany(row =>
            ((int[])[0, 1, 2, 10]).Select(count =>
            {
                // Three copies of the count fill the placeholders {0} to {2}; string.Format
                // ignores arguments that a text does not use. A text with {3} would throw, and
                // this array would have to grow.
                object?[] counts = [count, count, count];
                // The plural form is chosen first, as the braces of "{0:one|other}" are no format
                // that string.Format could apply. The invariant culture then writes plain digits,
                // which the patterns with \d rely on.
                var text = PluralForms.Resolve(language, row.Value[language], counts);
                return (row.Key, Text: string.Format(CultureInfo.InvariantCulture, text, counts));
            })
        );

        var faults = shown.Where(text => Regex.IsMatch(text.Text, fault)).Select(text => $"{text.Key}: {text.Text}");

        // A text without numbers comes out the same for all four counts; Distinct lists it once.
        Assert.True(!faults.Any(), $"Wanted {wanted}: {string.Join(" / ", faults.Distinct())}");
    }

    [Theory]
    [InlineData("en", "pack_title_iap_ad_2", 1)]
    [InlineData("vi", "pack_title_iap_ad_1", 1)]
    [InlineData("ru", "pack_title_iap_ad_1", 1)]
    [InlineData("ru", "pack_title_iap_ad_2", 2)]
    public void A_path_pack_name_keeps_its_size_on_one_line_or_two_clear_of_its_buy_button(
        string language,
        string key,
        int lines
    )
    {
        using var game = GameDriver
            .AtHome(Account.ClearedChapter(3), new DriverOptions { Language = language })
            .ClosePopups()
            .Tap("Advancement")
            .Settle();

        var pack = game.Text(key);
        // Single also demands that no more than one column head carries the name.
        var head = game.FindAll<AdvancementColumnHead>().Single(head => game.TextsOf(head.Node).Contains(pack));
        var name = head.Node.GetAllInChildren<Label>().First(label => label.Text == pack);
        // The lower edge of the laid-out text, not of the label's box, which may reach further
        // down than the words do.
        var bottom = name.Node.ToWorld(name.TextLayout.Bounds.Min).Y;
        var buy = head.BuyButton.Node.WorldRect;

        Assert.Equal(lines, name.TextLayout.Lines.Count);
        // For a style size of 40 the name may shrink to 32, and no further.
        Assert.True(name.TextLayout.FontSize >= name.Style.Size * .8f, $"{name.TextLayout.FontSize}");
        // With y growing upwards, the name is clear when its bottom is at or above the button's
        // top. The message gives the depth of the overlap.
        Assert.True(bottom >= buy.Top, $"The name reaches {buy.Top - bottom} px into its button.");
    }

    [Fact]
    public void In_Russian_a_day_tabs_notice_dot_and_a_long_shop_name_leave_the_words_and_the_frame_clear()
    {
        using var game = GameDriver.AtHome(Account.Veteran, new DriverOptions { Language = "ru" });

        game.Tap("Quest").Settle();
        // Only a tab whose dot is active will do, since the test is about the dot's place beside
        // the words.
        var tab = game.FindAll<DynamicTextTabCell>().First(tab => tab.Node.Find("Dot")!.ActiveSelf).Node;
        var dot = tab.Find("Dot")!.WorldRect.Center;
        // Takes the label that is active in the hierarchy, as a tab may hold others that are
        // hidden. The whole box is compared, so the dot's middle has to stay out of the empty part
        // too.
        var caption = tab.GetAllInChildren<Label>().First(label => label.Node.ActiveInHierarchy).Node.WorldRect;
        Assert.False(caption.Contains(dot), $"The dot at {dot} lies over the words' place, {caption}.");

        game.Escape().Settle().OpenShop(ShopType.ShopBox);
        var card = game.FindAll<BoxSmallCell>()
            .First(cell => game.TextsOf(cell.Node).Contains("Серебряный сундук"))
            .Node;
        var name = Ink(card.GetAllInChildren<Label>().First(label => label.Text == "Серебряный сундук"));
        // At least 12 units must remain between the card's top edge and the highest ink of the
        // name.
        Assert.True(card.WorldRect.Top - name.Top >= 12, $"{card.WorldRect.Top - name.Top} px above the name.");

        // What is drawn: two close lines leave the top of their first line's box empty.
        static Rect Ink(Label label) =>
            Rect.Between(label.Node.ToWorld(label.TextLayout.Ink.Min), label.Node.ToWorld(label.TextLayout.Ink.Max));
    }

    /// <summary>French says "0 coffre", but Brazilian Portuguese "0 baús": only one and the fractions below two are one.</summary>
    [Theory]
    [InlineData("fr", 0, "coffre")]
    [InlineData("fr", 1.5, "coffre")]
    [InlineData("pt", 0, "baús")]
    [InlineData("pt", 1, "baú")]
    [InlineData("pt", 1.5, "baú")]
    [InlineData("pt", 2, "baús")]
    public void French_and_portuguese_differ_only_at_none(string language, double count, string word)
    {
        // The forms stand between bars with the singular first, and Resolve puts the chosen word
        // in place of the braces.
        var forms = language == "pt" ? "{0:baú|baús}" : "{0:coffre|coffres}";
        Assert.Equal(word, PluralForms.Resolve(language, forms, [count]));
    }

    /// <summary>
    /// The last digit decides: 21 goes like 1, and 22 like 2. Endings 11 and 14 are exceptions that
    /// take the third form, hence 111 does as well, and a fraction such as 1.5 takes the second.
    /// </summary>
    [Theory]
    [InlineData(1, "сундук")]
    [InlineData(3, "сундука")]
    [InlineData(5, "сундуков")]
    [InlineData(11, "сундуков")]
    [InlineData(14, "сундуков")]
    [InlineData(21, "сундук")]
    [InlineData(22, "сундука")]
    [InlineData(111, "сундуков")]
    [InlineData(1.5, "сундука")]
    public void Russian_picks_the_form_that_follows_the_last_digits(double count, string word)
    {
        Assert.Equal(word, PluralForms.Resolve("ru", "{0:сундук|сундука|сундуков}", [count]));
    }

    [Theory]
    [InlineData("en", "Lv.3", "ATK")]
    [InlineData("ru", "Ур.\u00A03", "АТК")]
    [InlineData("fr", "Niv.\u00A03", "ATQ")]
    [InlineData("pt", "Nv.\u00A03", "ATQ")]
    [InlineData("cn", "3级", "攻击")]
    public void Gear_shows_its_level_and_main_stat_in_the_players_language(string language, string level, string stat)
    {
        // Starts from the bare account, so that the level and the stat looked for come from this
        // one weapon.
        var account = Gear.Bare.WithItem("weapon_15", level: 3);
        using var game = GameDriver.AtHome(account, new DriverOptions { Language = language }).ClosePopups();

        game.Tap("TabInventory").Settle();
        Assert.Contains(level, game.TextsOf("Gear/InventoryCell"));

        // The stat is not read from the cell but from what a tap on it opens.
        Assert.True(game.Tap("Gear/InventoryCell").Settle().ShowsText(stat));
    }

    [Theory]
    [InlineData("en", "Best: ", "20%")]
    [InlineData("fr", "Record\u00A0: ", "20\u00A0%")]
    [InlineData("cn", "最佳纪录：", "20%")]
    public void A_battle_shows_its_shares_and_a_new_best_in_the_players_words(
        string language,
        string best,
        string share
    )
    {
        using var game = GameDriver.InBattle(Account.ClearedChapter(1), 2, options: new() { Language = language });
        var battle = game.Battle;
        // Damage of 20 and 80 adds up to 100, which makes the first weapon's share 20 percent. The
        // sign and the space before it are the language's.
        game.Do(() =>
        {
            battle.AddDmg(WeaponCategory.Shuriken, 20);
            battle.AddDmg(WeaponCategory.Boomerang, 80);
        });

        game.Tap("Pause").Run(.5f).Tap("Data").Run(.5f);
        Assert.Contains(share, game.TextsOf(game.Find<PopupDataWeapon>().Node));
        // The data popup and the pause are closed again before the battle is won; RunUntil then
        // waits for the end screen, however many ticks that takes.
        game.Tap("Close").Run(.5f).Tap("Resume").Run(.5f).WinBattle().RunUntil(game.Shows<PopupEndGame>);

        // Only the beginning is compared, because the record itself follows the label.
        Assert.Contains(
            game.TextsOf(game.Find<PopupEndGame>().Node),
            text => text.StartsWith(best, StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// TextsOf leaves markup in, so "&lt;/color&gt;" anchors the first check right behind the
    /// coloured name: a colon in English, a no-break space and colon in French, a full-width colon
    /// in Japanese.
    /// </summary>
    [Theory]
    [InlineData("en", "</color>: ", "(2) free", @"^On patrol: \d")]
    [InlineData("fr", "</color>\u00A0: ", "Gratuit (2)", "^En ronde\u00A0: \\d")]
    [InlineData("jp", "</color>：", "無料（2）", @"^見回り時間：\d")]
    public void Texts_with_numbers_and_names_in_them_read_in_the_players_order(
        string language,
        string handicap,
        string videoClaims,
        string patrol
    )
    {
        using var game = GameDriver.AtHome(Account.Veteran, new DriverOptions { Language = language });

        game.Tap("TabTrial").Settle().Tap("Trials1/Hard").Settle();
        Assert.Contains(game.TextsOf(game.Find<TrialInfoPopupView>().Node), text => text.Contains(handicap));
        // The trial's popup is closed before the shop opens, so its texts must be read by then.
        game.ClosePopups().OpenShop(ShopType.ShopGold);
        Assert.Contains(videoClaims, game.FindAll<ShopItemCell>().SelectMany(cell => game.TextsOf(cell.Node)));
        game.Tap("TabHome").Settle().Tap("Patrol").Settle();
        // The time on patrol varies, so the pattern fixes only the label, the separator and that a
        // digit follows.
        Assert.Contains(game.TextsOf(game.Find<PatrolPopup>().Node), text => Regex.IsMatch(text, patrol));
    }

    [Fact]
    public void A_french_handicap_runs_on_after_its_name_and_shows_its_apostrophe()
    {
        using var game = GameDriver.AtHome(Account.Veteran, new DriverOptions { Language = "fr" });

        game.Tap("TabTrial").Settle().Tap("Trials1/Hard").Settle();
        var darkness = game.Find<TrialInfoPopupView>()
            .Node.GetAllInChildren<Label>()
            .Single(label => label.Text.Contains("Ténèbres", StringComparison.Ordinal))
            .TextLayout;

        // The typographic apostrophe, which the main face draws as a plain mark where the straight one is a hairline.
        Assert.Equal(["Ténèbres\u00A0: Vous ne voyez que ce", "qu\u2019éclaire votre\u00A0lanterne."], darkness.Lines);
        // A second family in this list would mean that part of the text was drawn in another face.
        Assert.Equal(["Comfortaa"], darkness.Families);
    }

    // The daily gems' card offers 20 of them.
    [Theory]
    [InlineData("en", "x5", "x 20")]
    [InlineData("ru", "×5", "×20")]
    public void Count_badges_of_cells_and_shop_cards_carry_the_languages_mark(
        string language,
        string smallCell,
        string shopCard
    )
    {
        // Five of one item in the bag give the small cell its "x5"; the shop card's 20 does not
        // depend on the account.
        var account = Gear.Bare.WithBalance(ChoiceBoxHeader.SBoxId, 5);
        using var game = GameDriver.AtHome(account, new DriverOptions { Language = language }).ClosePopups();

        game.Tap("Bag").Settle();
        // Small cells write the mark close to the number, while the English shop card puts a space
        // between them. Russian uses × without a space in both.
        Assert.Contains(smallCell, game.FindAll<ItemFace>().Select(face => face.Amount));
        game.Escape().Settle().OpenShop(ShopType.ShopDaily);
        Assert.Contains(shopCard, game.FindAll<ShopItemCell>().SelectMany(cell => game.TextsOf(cell.Node)));
    }

    [Theory]
    [InlineData("en", "-", "%")]
    [InlineData("fr", "-", "\u00A0%")]
    [InlineData("ru", "\u2212", "%")]
    public void Sale_badges_write_a_percentage_as_every_other_text_of_the_language(
        string language,
        string minus,
        string sign
    )
    {
        using var game = GameDriver.AtHome(Account.Veteran, new DriverOptions { Language = language });

        game.OpenShop(ShopType.ShopDaily);
        // The texts are read only when the assertion runs through them, so it has to stay ahead of
        // the taps that leave the shop.
        var onSale = game.FindAll<ShopItemCell>().SelectMany(cell => game.TextsOf(cell.Node));
        Assert.Contains(onSale, text => Regex.IsMatch(text, $@"^{minus}\d+{sign}$"));
        game.Tap("TabHome").Settle().Tap("DailyDiscount").Settle();
        var packs = game.FindAll<DailyDiscountCell>().SelectMany(cell => game.TextsOf(cell.Node));
        // Packs show the bare percentage, so here a minus would fail the match.
        Assert.Contains(packs, text => Regex.IsMatch(text, $@"^\d+{sign}$"));
    }

    /// <summary>
    /// A count in running text is grouped as its language prints it. Russian and Chinese leave four digits whole;
    /// French and Russian part the groups with a narrow no-break space.
    /// </summary>
    [Theory]
    [InlineData("en", "999|2,000|20,000|1,250,000|-2,000|1.5|12.5")]
    [InlineData("th", "999|2,000|20,000|1,250,000|-2,000|1.5|12.5")]
    [InlineData("jp", "999|2,000|20,000|1,250,000|-2,000|1.5|12.5")]
    [InlineData("cn", "999|2000|20,000|1,250,000|-2000|1.5|12.5")]
    [InlineData("pt", "999|2.000|20.000|1.250.000|-2.000|1,5|12,5")]
    [InlineData("in", "999|2.000|20.000|1.250.000|-2.000|1,5|12,5")]
    [InlineData("vi", "999|2.000|20.000|1.250.000|-2.000|1,5|12,5")]
    [InlineData("fr", "999|2\u202F000|20\u202F000|1\u202F250\u202F000|-2\u202F000|1,5|12,5")]
    [InlineData("ru", "999|2000|20\u202F000|1\u202F250\u202F000|-2000|1,5|12,5")]
    public void Numbers_in_running_text_are_written_as_the_language_writes_them(string language, string written)
    {
        // Serves both for writing a single number and as the format provider of string.Format
        // below.
        var form = LanguageCode.NumbersOf(language);
        // Mixes int, long, float and decimal, as texts may be given each of them. 12.50m keeps its
        // trailing zero as a decimal, yet has to be written with one place.
        object[] numbers = [999, 2000, 20000L, 1250000, -2000, 1.5f, 12.50m];

        Assert.Equal(written, string.Join('|', numbers.Select(form.Write)));
        // A form that the text gives itself stands, as a timer's does.
        Assert.Equal("03:07", string.Format(form, "{0:00}:{1:00}", 3, 7));
    }

    [Theory]
    [InlineData("en", "2,000", "20,000")]
    [InlineData("fr", "2\u202F000", "20\u202F000")]
    [InlineData("ru", "2000", "20\u202F000")]
    [InlineData("pt", "2.000", "20.000")]
    [InlineData("cn", "2000", "20,000")]
    public void A_mission_counts_its_monsters_in_the_players_numbers_while_its_badges_keep_their_digits(
        string language,
        string daily,
        string weekly
    )
    {
        using var game = GameDriver.AtHome(Account.ClearedChapter(3), new DriverOptions { Language = language });
        var (dailyKills, weeklyKills) = (
            game.Text("daily_kill_monsters", 2000),
            game.Text("weekly_kill_monsters", 20000)
        );
        // A function and not a stored list, because the cells have to be searched again after each
        // change of tab.
        IEnumerable<string> Shown() => game.FindAll<QuestCellView>().SelectMany(cell => game.TextsOf(cell.Node));

        // Checked before the screen is: if the text itself lacked the grouped number, comparing
        // the cells with it would prove nothing about grouping.
        Assert.Contains(daily, dailyKills, StringComparison.Ordinal);
        Assert.Contains(weekly, weeklyKills, StringComparison.Ordinal);
        game.Tap("MissionCenter").Settle();
        Assert.Contains(dailyKills, Shown());
        game.Tap("WeeklyTab").Settle();
        Assert.Contains(weeklyKills, Shown());

        var badge = "";
        // The badge gets the number 20000 but must leave it ungrouped. The expected text is given
        // the string "20000" instead, since a number would be grouped there, to "20,000" in
        // English.
        game.Do(() => badge = game.Resolve<ILocalizer>().SpacedCountBadge(20000));
        Assert.Equal(game.Text("count_badge_spaced", "20000"), badge);
    }
}
