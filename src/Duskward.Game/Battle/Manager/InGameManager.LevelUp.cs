using Duskward.Game.App;
using Qrb;

namespace Duskward.Game.Battle;

// Experience, levels and what a chosen upgrade does.
public sealed partial class InGameManager
{
    const float LevelUpDelay = 1;

    [Inject]
    readonly UpgradeOffers _offers = null!;

    /// <summary>The levels gained and not yet offered.</summary>
    int _levelIncrease;

    /// <summary>The cards that were on show when the battle was closed, for the first offer after the resume.</summary>
    readonly List<OfferedCard> _cardsOwed = [];
    int _numberExp;
    bool _expBarIsBehind;
    double _nextOfferAttempt;
    Routine? _levelUpCo;

    public int Level { get; private set; } = 1;
    public float CurrentExp { get; private set; }

    /// <summary>What the level in progress needs, read anew so that the fast-level switch also acts on it.</summary>
    public float RequireExp => _gameManager.GameSettings.ExpData.GetExp(_gameManager.FastLevel ? 1 : Level);

    /// <summary>The base weapons that have evolved, and are offered no more.</summary>
    public List<WeaponCategory> LsWpRemoveRandom { get; } = [];

    /// <summary>A level-up or a chest may interrupt play now.</summary>
    bool CanOpenPopup => IsRunning && !_player.IsDie && CurrentPopup == null;

    public void EarnEXP(float exp)
    {
        if (_player.Data.Hp <= 0)
            return;
        _numberExp++;
        CurrentExp += exp + _player.BootData.EXPBoot;
        _expBarIsBehind = true;
    }

    /// <summary>Pauses the battle and draws one offer, unless cards drawn before the battle was closed are owed.</summary>
    public UpgradeLevelData GetListRandomItem()
    {
        var offer = _cardsOwed.Count > 0 ? _offers.Of(_cardsOwed.ConvertAll(UpgradeItemData.Of)) : _offers.Draw();
        _cardsOwed.Clear();
        LevelStage(GameStage.Pause);
        return offer;
    }

    public void ChooseUpgradeItem(int catagoryIndex, bool isWeapon, bool isEvo)
    {
        _uIManager.ExpTmp.SetActive(false);
        LevelUpUI();

        var weapon = (WeaponCategory)catagoryIndex;
        if (!isWeapon)
            _player.CreateSkill((SkillCategory)catagoryIndex);
        else if (isEvo)
            _player.CreateWeaponEvoByWeaponCategory(weapon);
        else if (_player.DictWeaponLevelInGame.TryGetValue(weapon, out var level))
            _player.UpdateWeapon(weapon, _player.DictWeaponLevelInGame[weapon] = level + 1);
        else
            _player.AddNewWeapon(weapon);

        _player.RestoreHp(_player.MaxHp * _player.HealLevelUp);
    }

    /// <summary>Opens the choice for <paramref name="increase"/> levels, or a single one without a level for 0.</summary>
    public void LevelUp(int increase, int level)
    {
        _soundManager.PlaySound(AudioList.level_up_in_game);
        SpawnPopupUpgradeSkillLevelUp(increase, level);
    }

    void LevelUpUI()
    {
        LevelUpUILimit();
        _uIManager.UpdateLevel(Level);
    }

    void LevelUpUILimit() => _uIManager.UpdateFill(_uIManager.ExpFill, CurrentExp, RequireExp, isNeedAnim: true);

    void IncreaseLevel()
    {
        // One animation a frame, however many gems arrived in it.
        if (_expBarIsBehind && _levelIncrease == 0 && _uIManager.ExpFill.FillAmount < 1)
            LevelUpUILimit();
        _expBarIsBehind = false;

        if (CurrentExp <= RequireExp)
            return;
        CurrentExp -= RequireExp;
        Level++;
        _levelIncrease++;
        _uIManager.ShowExpTm();
        if (_levelUpCo != null)
            return;
        _tracking.TrackingLevelInGame(Level);
        _levelUpCo = StartRoutine(LevelUpCo());
    }

    IEnumerator<Wait> LevelUpCo()
    {
        yield return Wait.Seconds(LevelUpDelay);
        yield return Wait.Until(() => NumberChestPickUp == 0 && CanOpenPopup);
        LevelUpAction();
    }

    /// <summary>Opens the choice without the delay once nothing more is on its way to the hero.</summary>
    void UpdateLevelUp()
    {
        var isSettled = !IsMagnet && CurrentExp <= RequireExp && NumberItemPickup == 0 && NumberChestPickUp == 0;
        if (_levelIncrease > 0 && isSettled && CanOpenPopup && Time.Now >= _nextOfferAttempt)
            LevelUpAction();
    }

    void LevelUpAction()
    {
        StopLevelUpDelay();
        var increase = _levelIncrease;
        _levelIncrease = 0;
        LevelUp(increase, Level);
    }

    void SpawnPopupUpgradeSkillLevelUp(int increase, int level)
    {
        try
        {
            var popup = _uIManager.CreateLevelUpPopup();
            CurrentPopup = popup;
            popup.SetData(ChooseUpgradeItem, increase, level);
        }
        catch (Exception error)
        {
            Log.Error(TAG, $"The level-up choice could not be opened: {error.Message}");
            CurrentPopup?.Destroy();
            if (Stage == GameStage.Pause)
                LevelStage(GameStage.UnPause);

            // The levels stay owed, and are offered again shortly.
            _levelIncrease += increase;
            _nextOfferAttempt = Time.Now + LevelUpDelay;
        }
    }

    void StopLevelUpDelay()
    {
        StopRoutine(_levelUpCo);
        _levelUpCo = null;
    }

    void DropPendingRewards()
    {
        StopLevelUpDelay();
        CurrentPopup?.SetActive(false);
        CurrentPopup = null;
        _levelIncrease = 0;
        NumberChestPickUp = 0;
    }
}
