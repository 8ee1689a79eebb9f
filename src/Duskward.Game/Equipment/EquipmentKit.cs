using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>The parts that the equipment screens share.</summary>
public static class EquipmentKit
{
    public const float ShelfMargin = 24;

    /// <summary>The empty place of a cell, as large as its parent.</summary>
    public static Node Socket(this Kit ui, Node? content = null) => ui.Background("item_socket").With(content);

    /// <summary>Darkens the cell that it is put on.</summary>
    public static Node Shade(this Kit ui, Node? mark = null) =>
        ui.Background(Theme.Round).Stretch(2).Tinted(Theme.Ink.WithAlpha(.62f)).With(mark);

    /// <summary>A caption between two rules.</summary>
    public static Node Divider(this Kit ui, string key)
    {
        return ui.Row(20, Rule(), ui.Text(key, Theme.Outlined(34).In(Theme.Cream)), Rule()).Fill();

        Node Rule() => ui.Box(0, 4, ui.Solid(Theme.Lilac.WithAlpha(.3f))).Flex();
    }

    /// <summary>The ground under an item grid, with a bar for its controls along the top.</summary>
    public static Node Shelf(this Kit ui, out RecyclingList list, params ReadOnlySpan<Node?> controls)
    {
        const float barHeight = 128;
        return ui.Solid(Color.Hex(0x211848))
            .With(
                ui.List(out list, spacing: 0, ShelfMargin).Stretch(0, barHeight, 0, 0),
                ui.On(Theme.Strip, ui.Box(0, barHeight, controls)).DockTop(sides: -8)
            );
    }

    /// <summary>A night sky that hides the whole screen while something new is presented.</summary>
    public static Node Curtain(this Kit ui) => ui.Background("bg_ladder").Tinted(Color.Hex(0x9A94B8));

    /// <summary>The pulsing line that asks for a tap.</summary>
    public static Node TapHint(this Kit ui, out Label label) =>
        ui.Text(out label, Theme.Value.In(Theme.Cream)).Having(new FadeText()).At(Anchor.Bottom, 0, 220).Hidden();

    /// <summary>Lets taps through to whatever lies behind.</summary>
    public static Node Untouchable(this Node node) => node.Having(new CanvasGroup { TakesPointer = false });
}
