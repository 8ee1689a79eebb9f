namespace Duskward.Game.UI;

public sealed partial class LoadingOverlay : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Solid(Theme.Ink.WithAlpha(.6f))
            .With(ui.Panel(Theme.Panel, ui.Spinner(), ui.Text(out _txtLoading, Theme.Value)).Padded(56, 44))
            .Having(out _veil)
            .Blocking()
            .Hidden();
}
