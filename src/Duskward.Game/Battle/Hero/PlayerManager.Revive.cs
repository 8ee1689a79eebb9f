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
    const float CoinHealth = 1;
    const float VideoHealth = 0.5f;

    [Inject]
    readonly SceneManager _sceneManager = null!;

    bool _isHaveReviveEquip;
    float _percentRevive = 1;

    // A revive that the backend has been asked to pay for and that is not applied yet. It outlives a close: one
    // already paid is applied as the battle is saved, one still unanswered goes into the snapshot.
    ReviveAsked? _reviveAsked;
    bool _isRevivePaid;
    bool _isCoinBooked;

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
        _gameManager.LocalData.CurrencyData.revivalCoin = --NumberReviveCoin;
        _gameManager.SaveDataLocal();
        ReviveForCoinBooked(percent);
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

    /// <summary>The backend is about to be asked to pay for a revive.</summary>
    public void AskRevive(bool byVideo) =>
        (_reviveAsked, _isRevivePaid, _isCoinBooked) = (new(byVideo, NumberReviveCoin), false, false);

    /// <summary>The backend's answer: a revive it paid for is owed from now on, one it refused is forgotten.</summary>
    public void ReviveAnswered(bool isPaid)
    {
        if (isPaid)
            _isRevivePaid = _reviveAsked != null;
        else
            _reviveAsked = null;
    }

    /// <summary>Applies, once, the revive that the backend has paid for.</summary>
    public void SettleRevive()
    {
        if (_reviveAsked is not { } paid || !_isRevivePaid)
            return;
        (_reviveAsked, _isRevivePaid) = (null, false);
        if (paid.ByVideo)
            ReviveByWatchAds(VideoHealth);
        else if (_isCoinBooked)
            ReviveForCoinBooked(CoinHealth);
        else
            ReviveByCurrency(CoinHealth);
    }

    void OfferRevive()
    {
        if (
            _isRevivePaid
            || _isHaveReviveEquip
            || (NumberReviveAble > 0 && (IsWatchAdsToRevive || NumberReviveCoin > 0))
        )
            Invoke(DieAction, ReviveOfferDelay);
        else
            _manager.LevelStage(GameStage.End);
    }

    void DieAction()
    {
        // A revive paid for may have been given meanwhile, as the battle was saved.
        if (_manager.IsEndGame || !IsDie)
            return;
        // Paid for before the battle was closed.
        if (_isRevivePaid)
            SettleRevive();
        else if (_isHaveReviveEquip)
            ReviveByEquip();
        else
            _uiManager.PopupRevive.SetActive(true);
    }

    /// <summary>Revives for a coin that has left the local balance already.</summary>
    void ReviveForCoinBooked(float percent)
    {
        NumberCoinUse++;
        RevivePaid(percent);
    }

    /// <summary>
    /// Takes back a revive whose answer a close cut off: a video was watched, and a coin was taken if the balance that
    /// the backend has given since holds fewer than before.
    /// </summary>
    void ResumeRevive(ReviveAsked? asked)
    {
        if (asked is null)
            return;
        _isCoinBooked = !asked.ByVideo;
        _isRevivePaid = asked.ByVideo || NumberReviveCoin < asked.CoinsBefore;
        _reviveAsked = _isRevivePaid ? asked : null;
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
