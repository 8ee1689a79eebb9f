namespace Duskward.Game.UI;

/// <summary>A small text that hides itself after a while.</summary>
public sealed class PopupAlert : Component, ITemplate
{
    Label _alertTxt = null!;
    Node _body = null!;

    public Node Build(Kit ui) =>
        ui.Layer(ui.Panel(Theme.Panel, ui.Text(out _alertTxt, Theme.Body)).Hidden().As(out _body));

    public void SetData(float time, string text)
    {
        _alertTxt.Text = text;
        StartRoutine(Show(time));
    }

    protected override void OnDeactivate() => _body.SetActive(false);

    IEnumerator<Wait> Show(float time)
    {
        _body.SetActive(true);
        yield return Wait.Seconds(time);
        SetActive(false);
    }
}
