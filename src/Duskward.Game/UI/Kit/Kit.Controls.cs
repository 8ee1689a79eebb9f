using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Duskward.Game.UI;

// A control is named after the field that it is wired to: "_btnClaim" and "claimButton" both give "Claim".
public sealed partial class Kit
{
    /// <summary>A button with a localised text. Without a key it is an empty row to fill with <see cref="Node.With"/>.</summary>
    public Node Button(
        out MyButton button,
        ButtonStyle style,
        string? key = null,
        [CallerArgumentExpression(nameof(button))] string field = ""
    )
    {
        var face = Row(10, key == null ? null : Text(key, style.Text))
            .Padded(22, 0, 22, 12)
            .Sized(style.Width, style.Height);
        return Tappable(out button, On(style.Hue.Button, face), field);
    }

    /// <summary>A square button with an icon.</summary>
    public Node IconButton(
        out MyButton button,
        string sprite,
        Hue? hue = null,
        float size = 108,
        [CallerArgumentExpression(nameof(button))] string field = ""
    )
    {
        var face = Box(size, size + 8, Icon(sprite, size * .62f).CenteredOn(Anchor.Center, 0, 6));
        return Tappable(out button, On((hue ?? Theme.Dark).Button, face), field);
    }

    /// <summary>An icon on a panel with a caption across its foot, as on the home screen's sides.</summary>
    public Node Tile(
        out MyButton button,
        string sprite,
        string key,
        [CallerArgumentExpression(nameof(button))] string field = ""
    )
    {
        var face = Box(
            144,
            144,
            Icon(sprite, 108).CenteredOn(Anchor.Center, 0, 8),
            Text(key, Theme.Caption).Sized(176, 40).CenteredOn(Anchor.Bottom, 0, 2)
        );
        return Tappable(out button, On(Theme.Panel, face), field);
    }

    /// <summary>The red cross on its parent's corner; Escape presses it.</summary>
    public Node CloseButton(out MyButton button) =>
        Escapes(IconButton(out button, "icon_close", Theme.Red, 96, "Close")).CenteredOn(Anchor.TopRight, -30, -26);

    /// <summary>The back arrow at its parent's bottom left; Escape presses it.</summary>
    public Node BackButton(out MyButton button) =>
        Escapes(IconButton(out button, "icon_back", Theme.Blue, 124, "Back")).At(Anchor.BottomLeft, 32, 28);

    /// <summary>Lets the Escape key press this button.</summary>
    public Node Escapes(Node button)
    {
        button.Get<Button>()!.AnswersEscape = true;
        return button;
    }

    /// <summary>Makes anything a button with the usual spring and click.</summary>
    public Node Tappable(
        out MyButton button,
        Node content,
        [CallerArgumentExpression(nameof(button))] string field = ""
    ) => content.Having(out button).Named(NameOf(field));

    /// <summary>An invisible, silent button as large as its parent.</summary>
    public Node TapArea(out Button button, [CallerArgumentExpression(nameof(button))] string field = "") =>
        Layer().Having(out button).Named(NameOf(field));

    /// <summary>An on-off switch.</summary>
    public Node Switch(out Toggle toggle, [CallerArgumentExpression(nameof(toggle))] string field = "")
    {
        var on = Bar(out _, Theme.Green, 136, 68).With(Icon("kit_knob", 76).At(Anchor.Right, 4));
        var off = Bar(out _, Theme.Dark, 136, 68).With(Icon("kit_knob", 76).At(Anchor.Left, -4));
        return Tappable(out var button, Box(144, 84, on, off), field).Having(toggle = new Toggle(button, on, off));
    }

    public Node Slider(
        out Slider slider,
        float width = 480,
        [CallerArgumentExpression(nameof(slider))] string field = ""
    )
    {
        var bar = Bar(out var fill, Theme.Amber, width - 72, 40).With(Icon("kit_knob", 72).As(out var handle));
        return Box(width, 88, bar).Having(slider = new Slider(fill, handle) { Value = 0 }).Named(NameOf(field));
    }

    public Node Input(
        out TextInput input,
        string placeholder,
        float width = 600,
        [CallerArgumentExpression(nameof(input))] string field = ""
    )
    {
        var style = Theme.Body.Left with { Wrap = false, RichText = false };
        var text = Text(out var label, style).Stretch(28, 0, 28, 0);
        var hint = Literal(placeholder, style.In(Theme.Lilac.WithAlpha(.5f))).Stretch(28, 0, 28, 0);
        return On(Theme.Pill, Box(width, 84, hint, text))
            .Having(input = new TextInput(label, hint))
            .Named(NameOf(field));
    }

    /// <summary>The whole of its parent as a touch area, with the stick resting near the bottom.</summary>
    public Node Joystick(out Joystick joystick, out Node ring)
    {
        ring = Picture("kit_stick_ring")
            .With(Picture("kit_stick_knob").As(out var knob))
            .CenteredOn(Anchor.Bottom, 0, 300);
        return Layer(ring).Having(joystick = new Joystick(ring, knob, reach: 110)).Named("Joystick");
    }

    /// <summary>A window on a column, a grid or a row. Give it a size.</summary>
    public Node Scroll(out ScrollView view, Node content, Axis axis = Axis.Vertical) =>
        Viewport("Scroll", content, axis).Having(view = new ScrollView(axis, content));

    /// <summary>A recycling list, whose cells are stretched across it. Give it a size.</summary>
    public Node List(out RecyclingList list, float spacing = 16, float padding = 0, Axis axis = Axis.Vertical)
    {
        var content = Blank("Content");
        list = new RecyclingList(axis, content)
        {
            Spacing = spacing,
            PaddingStart = padding,
            PaddingEnd = padding,
        };
        return Viewport("List", content, axis).Having(list);
    }

    /// <summary>A snapping pager. Give it a size, put pages under its content, then set it up.</summary>
    public Node Pager(out Pager pager, float spacing, float sideScale = 1) =>
        Blank("Pager")
            .Clipped()
            .With(Layer().As(out var content))
            .Having(pager = new Pager(content, spacing) { SideScale = sideScale });

    static Node Viewport(string name, Node content, Axis axis)
    {
        if (axis == Axis.Vertical)
            content.DockTop();
        else
            (content.At(Anchor.Left).AnchorMin, content.AnchorMax) = (Anchor.BottomLeft, Anchor.TopLeft);
        return Blank(name).Clipped().With(content);
    }

    static string NameOf(string field)
    {
        var name = FieldNoise().Replace(field, "");
        return name.Length == 0 ? "Button" : char.ToUpperInvariant(name[0]) + name[1..];
    }

    [GeneratedRegex(@"^(.*[ .])?_*([bB]tn|[bB]utton)?_*|(Btn|Button)$")]
    private static partial Regex FieldNoise();
}
