/*
 * Writes an owned amount against a required one; it keeps neither, so the caller must call SetData
 * again when one changes.
 */
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>What the player has of something against what a step costs.</summary>
public sealed partial class CostView : Component
{
    Image _imgIcon = null!;
    Label _txtCurrent = null!,
        _txtRequire = null!;

    public void SetData(Sprite? icon, int owned, int required)
    {
        _imgIcon.Sprite = icon;
        _txtCurrent.Text = Utilities.RoundBalance(owned);
        // Owning exactly the cost is enough: 300 of 300 stays white, 299 of 300 turns to
        // Theme.Bad.
        _txtCurrent.TextColor = owned < required ? Theme.Bad : Color.White;
        _txtRequire.Text = $"/{Utilities.RoundPrice(required)}";
    }
}
