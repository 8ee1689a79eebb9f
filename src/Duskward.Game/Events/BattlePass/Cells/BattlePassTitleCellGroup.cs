namespace Duskward.Game.Events;

/// <summary>The heading over a section of the premium rewards.</summary>
public sealed partial class BattlePassTitleCellGroup : Component
{
    public const float Height = 72;

    Label _title = null!;

    public void SetData(string title) => _title.Text = title;
}
