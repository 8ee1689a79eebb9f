namespace Duskward.Game.Equipment;

/// <summary>The row that heads the designs under the equipment grid.</summary>
public sealed partial class DesignTitleRow : Component
{
    public const float Height = 92;
}
