/*
 * Checks how text is broken into lines, which font families draw it, how rich text tags are read
 * and how text shrinks to fit. Each test lays text out or measures it with one Typesetter and
 * reads the lines, families, font size or overflow of the result. Widths are taken from measured
 * strings instead of fixed numbers, so a case says what fits and not how wide a glyph is. The
 * family names compared are those of particular fonts, so these must be available to the
 * typesetter.
 */
using Duskward.Engine;
using Duskward.Engine.Text;

namespace Duskward.Tests.Engine;

public sealed class TypesetterTests
{
    /// <summary>
    /// Shared by the tests, which derive variants using "with"; that copies the style and leaves
    /// this one as it is.
    /// </summary>
    static readonly TextStyle Wrapping = new() { Size = 40, Wrap = true };

    readonly Typesetter _typesetter = new();

    /// <summary>
    /// A row gives the text, a string whose width the box takes, the expected lines joined by bars,
    /// and at times a language. In the third row the box ends inside "known", so the line breaks
    /// after the hyphen, and "path" then no longer fits beside "known".
    /// </summary>
    [Theory]
    [InlineData("one more slash", "one more s", "one more|slash")]
    [InlineData("one\n\ntwo", "one two three", "one||two")]
    [InlineData("a well-known path", "a well-kno", "a well-|known|path")]
    [InlineData("守护森林，直到天亮", "守护森林", "守护森|林，直到|天亮")]
    [InlineData("鐘を鳴らす", "鐘を鳴ら", "鐘を|鳴らす")]
    [InlineData("森のランタン", "森のランタ", "森の|ランタン")]
    [InlineData("ผู้ดูแล\u200Bตะเกียง", "ผู้ดูแลตะเกี", "ผู้ดูแล\u200B|ตะเกียง")]
    // What reads as one stays on one line.
    [InlineData("Évoluez 15 fois", "Évoluez 15 f", "Évoluez|15 fois")]
    [InlineData("Победите 8 раз", "Победите 8 р", "Победите|8 раз")]
    [InlineData("Наденьте вещь уровня 1", "Наденьте вещь уровня", "Наденьте вещь|уровня 1")]
    [InlineData("Mais dano +15%.", "Mais dano +15", "Mais|dano +15%.")]
    [InlineData("Plus de dégâts +15\u00A0%.", "Plus de dégâts +15", "Plus de|dégâts +15\u00A0%.")]
    [InlineData("Monstres plus lents −10\u202F%", "Monstres plus lents −1", "Monstres plus|lents −10\u202F%")]
    [InlineData("Получаемый урон −15%", "Получаемый урон −1", "Получаемый|урон −15%", "ru")]
    [InlineData("Всего монстров 20 000", "Всего монстров 20", "Всего|монстров 20 000", "ru")]
    [InlineData("Record : 03:04", "Record : 03", "Record :|03:04")]
    [InlineData("Bravo, vous avez tenu bon !", "Bravo, vous avez tenu bon", "Bravo, vous avez tenu|bon !")]
    [InlineData("Une horde ; un boss ?", "Une horde ; un boss", "Une horde ; un|boss ?")]
    [InlineData("S級装備、登場！", "S級装備、登", "S級装備、|登場！", "ja")]
    [InlineData("毎日お祭りに来て", "毎日お祭りに来", "毎日お祭りに|来て", "ja")]
    [InlineData("星の宝箱から手に入る", "星の宝箱か", "星の|宝箱から|手に入る", "ja")]
    [InlineData("登場、お宝を手に", "登場、お宝", "登場、|お宝を手に", "ja")]
    [InlineData("快来兑换\u200B月之花！", "快来兑换月之", "快来兑换\u200B|月之花！", "zh-Hans")]
    // Closing quotes, brackets and the repeat mark never start a line, nor opening ones end it.
    [InlineData(
        "游戏未能完成加载。点击“确定”重试。",
        "游戏未能完成加载。点击“",
        "游戏未能完成加载。点击|“确定”重试。",
        "zh-Hans"
    )]
    [InlineData("点击“确定”重试。", "点击“确定", "点击“确|定”重试。", "zh-Hans")]
    [InlineData("他说‘好’了", "他说‘好", "他说|‘好’了", "zh-Hans")]
    [InlineData("见〈说明〉一节", "见〈说明", "见〈说|明〉一节", "zh-Hans")]
    [InlineData("获得〖月之花〗", "获得〖", "获得|〖月之|花〗", "zh-Hans")]
    [InlineData("我和佐々木", "我和佐", "我和|佐々木", "zh-Hans")]
    [InlineData("远古·白霜", "远古", "远|古·|白霜", "zh-Hans")]
    [InlineData("ดาบ กิ่งไม้ +15%", "ดาบ กิ่งไม้ +1", "ดาบ|กิ่งไม้ +15%", "th")]
    public void Lines_break_where_their_script_allows(
        string text,
        string asWideAs,
        string lines,
        string? language = null
    )
    {
        var style = Wrapping with { Language = language };

        // The box is measured in the same style and language as the text, since the language can
        // change the font and so the width. The height of 999 leaves room for all the lines.
        var layout = _typesetter.Layout(text, style, new Rect(0, 0, _typesetter.Measure(asWideAs, style).X, 999));

        // A space at a break is dropped from both lines, whereas a zero-width space stays at the
        // end of its line, as the rows expect.
        Assert.Equal(lines, string.Join('|', layout.Lines));
        Assert.False(layout.Overflows);
    }

    /// <summary>
    /// Chinese and Japanese share code points but draw some of them differently. Without a language
    /// the text gets the same family as Simplified Chinese.
    /// </summary>
    [Theory]
    [InlineData("ja", "IPAGothic")]
    [InlineData("zh-Hans", "WenQuanYi Micro Hei")]
    [InlineData(null, "WenQuanYi Micro Hei")]
    public void The_language_of_a_text_picks_the_forms_of_the_characters_it_shares(string? language, string family)
    {
        var style = new TextStyle { Language = language };

        // The order matters: the Latin letters come first and keep the main face in all three
        // cases.
        Assert.Equal(["Comfortaa", family], _typesetter.Layout("Go 今すぐ次へ", style, default).Families);
    }

    /// <summary>
    /// Families are listed once each, in order of first use. Russian takes its letters from Manrope
    /// but leaves digits and Latin to the main face, so "13д" gives Comfortaa and then Manrope. The
    /// ellipsis follows the language too: IPAGothic in Japanese, Comfortaa in English.
    /// </summary>
    [Theory]
    [InlineData("ru", "Видео", "Manrope")]
    [InlineData("ru", "13д", "Comfortaa|Manrope")]
    [InlineData("ru", "Lv 13", "Comfortaa")]
    [InlineData("ru", "Урон −15%", "Manrope|Comfortaa")]
    [InlineData("zh-Hans", "等等……“好”——", "WenQuanYi Micro Hei")]
    [InlineData("zh-Hans", "觉醒·空心老树", "WenQuanYi Micro Hei")]
    [InlineData("ja", "待って……“はい”", "IPAGothic")]
    [InlineData("ja", "Go…", "Comfortaa|IPAGothic")]
    [InlineData("en", "Go… “now”", "Comfortaa")]
    public void A_language_takes_its_letters_and_punctuation_from_its_own_face(
        string language,
        string text,
        string families
    ) =>
        Assert.Equal(
            families,
            string.Join('|', _typesetter.Layout(text, new TextStyle { Language = language }, default).Families)
        );

    /// <summary>
    /// French and Russian part a number's groups with a narrow no-break space, which the main face lacks: it is drawn
    /// there all the same, between a space and nothing wide, rather than from a face that none of the game's installs.
    /// </summary>
    [Theory]
    [InlineData("fr", "Vainquez 20\u202F000 monstres", "Comfortaa")]
    [InlineData("ru", "Победите 20\u202F000 монстров", "Manrope|Comfortaa")]
    [InlineData("ja", "20\u202F000体", "Comfortaa|IPAGothic")]
    public void A_narrow_space_between_digits_is_drawn_by_the_face_of_the_digits(
        string language,
        string text,
        string families
    )
    {
        var style = new TextStyle { Size = 40, Language = language };
        // The same digits with no gap, with the narrow space and with a plain space, for the
        // strict ordering below.
        var (solid, narrow, spaced) = (
            _typesetter.Measure("20000", style).X,
            _typesetter.Measure("20\u202F000", style).X,
            _typesetter.Measure("20 000", style).X
        );

        // The narrow space must add no family of its own. The Russian row lists Manrope once
        // although its letters resume after the digits.
        Assert.Equal(families, string.Join('|', _typesetter.Layout(text, style, default).Families));
        // A gap of zero width, or one as wide as a plain space, fails; the message shows the three
        // widths.
        Assert.True(solid < narrow && narrow < spaced, $"{solid} < {narrow} < {spaced}");
        Assert.True(_typesetter.CanDraw(text));
    }

    /// <summary>
    /// Known tags go even when they do not pair up, as with a colour closed by a size. A lone
    /// "&lt;" and an unknown tag are kept as text, and with rich text off nothing is removed.
    /// </summary>
    [Theory]
    [InlineData("<color=green>+5</color> <b>now</b>", true, "+5 now")]
    [InlineData("<color=#ff0000>open</size> 1 < 2 <other>", true, "open 1 < 2 <other>")]
    [InlineData("<size=900%>name", false, "<size=900%>name")]
    public void Only_known_tags_are_taken_out_of_rich_text(string text, bool rich, string shown) =>
        Assert.Equal([shown], _typesetter.Layout(text, new TextStyle { RichText = rich }, default).Lines);

    /// <summary>
    /// Wrapping does not set RichText, so this also requires that tags are read by default.
    /// </summary>
    [Fact]
    public void A_size_tag_scales_the_room_that_a_text_takes() =>
        Assert.Equal(
            _typesetter.Measure("12", Wrapping).X * 1.5,
            _typesetter.Measure("<size=150%>12</size>", Wrapping).X,
            precision: 2
        );

    [Fact]
    public void A_text_shrinks_before_it_cuts_a_word_and_overflows_only_at_its_smallest()
    {
        // The text may shrink from 40 down to 20, and no further.
        var style = Wrapping with { MinSize = 20 };
        var natural = _typesetter.Measure("Lanternkeeper", style).X;

        // 70 % of the natural width calls for about .7 × 40 = 28, so the size found must lie just
        // at or under that.
        var shrunk = _typesetter.Layout("Lanternkeeper", style, new Rect(0, 0, natural * .7f, 200));
        // No letter fits a width of 1, so shrinking stops at the least size and the overflow is
        // reported.
        var cut = _typesetter.Layout("Lanternkeeper", style, new Rect(0, 0, 1, 200));

        Assert.Equal((1, false), (shrunk.Lines.Count, shrunk.Overflows));
        Assert.InRange(shrunk.FontSize, 25, 28);
        Assert.Equal((20, true), (cut.FontSize, cut.Overflows));
    }

    [Fact]
    public void Other_fonts_supply_what_the_main_face_lacks()
    {
        Assert.True(_typesetter.CanDraw("đèn фонарь ตะเกียง 灯笼 ランタン\n"));
        // A private use code point, to which Unicode assigns no character. The line break in the
        // text above, by contrast, counts as drawable.
        Assert.False(_typesetter.CanDraw("\U000F1234"));
    }
}
