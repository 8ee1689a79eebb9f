/*
 * Decides when loading begins. OnCreate subscribes to the environment chooser, and the first frame
 * either shows that chooser, in developer mode, or goes straight to LoadInitScene. In developer
 * mode loading waits until the chooser closes and its values have been applied.
 */
using Duskward.Game.Home;
using Duskward.Game.Services;
using Duskward.Game.UI;

namespace Duskward.Game.App;

/// <summary>Hands control to the loading screen once the root scene is up.</summary>
public sealed class GameInitManager : Component
{
    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly LoginSceneController _loginSceneController = null!;

    [Inject]
    readonly DeviceInfo _deviceInfo = null!;

    [Inject]
    readonly DebugServerEnvView _debugEnvView = null!;

    [Inject]
    readonly IPlatform _platform = null!;

    public void LoadInitScene()
    {
        _sceneManager.HideInitBg();
        _loginSceneController.StartLoadingProcess();
    }

    /// <summary>
    /// Subscribed before the first frame, which is the earliest that this class shows the chooser.
    /// </summary>
    protected override void OnCreate() => _debugEnvView.OnDebugEnvViewClosed += OnDebugEnvViewClosed;

    protected override void OnFirstFrame()
    {
        if (_platform.IsDeveloperMode)
            _debugEnvView.SetActive(true);
        else
            LoadInitScene();
    }

    void OnDebugEnvViewClosed()
    {
        // An empty field keeps the current value. The overrides come before LoadInitScene, so
        // loading already runs with them.
        if (_debugEnvView.DeviceId != "")
            _deviceInfo.EditorDeviceId = _debugEnvView.DeviceId;
        // Only the host is replaced; the gateway's prefix keeps the scheme that ServiceManager
        // gave it.
        if (_debugEnvView.DebugUrl != "")
            _serviceManager.apiGatewaySetting.host = _debugEnvView.DebugUrl;
        if (_debugEnvView.TrackingDebugUrl != "")
            _serviceManager.trackingApiGatewaySetting.host = _debugEnvView.TrackingDebugUrl;
        LoadInitScene();
    }
}
