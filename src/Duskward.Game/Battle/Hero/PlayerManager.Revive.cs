using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

// Death, and the three ways back: equipment, a coin, a video.
public sealed partial class PlayerManager
{
    const int ChapterRevives = 1;
    const int TrialRevives = 3;
    const float ReviveOfferDelay = 1;
    const float InvulnerableTime = 3;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    bool _isHaveReviveEquip;
    float _percentRevive = 1;

    public bool IsDie { get; private set; }

    /// <summary>Invulnerable, just after a revive.</summary>
    public bool IsInvisible { get; private set; }

    /// <summary>The revives by coin or video that this battle still allows.</summary>
    public int NumberReviveAble { get; private set; }
    public bool IsWatchAdsToRevive { get; private set; }
    public bool IsHaveWatchAds { get; private set; }
    public int NumberReviveCoin { get; private set; }
    public int NumberCoinUse { get; private set; }

    public void OnDie()
    {
        if (!IsInit || IsDie)
            return;
        IsDie = true;
        CharacterAnim.Stance = HeroPose.Dead;
        OfferRevive();
    }

    public void RevivePlayer(float percentHp)
    {
        IsDie = false;
        Data.Hp = percentHp * MaxHp;
        CharacterAnim.Stance = HeroPose.Stand;
        _soundManager.PlaySound(AudioList.revive);
        StartRoutine(InvisibleForTime(percentHp));
    }

    /// <summary>Books a coin that the backend has already taken, and revives.</summary>
    public void ReviveByCurrency(float percent)
    {
        if (NumberReviveCoin <= 0)
        {
            RefuseRevive();
            return;
        }
        NumberCoinUse++;
        _gameManager.LocalData.CurrencyData.revivalCoin = --NumberReviveCoin;
        _gameManager.SaveDataLocal();
        RevivePaid(percent);
    }

    public void ReviveByWatchAds(float percent)
    {
        if (!IsWatchAdsToRevive)
        {
            RefuseRevive();
            return;
        }
        (IsWatchAdsToRevive, IsHaveWatchAds) = (false, true);
        RevivePaid(percent);
    }

    public void ReviveByEquip()
    {
        _isHaveReviveEquip = false;
        RevivePlayer(_percentRevive);
    }

    public void LoseGame() => _manager.ResetGameWhenEnd(isWin: false);

    void OfferRevive()
    {
        if (_isHaveReviveEquip || (NumberReviveAble > 0 && (IsWatchAdsToRevive || NumberReviveCoin > 0)))
            Invoke(DieAction, ReviveOfferDelay);
        else
            _manager.LevelStage(GameStage.End);
    }

    void DieAction()
    {
        if (_manager.IsEndGame)
            return;
        if (_isHaveReviveEquip)
            ReviveByEquip();
        else
            _uiManager.PopupRevive.SetActive(true);
    }

    void RevivePaid(float percent)
    {
        // The last boss may have fallen, and the battle ended, while the backend was being asked.
        if (_manager.IsEndGame)
            return;
        NumberReviveAble--;
        _manager.SpawnBombToPlayer();
        RevivePlayer(percent);
    }

    void RefuseRevive()
    {
        _sceneManager.ShowNotice("revive_failed");
        OfferRevive();
    }

    IEnumerator<Wait> InvisibleForTime(float percentHp)
    {
        IsInvisible = true;
        _reviveFx.SetActive(true);
        Node.TweenValue(0, percentHp, 1, fill => _hpBar.Fill = fill);
        yield return Wait.Seconds(InvulnerableTime);
        _reviveFx.SetActive(false);
        IsInvisible = false;
    }
}
