/*
 * Keeps a tab's look, lock and callbacks in step. A press goes through TabCell to the group, which
 * swaps the old and new looks; the tab then draws itself as selected and runs its own callbacks.
 * Each change of look ends in ShowLook.
 */
namespace Duskward.Game.UI;

/// <summary>A captioned tab that can be locked and can carry a notice dot.</summary>
public sealed partial class DynamicTextTabCell : TabCell
{
    int _index;
    Action<int>? _tabSelectCallBack;
    Action? _callBack;

    public bool IsLock { get; private set; }

    public void SetData(string text, int index, bool isDefault, bool isLock, Action<int>? tabSelectCallBack)
    {
        _txtEnable.Text = _txtDisable.Text = text;
        (_index, _tabSelectCallBack) = (index, tabSelectCallBack);
        // Passing the stored callback back in keeps the one set through the shorter overload.
        SetData(isDefault, _callBack);
        if (isLock)
            LockTab();
        else
            UnlockTab();
    }

    public void SetData(bool isDefault, Action? tabSelectCallBack)
    {
        (IsDefault, _callBack) = (isDefault, tabSelectCallBack);
        ShowLook(isDefault);
    }

    public void LockTab()
    {
        IsLock = true;
        // ShowLook hides the lock and turns the button on, so the next two steps must follow it.
        ShowLook(isSelected: false);
        _lockObject.SetActive(true);
        BtnTab.SetActive(false);
    }

    public void UnlockTab()
    {
        IsLock = false;
        ShowLook(_enableObject.ActiveSelf);
    }

    public void ShowNoti(bool isShow) => _notiObject.SetActive(isShow);

    public override void OnBtnSelected()
    {
        base.OnBtnSelected();
        SelectTabEffect();
        _tabSelectCallBack?.Invoke(_index);
        _callBack?.Invoke();
    }

    public override void SelectTabEffect() => ShowLook(isSelected: true);

    public override void DeselectTabEffect() => ShowLook(isSelected: false);

    /// <summary>
    /// Leaves IsLock as it was: a locked tab that a group draws looks unlocked until LockTab runs
    /// again, as DynamicLockableTabGroup.InitData does for all but default tabs.
    /// </summary>
    void ShowLook(bool isSelected)
    {
        _enableObject.SetActive(isSelected);
        _disableObject.SetActive(!isSelected);
        _lockObject.SetActive(false);
        BtnTab.SetActive(!isSelected);
    }
}
