using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

/// <summary>The pause menu: what the hero holds, the sound switch, the damage statistics and the way out.</summary>
public sealed partial class PopupPauseGame : BasePopup
{
    [Inject]
    readonly PlayerManager _player = null!;

    [Inject]
    readonly InGameUIManager _uiManager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    PauseItemMain[] LsMainItem_Weapon = [],
        LsMainItem_Skill = [];
    MyButton _quitBtn = null!,
        _dataBtn = null!,
        _resumeBtn = null!,
        _soundBtn = null!,
        _confirmQuitBtn = null!,
        _stayBtn = null!;
    Button _tapOutBtn = null!;
    Image _soundImg = null!,
        _soundBtnImg = null!;
    Node _quitPopup = null!,
        _quitWindow = null!;

    bool IsSoundOn => SoundManager.isSoundSetting || SoundManager.isMusicSetting;

    public void ShowQuitPopup()
    {
        _quitPopup.SetActive(true);
        _quitWindow.SetScale(0.8f);
        _quitWindow.ScaleTo(1, 0.3f).SetEase(Ease.OutBack).Unscaled();
    }

    public void HideQuitPopup() => _quitPopup.SetActive(false);

    public void OnMusicSettingChanged()
    {
        SoundManager.ChangeMusicAndSoundSetting(!IsSoundOn);
        LoadSprite();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _resumeBtn.OnClick(Resume);
        _tapOutBtn.OnClick(Resume);
        _soundBtn.OnClick(OnMusicSettingChanged);
        _dataBtn.OnClick(() => _uiManager.PopupWeapon.SetActive(true));
        _quitBtn.OnClick(ShowQuitPopup);
        _stayBtn.OnClick(HideQuitPopup);
        _confirmQuitBtn.OnClick(_uiManager.OnQuitBtn);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        FadeIn();
        Fill(LsMainItem_Weapon, _player.DictWeaponLevelInGame, _gameManager.GetIdByWeaponCategory);
        Fill(LsMainItem_Skill, _player.DictSuppliesLevelInGame, _gameManager.GetIdBySkillCategory);
        LoadSprite();
    }

    static void Fill<TKind>(PauseItemMain[] slots, Dictionary<TKind, int> levels, Func<TKind, string> idOf)
        where TKind : notnull
    {
        foreach (var slot in slots)
            slot.SetData(null, 0);
        foreach (var (slot, held) in slots.Zip(levels))
            slot.SetData(idOf(held.Key), held.Value);
    }

    Node QuitBox(Kit ui) =>
        ui.Layer(
                ui.Solid(Theme.Backdrop).Stretch(-300).Blocking(),
                ui.Window(
                        ui.Text("pause_quit_title", Theme.Title),
                        ui.Column(
                            gap: 40,
                            ui.Panel(Theme.Inset, ui.Text("pause_quit_text", Theme.Body)).Padded(40, 56).Fill(),
                            ui.Row(
                                32,
                                ui.Button(out _confirmQuitBtn, Theme.Danger, "pause_quit"),
                                ui.Escapes(ui.Button(out _stayBtn, Theme.Primary, "pause_stay"))
                            )
                        )
                    )
                    .As(out _quitWindow)
            )
            .Hidden()
            .As(out _quitPopup);

    void Resume() => DisablePopup(() => _uiManager.PauseClick(false));

    void LoadSprite()
    {
        _soundImg.Sprite = AssetManager.LoadSprite(IsSoundOn ? "Icon_White_Volume_On" : "Icon_White_Volume_Off");
        _soundBtnImg.Sprite = AssetManager.LoadSprite(IsSoundOn ? "Button_Green_01" : "Button_Grey_01");
    }
}
