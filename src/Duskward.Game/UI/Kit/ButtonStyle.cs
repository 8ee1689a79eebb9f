namespace Duskward.Game.UI;

/// <summary>The colour and measures of a button.</summary>
public sealed record ButtonStyle(Hue Hue, float Width = 380, float Height = 130, float TextSize = 48)
{
    public ButtonStyle Small => this with { Width = 230, Height = 96, TextSize = 34 };
    public ButtonStyle Large => this with { Width = 500, Height = 196, TextSize = 72 };

    /// <summary>The style of a text on this button.</summary>
    public TextStyle Text => Theme.Outlined(TextSize);
}
