namespace Duskward.Game.Equipment;

/// <summary>The row that heads the designs under the equipment grid.</summary>
public sealed class DesignTitleRow : Component, ITemplate
{
    public const float Height = 92;

    public Node Build(Kit ui) => ui.Column(0, ui.Divider("equipment_designs")).Padded(44, 0);
}
