/*
 * Lays out the trial tab as a list below a header, with a load-failure panel and its retry button
 * over them and, last, a hidden blocking layer that the controller raises during claims and
 * popups.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

public sealed partial class TrialSceneController : ITemplate
{
    /// <summary>
    /// Sizes the header and also insets the list beneath it.
    /// </summary>
    const float HeaderHeight = 190;

    RecyclingList _scroller = null!;
    MyButton _btnRetry = null!;
    Node _overLayout = null!,
        _goLoadFailed = null!;

    // The menu slips its background in behind everything but the first child.
    public Node Build(Kit ui) =>
        ui.Layer(
            ui.Layer(),
            ui.List(out _scroller, spacing: 24, padding: 24).Stretch(0, HeaderHeight, 0, 0),
            ui.Header("icon_trial", "trials", "trials_description", HeaderHeight).DockTop(-6),
            ui.LoadError(ui.Text(LocalizedKey.FAIL_TO_LOAD_DATA, Theme.Heading.Wrapped), out _btnRetry)
                .As(out _goLoadFailed),
            ui.Layer().Blocking().Hidden().As(out _overLayout)
        );
}
