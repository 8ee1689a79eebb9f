/*
 * Connects the controls of the settings dialog to the preferences, the game manager and the sound
 * manager. OnCreate first brings each control to its current value and only then listens to it, so
 * opening the popup does not count as a choice by the player. After that, each handler applies its
 * change at once, and there is no confirm step except before the preferences are wiped. Choosing a
 * language goes through a second popup, whose callback refreshes the texts here and in the menu
 * behind.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>The player's settings. Each takes effect at once and is stored in the preferences.</summary>
public sealed partial class SettingsPopup : BasePopup
{
    /// <summary>
    /// These are segment indexes, not truth values: they must match the order "option_on",
    /// "option_off" in Build, so On is 0.
    /// </summary>
    const int On = 0;
    const int Off = 1;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly DataManager _prefs = null!;

    [Inject]
    readonly IPlatform _platform = null!;

    [Inject]
    readonly AppSettings _appSettings = null!;

    /// <summary>
    /// Stores and applies a level just as a tap on its segment does, without going through the
    /// toggles.
    /// </summary>
    public void ChooseGraphicLevel(int level) => SetGraphicScale(level);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetupLanguage();
        SetupGraphicOptions();
        SetupSoundSetting();
        SetupOtherSetting();
        _txtUserId.Text = _gameManager.AdminData.playerId;
        _btnLanguage.OnClick(OnLanguageChange);
        _btnCopyId.OnClick(CopyUserId);
        _btnPolicy.OnClick(OpenPolicyURL);
        _btnFeedBack.OnClick(OpenFeedBackURL);
        _btnFixErrors.OnClick(FixError);
    }

    /// <summary>Turns one toggle of a group on, then reports the index of whichever the player turns on.</summary>
    static void Wire(Toggle[] toggles, int chosen, Action<int> onChosen)
    {
        // Switched on before the handlers are attached, so onChosen does not run for the starting
        // value. A caller that needs the value applied at setup has to do so itself.
        toggles[chosen].IsOn = true;
        foreach (var (index, toggle) in toggles.Index())
            toggle.Changed += isOn =>
            {
                // A change of choice also turns the previous toggle off; ignoring that event
                // leaves one report per choice.
                if (isOn)
                    onChosen(index);
            };
    }

    void SetupLanguage()
    {
        // The language code doubles as the text key of the language's name.
        _txtLanguage.Text = Localizer.GetLocalize(Localizer.GetCurrentLanguage());
        _txtVersion.Text = Localizer.GetLocalize("version", _platform.AppVersion);
    }

    void SetupGraphicOptions()
    {
        // The cast accepts any number, so IsDefined checks it next. A stored number that is no
        // GraphicSetting falls back to High, as does a missing preference.
        var stored = (GraphicSetting)_prefs.GetInt(SaveTag.GRAPHIC_SETTING, (int)GraphicSetting.High);
        var level = (int)(Enum.IsDefined(stored) ? stored : GraphicSetting.High);
        // Wire stays silent about the starting value, so the level is applied here; this also
        // overwrites an undefined stored number. The level then serves as an index into the
        // segments, so their order must follow the enum's numbers.
        SetGraphicScale(level);
        Wire(_btnGraphic, level, SetGraphicScale);
    }

    void SetupSoundSetting()
    {
        _btnSound.SetValue(SoundManager.isSoundSetting);
        _btnSound.AddListener(OnSoundSettingChanged);
        _btnMusic.SetValue(SoundManager.isMusicSetting);
        _btnMusic.AddListener(OnMusicSettingChanged);
        _btnVibration.SetValue(_gameManager.IsVibrationOn);
        _btnVibration.AddListener(OnVibrationChanged);
    }

    void SetupOtherSetting()
    {
        Wire(_btnReduceVFX, _gameManager.IsReduceVFXOn ? On : Off, SetReduceVFX);
        var joystick = _gameManager.IsJoystickOn ? On : Off;
        // Writes the current value back to the preferences before Wire, which would not report it.
        SetJoystick(joystick);
        Wire(_btnJoyStick, joystick, SetJoystick);
    }

    void SetGraphicScale(int setting)
    {
        // SetResolution is given no level, so the new one has to be stored before the call.
        _prefs.SetInt(SaveTag.GRAPHIC_SETTING, setting);
        _gameManager.SetResolution();
    }

    /// <summary>
    /// The inner assignment sets the live flag and yields the same value for storage, so the two
    /// cannot differ. Option 0 equals On and gives true; option 1 gives false.
    /// </summary>
    void SetReduceVFX(int option) =>
        _prefs.SetBool(SaveTag.REDUCE_VFX_SETTING, _gameManager.IsReduceVFXOn = option == On);

    void SetJoystick(int option) => _prefs.SetBool(SaveTag.JOYSTICK_SETTING, _gameManager.IsJoystickOn = option == On);

    /// <summary>
    /// The new value is not passed on, because SoundManager keeps the setting itself. The button
    /// therefore has to start from isSoundSetting to stay in step with it.
    /// </summary>
    void OnSoundSettingChanged(bool isOn) => SoundManager.ChangeSoundSetting();

    void OnMusicSettingChanged(bool isOn) => SoundManager.ChangeMusicSetting();

    void OnVibrationChanged(bool isOn) => _prefs.SetBool(SaveTag.VIBRATION_SETTING, _gameManager.IsVibrationOn = isOn);

    void OnLanguageChange() =>
        _sceneManager.Open<LanguageSelectPopup>(picker =>
            picker.SetData(Localizer.GetCurrentLanguage(), OnSelectLanguage)
        );

    void OnSelectLanguage(string language)
    {
        // The language changes first, since SetupLanguage reads the current one. The menu is
        // refreshed only if it is the current scene; elsewhere the cast gives null and nothing
        // more happens.
        Localizer.ChangeLanguage(language);
        SetupLanguage();
        (_sceneManager.GetCurrentScene() as MenuSceneController)?.RefreshMainViewChangeLangue();
    }

    void CopyUserId()
    {
        // Takes the text from the label, so the player gets exactly the ID on show.
        _platform.Clipboard = _txtUserId.Text;
        _sceneManager.ShowPopupNotice("Copied");
    }

    void OpenPolicyURL() => OpenPage(_appSettings.Links.POLICY_URL, "privacy_policy");

    void OpenFeedBackURL() => OpenPage(_appSettings.Links.FEED_BACK_URL, "feedback");

    /// <summary>Where the settings name no page, the game says in its own words what the page would.</summary>
    void OpenPage(string address, string key)
    {
        // For example, key "feedback" without a valid address opens a page titled by "feedback"
        // with the text of "feedback_description".
        if (WebAddress.IsValid(address))
            _platform.OpenAddress(address);
        else
            _sceneManager.Open<PagePopup>(page => page.SetData(key, $"{key}_description"));
    }

    void FixError() =>
        _sceneManager.Open<PopupConfirm>(confirm =>
            confirm.SetupData(Constant.FIX_ERROR_TITLE, Constant.FIX_ERROR_DESCRIPTION, StartFixError)
        );

    void StartFixError()
    {
        // Wiping comes before quitting, so that it is done while the game still runs.
        _gameManager.WipePreferences();
        Hide();
        _platform.Quit();
    }
}
