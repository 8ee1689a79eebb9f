namespace Duskward.Game.Player;

/// <summary>
/// What the hub shows of its own accord: notices, the popup that stops the player, the iris and the version line. The
/// scene manager provides it, so that the player's state and operations need none of the screens.
/// </summary>
public interface IHubScreens
{
    /// <summary>A notice of the text under the key, closed with its owner when one is given.</summary>
    void ShowNotice(string key, Node? registerObj = null);

    bool IsStopShown { get; }

    /// <summary>Fills and shows the popup that stops the player.</summary>
    void ShowStop(int httpCode, string description, string redirectUrl, Action? retry);

    /// <summary>Gives an open popup the retry it lacks, so that closing it never leaves the player with nothing running.</summary>
    void OfferRetry(Action retry);

    /// <summary>The size of the iris's hole at which the whole screen shows.</summary>
    float IrisOpenScale { get; }

    /// <summary>Runs in real time. A closing iris stays shut; an opening one goes away.</summary>
    void ScaleIris(float endScale, float duration, Action? onComplete, bool isClosing);

    void ShowVersion(string version, string deviceId);

    void HideVersion();

    void ShowReportButton(bool isShown);
}
