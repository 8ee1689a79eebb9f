/*
 * Implements the hub's screen interface by forwarding to three injected views: the stop popup, the
 * iris and the version display.
 */
using Duskward.Game.Player;

namespace Duskward.Game.UI;

// What the hub shows of its own accord.
public sealed partial class SceneManager : IHubScreens
{
    [Inject]
    readonly ShowErrorConnectionPopup _stop = null!;

    [Inject]
    readonly IrisMask _iris = null!;

    [Inject]
    readonly VersionView _version = null!;

    public bool IsStopShown => _stop.Node.ActiveSelf;

    public void ShowStop(int httpCode, string description, string redirectUrl, Action? retry)
    {
        // Filled before it is shown. The same popup serves every call, so a second one replaces
        // the text, address and retry of the first.
        _stop.SetData(httpCode, description, redirectUrl, retry);
        _stop.SetActive(true);
    }

    /// <summary>
    /// Takes effect only for a lost connection whose popup has no retry yet.
    /// </summary>
    public void OfferRetry(Action retry) => _stop.OfferRetry(retry);

    public float IrisOpenScale => IrisMask.OpenScale;

    public void ScaleIris(float endScale, float duration, Action? onComplete, bool isClosing) =>
        _iris.DoScaleMask(endScale, duration, onComplete, isClosing);

    public void ShowVersion(string version, string deviceId) => _version.Show(version, deviceId);

    public void HideVersion() => _version.Hide();

    public void ShowReportButton(bool isShown) => _version.ReportButton.SetActive(isShown);
}
