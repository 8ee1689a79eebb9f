using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class EventCenterPopup : ITemplate
{
    /// <summary>The height of the window's content: the banner, the open tab's panel and the row of tabs.</summary>
    public const float StageHeight = 1520;

    /// <summary>How far the window's content lies below the middle of the screen, to make room for the title.</summary>
    public const float StageDrop = 26;

    /// <summary>The room above and below a tab's panel.</summary>
    public const float PanelTop = EventKit.BannerHeight + 8,
        PanelBottom = 108;

    EventCenterMenu[] _menus = [];
    DynamicTextTabCell[] _tabs = [];
    DynamicTabGroup _tabGroup = null!;
    Label _txtTitle = null!;
    Countdown _timeLeft = null!;
    Image _imgEvent = null!,
        _containerBg = null!;

    public Node Build(Kit ui)
    {
        var stage = ui.Box(
            EventKit.ContentWidth,
            StageHeight,
            ui.Banner("banner", null, ui.Timer(out _, out _timeLeft)).At(Anchor.Top).As(out var banner),
            ui.Background(out _containerBg, "container").Stretch(0, PanelTop, 0, PanelBottom),
            ui.TabRow(out _tabGroup, out _tabs, "MissionTab", "SpinTab", "TradeTab", "LoginTab")
                .At(Anchor.Bottom, 0, -4),
            ui.Part(out MissionEventMenu mission),
            ui.Part(out TradeEventMenu trade),
            ui.Part(out LoginEventMenu login)
        );
        var window = ui.Window(ui.Text(out _txtTitle, Theme.Title), stage, EventKit.DialogWidth);

        // The spin panel lies above the blocker, so that a tap on its button can stop a run.
        var front = ui.Box(
                EventKit.ContentWidth,
                StageHeight,
                ui.Part(out SpinEventMenu spin),
                ui.LoadingCover(out loadingObj)
            )
            .CenteredOn(Anchor.Center, 0, -StageDrop);

        _imgEvent = banner.Get<Image>()!;
        _menus = [mission, spin, trade, login];
        Array.ForEach(_menus, menu => menu.MainPopup = this);
        Array.ForEach(_tabs, tab => tab.SetActive(false));
        return ui.Popup(
            this,
            tapOut: true,
            window.With(ui.CloseButton(out closeBtn)),
            ui.InputBlock(out blockObj),
            front
        );
    }
}
