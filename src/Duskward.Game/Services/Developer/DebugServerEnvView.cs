/*
 * Collects a choice of backend hosts and device id, shows it in a label after each change, and
 * announces when the tester is done. The buttons write to the public properties, and whoever
 * handles OnDebugEnvViewClosed can read the result from them. An empty property means that nothing
 * was chosen for it.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Services;

/// <summary>Lets a tester choose another backend or device id before signing in. Nothing is stored.</summary>
public sealed partial class DebugServerEnvView : Component
{
    [Inject]
    readonly AppSettings _settings = null!;

    MyButton _btnProduction = null!,
        _btnStaging = null!,
        _btnDevelop = null!;
    MyButton _btnUseDebugUrl = null!,
        _btnUseDeviceId = null!,
        _btnStartGame = null!;
    TextInput _ipDebugUrl = null!,
        _ipDeviceId = null!;
    Label _txtChoice = null!;

    public event Action? OnDebugEnvViewClosed;

    public string DebugUrl { get; private set; } = "";
    public string TrackingDebugUrl { get; private set; } = "";
    public string DeviceId { get; private set; } = "";
    /// <summary>
    /// Choosing an environment whose hosts are both empty makes this false again, unless a device
    /// id was set.
    /// </summary>
    public bool IsDirty => DebugUrl != "" || TrackingDebugUrl != "" || DeviceId != "";

    protected override void OnCreate()
    {
        _btnProduction.OnClick(() => Choose(_settings.Production));
        _btnStaging.OnClick(() => Choose(_settings.Staging));
        _btnDevelop.OnClick(() => Choose(_settings.Develop));
        _btnUseDebugUrl.OnClick(() => Use(_ipDebugUrl, text => DebugUrl = text));
        _btnUseDeviceId.OnClick(() => Use(_ipDeviceId, text => DeviceId = text));
        _btnStartGame.OnClick(() =>
        {
            // The view is already inactive when the handlers of the event run.
            SetActive(false);
            OnDebugEnvViewClosed?.Invoke();
        });
        ShowChoice();
    }

    /// <summary>
    /// Replaces both hosts together, including one typed earlier, and leaves the device id alone.
    /// </summary>
    void Choose(ServerHosts hosts)
    {
        (DebugUrl, TrackingDebugUrl) = hosts;
        ShowChoice();
    }

    /// <summary>
    /// An empty input is ignored, so it cannot undo an earlier choice. A typed host changes
    /// DebugUrl only: after "Staging", the tracking host is still that of staging.
    /// </summary>
    void Use(TextInput input, Action<string> take)
    {
        if (input.Text == "")
            return;
        take(input.Text);
        ShowChoice();
    }

    void ShowChoice() =>
        _txtChoice.Text =
            $"Backend: {(DebugUrl == "" ? "as configured" : DebugUrl)}\nDevice: {(DeviceId == "" ? "this one" : DeviceId)}";
}
