namespace Duskward.Game.UI;

/// <summary>
/// A title and a line of text above a node, as wide as the longer of the two. It lies on top of the canvas, where no
/// list can clip it, and moves along to stay on the screen while its tail goes on pointing at the node.
/// </summary>
public sealed partial class InfoBubble : Component
{
    const float Padding = 28;
    const float TailHeight = 23;

    Label _title = null!,
        _description = null!;
    Node _tail = null!;
    Node? _subject;

    public void Show(Node subject, string title, string description)
    {
        (_subject, _title.Text, _description.Text) = (subject, title, description);
        var width = MathF.Max(_title.PreferredWidth, _description.PreferredWidth) + 2 * Padding;
        Node.Wide(MathF.Min(MathF.Ceiling(width), World.ScreenSize.X));
        Follow();
    }

    protected override void OnLateFrame() => Follow();

    void Follow()
    {
        if (_subject?.WorldRect is not { } subject)
            return;
        var nearest = Node.Size.X / 2;
        var x = Math.Clamp(subject.Center.X, nearest, World.ScreenSize.X - nearest);
        Node.Position = new Vector2(x, MathF.Min(subject.Top + TailHeight, World.ScreenSize.Y - Node.Size.Y));
        _tail.AnchoredPosition = new Vector2(subject.Center.X - x, -TailHeight);
    }
}
