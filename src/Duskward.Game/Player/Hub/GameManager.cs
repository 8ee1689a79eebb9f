using Duskward.Game.App;
using Duskward.Game.Storage;
using Qrb;

namespace Duskward.Game.Player;

/// <summary>The hub: the signed-in player's state, and what screens and the battle hand each other. It lives for the whole run.</summary>
public sealed partial class GameManager : Component
{
    const string TAG = nameof(GameManager);
    const int FullFrameRate = 60;
    const int LowFrameRate = 30;

    [Inject]
    readonly SignalBus _signalBus = null!;

    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly IHubScreens _screens = null!;

    [Inject]
    readonly AdsManager _adsManager = null!;

    [Inject]
    readonly LocalLocalizer _localLocalizer = null!;

    [Inject]
    readonly DataManager _prefs = null!;

    [Inject]
    readonly IPlatform _platform = null!;

    [Inject]
    readonly DeviceInfo _device = null!;

    public GameManager() => AdminData = new(() => Time.RealTime);

    public AdminData AdminData { get; }

    [Inject]
    public GameSettingsManager GameSettings { get; private set; } = null!;

    public ServerSettingsData ServerSettings { get; } = new();

    // What the home screens last loaded.
    public List<AdvancementPackData> LsAdvancementData { get; set; } = [];
    public BattlePassPackData? BattlePassData { get; set; }
    public DailyLoginData? DailyLoginData { get; set; }

    /// <summary>The number of the server's day that the home view has last caught up with.</summary>
    public long? HomeDay { get; set; }

    /// <summary>The gift-code banner was shown in this run.</summary>
    public bool IsShowPopupNewEvent { get; set; }

    // The player's settings. Whoever changes one also stores it.
    public bool IsVibrationOn { get; set; }
    public bool IsReduceVFXOn { get; set; }
    public bool IsJoystickOn { get; set; }
    public GraphicSetting Quality { get; set; }

    // Developer switches.
    public bool IsTestIAP { get; set; }
    public bool FastLevel { get; set; }
    public bool NoDmg { get; set; }
    public float Speed { get; set; } = 10;
    public string DeviceId { get; set; } = "test";

    PlayerService PlayerService => _serviceManager.PlayerService;

    /// <summary>Applies the stored graphics quality.</summary>
    public void SetResolution()
    {
        Quality = (GraphicSetting)_prefs.GetInt(SaveTag.GRAPHIC_SETTING, (int)GraphicSetting.High);
        (_platform.RenderScale, _platform.FrameCap) = Quality switch
        {
            GraphicSetting.Low => (Constant.RatioScreenInGameLow, LowFrameRate),
            GraphicSetting.Normal => (Constant.RatioScreenInGameMedium, FullFrameRate),
            GraphicSetting.High => (Constant.RatioScreenInGameHigh, FullFrameRate),
            _ => (1, _platform.FrameCap),
        };
        Log.Plain($"Set target frame {_platform.FrameCap}");
        _prefs.SetInt(SaveTag.GRAPHIC_SETTING, (int)Quality);
    }

    protected override void OnCreate()
    {
        SpecialCallback += SpecialCodeCallback;
        WatchForRefusedSaves();
        StartTracking();

        _platform.FrameCap = FullFrameRate;
        IsVibrationOn = _prefs.GetBool(SaveTag.VIBRATION_SETTING, true);
        IsReduceVFXOn = _prefs.GetBool(SaveTag.REDUCE_VFX_SETTING, false);
        IsJoystickOn = _prefs.GetBool(SaveTag.JOYSTICK_SETTING, true);
        SetResolution();

        _signalBus.Subscribe<InternetStatusChangedSignal>(this, OnInternetStatusChanged);
    }

    // The preferences belong to the data folder, which outlives the game's scope.
    protected override void OnRelease() => StopWatchingForRefusedSaves();
}
