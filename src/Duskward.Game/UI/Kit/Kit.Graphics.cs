namespace Duskward.Game.UI;

public sealed partial class Kit
{
    /// <summary>A text that code fills.</summary>
    public Node Text(out Label label, TextStyle style) => Blank("Text").Having(label = new Label { Style = style });

    /// <summary>A text kept in the player's language.</summary>
    public Node Text(string key, TextStyle style) => Text(out _, key, style);

    /// <summary>A localised text, which returns to its key whenever it is activated.</summary>
    public Node Text(out Label label, string key, TextStyle style) =>
        Text(out label, style).Having(new UITextLocalizer(key));

    /// <summary>A text that is the same in every language, such as a sign or a number.</summary>
    public Node Literal(string text, TextStyle style)
    {
        var node = Text(out var label, style);
        label.Text = text;
        return node;
    }

    public Node Icon(string sprite, float size) => Icon(out _, size, sprite);

    public Node Icon(out Image image, float size, string? sprite = null) =>
        Picture(out image, sprite).Sized(size, size);

    /// <summary>A sprite at its natural size. Resized, it keeps its shape, or stretches if it is nine-sliced.</summary>
    public Node Picture(string sprite) => Picture(out _, sprite);

    public Node Picture(out Image image, string? sprite = null)
    {
        image = new Image { Sprite = Sprite(sprite) };
        var size = image.Sprite?.Size ?? Vector2.Zero;
        return Blank(sprite ?? "Picture").Sized(size.X, size.Y).Having(image);
    }

    /// <summary>A surface as large as its parent.</summary>
    public Node Background(string surface) => On(surface, Layer());

    public Node Background(out Image image, string? surface = null) => On(out image, surface, Layer());

    /// <summary>A flat colour as large as its parent.</summary>
    public Node Solid(Color color) => Solid(out _, color);

    public Node Solid(out Image image, Color color) =>
        Layer()
            .Having(
                image = new Image
                {
                    Sprite = Engine.Drawing.Sprite.White,
                    PreserveAspect = false,
                    Color = color,
                }
            );

    /// <summary>A soft light, centred on its parent.</summary>
    public Node Glow(float size, Color? color = null) =>
        Icon("kit_glow", size).Tinted(color ?? Theme.Lamplight).CenteredOn(Anchor.Center);

    /// <summary>A slowly turning sunburst, centred on its parent.</summary>
    public Node Rays(float size) => Icon("rays", size).Having(new Spinner(-18)).CenteredOn(Anchor.Center);

    /// <summary>The red notice dot on its parent's corner, hidden at first.</summary>
    public Node Dot(out Node dot) =>
        Icon("kit_dot", 44).Named("Dot").CenteredOn(Anchor.TopRight, -12, -12).Hidden().As(out dot);

    /// <summary>An icon and a number in a dark capsule.</summary>
    public Node Counter(string? sprite, out Label value, float width = 240) => Counter(out _, sprite, out value, width);

    public Node Counter(out Image icon, string? sprite, out Label value, float width = 240) =>
        On(
            Theme.Pill,
            Box(
                width,
                64,
                Icon(out icon, 80, sprite).At(Anchor.Left, -10),
                Text(out value, Theme.Value).Stretch(72, 4, 18, 4)
            )
        );

    /// <summary>An icon followed by a text: a price, a stat, a time left.</summary>
    public Node IconText(string sprite, out Label value, TextStyle style) => IconText(out _, sprite, out value, style);

    public Node IconText(out Image icon, string? sprite, out Label value, TextStyle style) =>
        Row(8, Icon(out icon, style.Size * 1.35f, sprite), Text(out value, style));

    /// <summary>The banner that carries a title.</summary>
    public Node Ribbon(Node title, Hue? hue = null, float width = 640) =>
        On((hue ?? Theme.Amber).Button, Row(0, title).Padded(40, 0, 40, 12).Sized(width, 136));

    /// <summary>A progress bar; children, such as a caption, are centred on it.</summary>
    public Node Bar(out Image fill, Hue hue, float width = 600, float height = 52)
    {
        var rim = MathF.Min(6, height / 7);
        var bar = On(out var track, "kit_track", Box(width, height, Background(out fill, hue.Bar).Stretch(rim)));
        track.BorderScale = height / track.Sprite!.Size.Y;
        fill.BorderScale = (height - 2 * rim) / fill.Sprite!.Size.Y;
        return bar.Named("Bar");
    }

    /// <summary>A progress bar with a range and a value.</summary>
    public Node Meter(out Slider meter, Hue hue, float width = 600, float height = 52) =>
        Bar(out var fill, hue, width, height).Having(meter = new Slider(fill) { Enabled = false, Value = 0 });

    public Node Spinner(float size = 128) => Icon("kit_spinner", size).Having(new Spinner(360));

    /// <summary>A veil with a spinner that swallows taps on its parent; hidden at first.</summary>
    public Node Busy(out Node busy) =>
        Solid(Theme.Ink.WithAlpha(.5f)).With(Spinner()).Named("Busy").Blocking().Hidden().As(out busy);

    /// <summary>A speech bubble whose tail points down; its pivot is the tail's tip.</summary>
    public Node Bubble(params ReadOnlySpan<Node?> children)
    {
        var bubble = Panel(Theme.Bubble, children).With(Picture("kit_tail").At(Anchor.Bottom, 0, -23));
        bubble.Pivot = Anchor.Bottom;
        return bubble;
    }
}
