/*
 * Turns a press on one menu tab into two signals, one naming the view and one passing the cell
 * itself, and plays the selection effect when told to. A press does not highlight the cell by
 * itself: the listener on OnTabSelect decides that and calls back with the new width. A locked
 * cell swaps its button for another that only shows a notice.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>One tab of the menu: its button and notice dot, or the lock that stands in for them.</summary>
public sealed partial class MenuTabCell(MenuView view) : Component
{
    const float EffectSeconds = .2f;
    const float SelectedScale = 1.2f;
    const float IconLift = 44;

    [Inject]
    readonly SceneManager _scenes = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    MyButton _btnTab = null!,
        _btnLock = null!;
    Node _icon = null!,
        _plate = null!,
        _title = null!,
        _goNoti = null!;

    public event Action<MenuView>? OnViewSelect;

    public Action<MenuTabCell>? OnTabSelect { get; set; }
    public MyButton BtnTab => _btnTab;
    public bool IsDefault => view == MenuView.Home;

    public static string LockNotice(MenuView view, ILocalizer localizer) =>
        localizer.GetLocalize($"{view}_unlock_notice");

    /// <summary>
    /// Replaces the constructor's view for later presses, lock notices and IsDefault; a title and
    /// icons already built keep the old one.
    /// </summary>
    public void SetData(MenuView tabView) => view = tabView;

    public void ShowNotification(bool isShow) => _goNoti.SetActive(isShow);

    public void LockTab(bool isLock)
    {
        // The two buttons are switched in opposition, so one is active whichever way the lock is
        // set.
        _btnLock.SetActive(isLock);
        _btnTab.SetActive(!isLock);
    }

    public void SelectTabEffect(float width) => PlayEffect(true, width);

    public void DeselectTabEffect(float width) => PlayEffect(false, width);

    protected override void OnCreate()
    {
        _btnTab.OnClick(OnBtnSelected);
        _btnLock.OnClick(OnBtnLockSelected);
    }

    void OnBtnSelected()
    {
        // The view is announced first, so its listeners run before the tab's highlight changes.
        OnViewSelect?.Invoke(view);
        OnTabSelect?.Invoke(this);
    }

    void OnBtnLockSelected() => _scenes.ShowPopupNotice(LockNotice(view, _localizer), NoticeType.Unlock, this);

    void PlayEffect(bool isSelected, float width)
    {
        // Tweens left from an earlier selection would pull against the new ones when tabs are
        // pressed in quick succession.
        Node.KillTweens();
        _icon.KillTweens();
        Node.ResizeTo(Node.SizeDelta with { X = width }, EffectSeconds);
        _icon.ScaleTo(isSelected ? SelectedScale : 1, EffectSeconds);
        _icon.MoveAnchoredTo(new Vector2(0, isSelected ? IconLift : 0), EffectSeconds);
        _plate.SetActive(isSelected);
        _title.SetActive(isSelected);
    }
}
