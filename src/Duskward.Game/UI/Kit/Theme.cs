namespace Duskward.Game.UI;

/// <summary>The game's colours, text styles, button styles and surfaces.</summary>
public static class Theme
{
    // Surfaces: nine-sliced sprites.
    public const string Panel = "kit_panel";
    public const string Card = "kit_card";
    public const string Inset = "kit_inset";
    public const string Paper = "kit_paper";
    public const string Bubble = "kit_bubble";
    public const string Pill = "kit_pill";
    public const string Strip = "kit_strip";

    // White shapes to tint.
    public const string Round = "kit_round";
    public const string Outline = "kit_outline";
    public const string Circle = "kit_circle";

    public static readonly Color Ink = Color.Hex(0x1D1433);
    public static readonly Color Night = Color.Hex(0x2B1F5C);
    public static readonly Color Cream = Color.Hex(0xFFE9C4);
    public static readonly Color Lilac = Color.Hex(0xD4CBF7);
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Good = Color.Hex(0xA5F070);
    public static readonly Color Bad = Color.Hex(0xFF7D6B);
    public static readonly Color Lamplight = Color.Hex(0xFFD98A, .5f);

    // Deep enough that nothing behind a popup can be read, so that no text of the screen seems to cross the popup's.
    public static readonly Color Backdrop = Color.Hex(0x120C24, .985f);

    /// <summary>
    /// Behind the choices that interrupt a battle, the battle stays in sight as shapes, but its readouts, which stand
    /// clear of these popups' texts, can no longer be read.
    /// </summary>
    public static readonly Color BattleBackdrop = Color.Hex(0x120C24, .965f);

    public static readonly Hue Amber = new("amber");
    public static readonly Hue Blue = new("blue");
    public static readonly Hue Green = new("green");
    public static readonly Hue Red = new("red");
    public static readonly Hue Violet = new("violet");
    public static readonly Hue Teal = new("teal");
    public static readonly Hue Pink = new("pink");
    public static readonly Hue Grey = new("grey");
    public static readonly Hue Dark = new("dark");

    public static readonly ButtonStyle Primary = new(Amber);
    public static readonly ButtonStyle Secondary = new(Blue);
    public static readonly ButtonStyle Positive = new(Green);
    public static readonly ButtonStyle Danger = new(Red);
    public static readonly ButtonStyle Quiet = new(Dark);

    // One line each, outlined, shrinking to fit.
    public static readonly TextStyle Display = Outlined(84);
    public static readonly TextStyle Title = Outlined(60);
    public static readonly TextStyle Heading = Outlined(44);
    public static readonly TextStyle Value = Outlined(38);
    public static readonly TextStyle Caption = Outlined(30);
    public static readonly TextStyle Highlight = Outlined(44) with { Color = Gold };

    /// <summary>
    /// The clock of a battle, and a boss's name in its place during the fight: a long name takes two close lines
    /// rather than shrinking far.
    /// </summary>
    public static readonly TextStyle Banner = Display with { MinSize = 34, Wrap = true, LineSpacing = .85f };

    /// <summary>
    /// How far a label may shrink to fit and still read as its screen meant: to three quarters of its style's size,
    /// and a boss's name on the battle's banner, which the screen's top and the bars below hold to two lines, to seven
    /// tenths. Smaller is a layout fault.
    /// </summary>
    public const float LeastShrink = .75f,
        LeastBannerShrink = .7f;

    /// <summary>The share of its size below which a label of this style reads as a layout fault.</summary>
    public static float LeastShrinkOf(TextStyle style) =>
        style with { Color = Banner.Color, BottomColor = Banner.BottomColor } == Banner
            ? LeastBannerShrink
            : LeastShrink;

    /// <summary>The name on a narrow cell, which takes two close lines where one would shrink it too far.</summary>
    public static readonly TextStyle Name = Value with { Wrap = true, LineSpacing = .9f };

    // Wrapping text, without outline.
    public static readonly TextStyle Body = Plain(36, Color.White);
    public static readonly TextStyle Hint = Plain(30, Lilac);
    public static readonly TextStyle OnPaper = Plain(32, Color.Hex(0x4A3A6B));

    public static TextStyle Outlined(float size) =>
        new()
        {
            Size = size,
            OutlineWidth = size / 8,
            MinSize = size * .55f,
        };

    public static TextStyle Plain(float size, Color color) =>
        new()
        {
            Size = size,
            Color = color,
            Wrap = true,
            MinSize = size * .6f,
        };

    extension(TextStyle style)
    {
        public TextStyle Left => style with { Align = TextAlign.Left };
        public TextStyle Right => style with { Align = TextAlign.Right };
        public TextStyle Wrapped => style with { Wrap = true };

        public TextStyle In(Color color) => style with { Color = color };
    }
}
