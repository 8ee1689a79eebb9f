namespace Duskward.Game.UI;

public sealed partial class Kit
{
    /// <summary>The width of a dialog's content, unless the dialog is given another width.</summary>
    public const float DialogContentWidth = DialogWidth - 2 * DialogMargin;

    const float DialogWidth = 940;
    const float DialogMargin = 44;

    /// <summary>The root of a full screen, over a background picture. It starts inactive.</summary>
    public Node Screen(string? background, params ReadOnlySpan<Node?> children) =>
        Layer(background == null ? null : Background(background)).With(children).Blocking().Hidden();

    /// <summary>
    /// The root of a popup: a backdrop that blocks the screen, and content that scales in. It starts inactive.
    /// With <paramref name="tapOut"/>, a tap that nothing in the content catches closes it.
    /// </summary>
    public Node Popup(BasePopup popup, bool tapOut, params ReadOnlySpan<Node?> content)
    {
        var root = Layer(Solid(out popup.blackBgImg, popup.Backdrop).Named("Backdrop").Blocking()).Hidden();
        if (tapOut)
            root.With(Escapes(TapArea(out popup.tapOutCloseBtn, "TapOut")));
        return root.With(Layer(content).Named("Content").Having(out popup.canvasGroup)).Having(popup);
    }

    /// <summary>The usual popup: a framed column under a titled ribbon, with a close button.</summary>
    public Node Dialog(
        BasePopup popup,
        string titleKey,
        Node content,
        bool closable = true,
        float width = DialogWidth
    ) => Dialog(popup, Text(titleKey, Theme.Title), content, closable, width);

    public Node Dialog(BasePopup popup, Node title, Node content, bool closable = true, float width = DialogWidth) =>
        Popup(popup, closable, Window(title, content, width).With(closable ? CloseButton(out popup.closeBtn) : null));

    /// <summary>A dialog's frame alone, as tall as its content.</summary>
    public Node Window(Node title, Node content, float width = DialogWidth) =>
        On(
                "kit_dialog",
                Column(
                    0,
                    content.Fill(),
                    Ribbon(title, width: MathF.Min(width - 240, 700)).CenteredOn(Anchor.Top, 0, -12)
                )
            )
            .Padded(DialogMargin, 112, DialogMargin, 60)
            .Wide(width)
            .Named("Window")
            .Blocking();
}
