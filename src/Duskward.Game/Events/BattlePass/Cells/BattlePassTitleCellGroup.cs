namespace Duskward.Game.Events;

/// <summary>The heading over a section of the premium rewards.</summary>
public sealed class BattlePassTitleCellGroup : Component, ITemplate
{
    public const float Height = 72;

    Label _title = null!;

    public Node Build(Kit ui) =>
        ui.Layer(
            ui.Background(Theme.Violet.Plate).Stretch(20, 0, 20, 0),
            ui.Text(out _title, Theme.Outlined(36)).Stretch(44, 4, 44, 4)
        );

    public void SetData(string title) => _title.Text = title;
}
