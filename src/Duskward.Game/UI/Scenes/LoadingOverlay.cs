namespace Duskward.Game.UI;

/// <summary>Covers the whole screen and swallows taps while the game waits for something.</summary>
public sealed class LoadingOverlay : Component, ITemplate
{
    Label _txtLoading = null!;

    public Node Build(Kit ui) =>
        ui.Busy(out _).With(ui.Text(out _txtLoading, Theme.Heading).Sized(960, 70).CenteredOn(Anchor.Center, 0, -130));

    public void Show(string? caption)
    {
        _txtLoading.Text = caption ?? "";
        _txtLoading.SetActive(caption is not null);
        SetActive(true);
    }
}
