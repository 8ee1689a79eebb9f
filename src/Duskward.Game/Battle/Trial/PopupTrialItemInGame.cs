/*
 * Holds the fields that Build assigns and copies a handicap's title, description and icon into
 * them.
 */
namespace Duskward.Game.Battle;

/// <summary>The row of one handicap.</summary>
public sealed partial class PopupTrialItemInGame : Component
{
    Label _titleTxt = null!,
        _desTxt = null!;
    Image _imgIcon = null!;

    public void SetData(TrialDataInGame data) =>
        (_titleTxt.Text, _desTxt.Text, _imgIcon.Sprite) = (data.Title, data.Description, data.Icon);
}
