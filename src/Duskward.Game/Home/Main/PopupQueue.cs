using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>Shows popups one at a time, first come first served.</summary>
/// <param name="isHeld">While true, no waiting popup gets its turn.</param>
public sealed class PopupQueue(Func<bool> isHeld)
{
    readonly List<BasePopup> _waiting = [];
    BasePopup? _shown;

    /// <summary>Takes a popup that has just been opened, and hides it unless its turn has come.</summary>
    /// <param name="isUrgent">It goes before those that are waiting.</param>
    public void PushPopupToStack(BasePopup popup, bool isUrgent = false)
    {
        popup.CallbackClosePopup += ShowNext;
        _waiting.Insert(isUrgent ? 0 : _waiting.Count, popup);
        ShowNext();
        popup.SetActive(popup == _shown);
    }

    public void ShowNext()
    {
        if (_waiting.Count == 0 || _shown is { Exists: true, IsClosed: false } || isHeld())
            return;
        _shown = _waiting[0];
        _waiting.RemoveAt(0);
        if (_shown is not { Exists: true, IsClosed: false } popup)
            return;
        popup.Node.SetAsLastSibling();
        popup.SetActive(true);
        popup.EnablePopup();
    }

    /// <summary>Drops every popup without running its closing steps.</summary>
    public void Clear()
    {
        if (_shown is { Exists: true, IsClosed: false })
            _shown.DisablePopup(_shown.Node.Destroy);
        _waiting.ForEach(popup => popup.Node.Destroy());
        _waiting.Clear();
        _shown = null;
    }
}
