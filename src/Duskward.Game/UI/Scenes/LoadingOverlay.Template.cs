namespace Duskward.Game.UI;

public sealed partial class LoadingOverlay : ITemplate
{
    // As deep as a popup's backdrop: the screen's own texts would otherwise seem to run into the panel's.
    public Node Build(Kit ui) =>
        ui.Solid(Theme.Backdrop)
            .With(ui.Panel(Theme.Panel, ui.Spinner(), ui.Text(out _txtLoading, Theme.Value)).Padded(56, 44))
            .Having(out _veil)
            .Blocking()
            .Hidden();
}
