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

    public void LoadInitScene()
    {
        _sceneManager.HideInitBg();
        _loginSceneController.StartLoadingProcess();
    }

    /// <summary>Applies a developer's choice of device id and hosts, where an empty value changes nothing, and loads.</summary>
    public void OnDebugEnvViewClosed(string? deviceId, string? host, string? trackingHost)
    {
        if (!string.IsNullOrEmpty(deviceId))
            _deviceInfo.EditorDeviceId = deviceId;
        if (!string.IsNullOrEmpty(host))
            _serviceManager.apiGatewaySetting.host = host;
        if (!string.IsNullOrEmpty(trackingHost))
            _serviceManager.trackingApiGatewaySetting.host = trackingHost;
        LoadInitScene();
    }

    protected override void OnFirstFrame() => LoadInitScene();
}
