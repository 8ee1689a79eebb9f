/*
 * Runs the pause menu over a battle that stands still. OnCreate wires the buttons once, while
 * OnActivate reads the hero's weapons and supplies anew, since they may have changed since the
 * last pause. Resuming and quitting are both handed to the UI manager.
 */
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

    /// <summary>
    /// Either setting counts as on: with only the music on, a press asks for off, and the next
    /// press for on.
    /// </summary>
    bool IsSoundOn => SoundManager.isSoundSetting || SoundManager.isMusicSetting;

    public void ShowQuitPopup()
    {
        _quitPopup.SetActive(true);
        _quitWindow.SetScale(0.8f);
        // The pause sets Time.Scale to 0, so this must run unscaled or the window would stay at
        // 0.8.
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

    /// <summary>
    /// Empties the slots first, so that nothing from an earlier pause remains, then pairs them with
    /// the held items. Zip stops at the shorter side: two items fill the first two slots, and items
    /// beyond the last slot are not shown.
    /// </summary>
    static void Fill<TKind>(PauseItemMain[] slots, Dictionary<TKind, int> levels, Func<TKind, string> idOf)
        where TKind : notnull
    {
        foreach (var slot in slots)
            slot.SetData(null, 0);
        foreach (var (slot, held) in slots.Zip(levels))
            slot.SetData(idOf(held.Key), held.Value);
    }

    /// <summary>
    /// The unpausing goes to DisablePopup as a callback, so that closing the menu and going on with
    /// the battle stay tied together for both the button and the tap outside.
    /// </summary>
    void Resume() => DisablePopup(() => _uiManager.PauseClick(false));

    void LoadSprite()
    {
        _soundImg.Sprite = AssetManager.LoadSprite(IsSoundOn ? "Icon_White_Volume_On" : "Icon_White_Volume_Off");
        _soundBtnImg.Sprite = AssetManager.LoadSprite(IsSoundOn ? "Button_Green_01" : "Button_Grey_01");
    }
}
