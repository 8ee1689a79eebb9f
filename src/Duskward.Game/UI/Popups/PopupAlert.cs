/*
 * Shows a text for a given number of seconds: SetData writes it and starts a routine that reveals
 * the panel, waits, then deactivates the whole component.
 */
namespace Duskward.Game.UI;

/// <summary>A small text that hides itself after a while.</summary>
public sealed partial class PopupAlert : Component
{
    Label _alertTxt = null!;
    Node _body = null!;

    public void SetData(float time, string text)
    {
        _alertTxt.Text = text;
        StartRoutine(Show(time));
    }

    /// <summary>
    /// Hides the panel again, so the next activation starts with nothing on screen until SetData
    /// runs.
    /// </summary>
    protected override void OnDeactivate() => _body.SetActive(false);

    IEnumerator<Wait> Show(float time)
    {
        _body.SetActive(true);
        yield return Wait.Seconds(time);
        SetActive(false);
    }
}
