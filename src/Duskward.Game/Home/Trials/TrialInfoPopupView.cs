using Duskward.Game.App;
using Duskward.Game.Equipment;
using Duskward.Game.Player;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>Shows a trial's handicaps and rewards, and starts it. Trials cost no stamina.</summary>
public sealed partial class TrialInfoPopupView : BasePopup
{
    static readonly RequestTexts StartTexts = new("start_game_failed", Offline: LocalizedKey.NO_INTERNET);

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly ServiceManager _serviceManager = null!;

    [Inject]
    readonly RequestFlow _requests = null!;

    [Inject]
    readonly DataManager _prefs = null!;

    [Inject]
    readonly BattleTables _tables = null!;

    [Inject]
    readonly TrialSpritePallet _trialSpritePallet = null!;

    /// <param name="onCloseCallBack">Runs when the popup closes, and again if a start then comes to nothing.</param>
    public void SetData(
        TrialMenuData trialMenuData,
        int chapter,
        bool isClaimed,
        TrialMode trialMode,
        Action onStartCallBack,
        Action onCloseCallBack
    )
    {
        _txtPopupTitle.Text = Localizer.GetLocalize(Constant.TITLE_CHAPTER + chapter);
        _txtMode.Text = Localizer.GetLocalize(trialMode.NameKey);
        _imgShield.Sprite = _trialSpritePallet.GetSpriteByName(trialMode.Shield);
        _imgMap.Sprite = _trialSpritePallet.GetSpriteByName(TrialModes.MapIcon(chapter));
        SetupTrialEffects(trialMenuData);
        SetupTrialRewards(trialMenuData, isClaimed);

        CallbackClosePopup += onCloseCallBack;
        _btnStartTrial.RemoveAllListeners();
        _btnStartTrial.OnClick(async () =>
        {
            _btnStartTrial.RemoveAllListeners();
            Hide();
            onStartCallBack();
            if (!await LoadMap(chapter, trialMode))
                onCloseCallBack();
        });
    }

    void SetupTrialEffects(TrialMenuData trial)
    {
        foreach (var (row, handicap) in _lsTrialEffect.Zip(TrialHandicap.All))
        {
            row.SetActive(handicap.IsInMenu(trial));
            row.Setup(
                _trialSpritePallet.GetSpriteBySpriteType(handicap.Icon),
                CreatTrialEffectDescription(handicap.TitleKey, handicap.DescriptionKey)
            );
        }
    }

    string CreatTrialEffectDescription(string titleKey, string descriptionKey) =>
        Localizer.GetLocalize(
            "trial_effect",
            $"<color=green>{Localizer.GetLocalize(titleKey)}</color>",
            Localizer.GetLocalize(descriptionKey)
        );

    void SetupTrialRewards(TrialMenuData trial, bool isClaimed)
    {
        CreateRewardView(_gemReward, TrialSprite.SpriteType.trialGemReward, ItemIds.Gem, trial.gem, isClaimed);
        CreateRewardView(_dnaReward, TrialSprite.SpriteType.trialDNAReward, Constant.ID_DNA, trial.dna, isClaimed);
    }

    void CreateRewardView(
        ClaimableItemRewardView cell,
        TrialSprite.SpriteType icon,
        string id,
        int amount,
        bool isClaimed
    )
    {
        cell.SetActive(amount > 0);
        cell.SetData(_trialSpritePallet.GetSpriteNameBySpriteType(icon), Utilities.GetItemAutoRarity(id), amount);
        cell.SetEnableClaimedReward(isClaimed);
    }

    /// <summary>Nothing is handed to the battle until the backend has opened it, so a failed start leaves no trace.</summary>
    async Task<bool> LoadMap(int chapter, TrialMode mode)
    {
        if (_gameManager.GameSettings.ChapterInfoSettings.BattleOf(chapter) is not { } row)
        {
            Qrb.Log.Plain("Start game fail");
            return false;
        }
        if (!await _requests.Run(this, StartTexts, () => _serviceManager.PlayerService.StartTrialBattle(chapter, mode)))
            return false;

        _gameManager.TrialData = _tables.Trial((TrialType)mode);
        _gameManager.DataMonster = _gameManager.MapData.GetMapData(row.id);
        _gameManager.SetTrialChapterPlay(chapter, mode);
        _prefs.SetInt(SaveTag.MinutePlayed, -1);
        _prefs.SetInt(TrialConstant.CURRENT_TRIAL_KEY, chapter - 1);
        _gameManager.CloseIris(() => _sceneManager.ShowScene(GameScene.Game, isCanBack: false).Forget());
        return true;
    }
}
