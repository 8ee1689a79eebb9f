/*
 * Leads the player through the offers one by one. SetData starts the chain: NextLevelSkill takes
 * one level off the count, draws an offer and grows the panel, and only then can a card be
 * pressed. A choice shrinks the panel, reports the item through the callback and goes on to the
 * next offer or to Close, which resumes the battle and destroys the popup. An offer without cards
 * also ends in Close.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

/// <summary>The level-up choice: one offer for each level gained, while the battle stays paused.</summary>
public sealed partial class ChooseSkillsUpgradeLevelPopup : BasePopup
{
    protected internal override Color Backdrop => Theme.BattleBackdrop;

    const float TimeScalePopup = 0.2f;
    const float TimeChangeColor = 0.5f;

    /// <summary>Real seconds after which the cards are forced into place, so that a choice is always possible.</summary>
    const float TIME_CHECK_CRASH = 10;

    [Inject]
    readonly PlayerManager _player = null!;

    [Inject]
    readonly InGameManager _manager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    ItemUpgrade[] _lsItemUpgrade = [];
    HeldSlots _weapons = null!,
        _supplies = null!;
    Node _mainPopup = null!,
        _expMain = null!;
    Label _levelTxt = null!;
    Image _expBar = null!;
    MyButton _rerollBtn = null!;

    Action<int, bool, bool> _cbChoose = null!;
    UpgradeLevelData? _offer;
    Routine? _watchdog;
    /// <summary>
    /// Levels whose offer has not been drawn yet. It drops to -1 when SetData is given 0, which is
    /// why OffersOwed clamps it.
    /// </summary>
    int _numberLevelUp;
    int _currentLevel;
    bool _isScaled;
    bool _isClickChooseSkill;
    bool _isOfferOpen;

    /// <summary>The cards are fully shown and none has been pressed.</summary>
    public bool AcceptsChoice => _isScaled && !_isClickChooseSkill;

    public IEnumerable<ItemUpgrade> Cards => _lsItemUpgrade.Where(card => card.Node.ActiveSelf);

    /// <summary>The cards of the offer on show, none once one of them has been chosen.</summary>
    public IReadOnlyList<UpgradeItemData> CardsOnShow => _isOfferOpen ? _offer?.LsItemUpgrades ?? [] : [];

    /// <summary>The offers not chosen yet: the one on show and those still to come.</summary>
    public int OffersOwed => Math.Max(0, _numberLevelUp) + (_isOfferOpen ? 1 : 0);

    /// <summary>
    /// A numberLevelUp of 0 still makes one offer, but hides the level bar.
    /// </summary>
    public void SetData(Action<int, bool, bool> cbChoose, int numberLevelUp, int currentLevel)
    {
        (_cbChoose, _numberLevelUp, _currentLevel) = (cbChoose, numberLevelUp, currentLevel);
        _rerollBtn.SetActive(_player.IsHaveReRollSkill);
        _expMain.SetActive(numberLevelUp > 0);
        _expBar.TintTo(Theme.Bad, TimeChangeColor).SetLoops(Tween.Forever, LoopType.BackAndForth).Unscaled();
        NextLevelSkill();
    }

    /// <summary>
    /// Replaces the cards of the current offer and uses up the player's reroll, without touching
    /// the count of levels owed. The panel is already at full size, so it only has to shrink if the
    /// new offer is empty.
    /// </summary>
    public void RerollSkill()
    {
        if (!AcceptsChoice)
            return;
        _rerollBtn.SetActive(false);
        _player.IsHaveReRollSkill = false;
        if (!(_isOfferOpen = RandomSkill()))
            ScalePopup(0, Close);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _rerollBtn.OnClick(RerollSkill);
        foreach (var card in _lsItemUpgrade)
            card.Pressed += OnClickChooseItem;
    }

    void NextLevelSkill()
    {
        // Counts up to the current level: at level 7 with 3 levels gained, the offers read 5, 6
        // and 7. This has to run before the count is lowered.
        _levelTxt.Text = Localizer.GetLocalize("battle_level", _currentLevel - _numberLevelUp + 1);
        _numberLevelUp--;
        LoadRandomSkillPopup();
    }

    void LoadRandomSkillPopup()
    {
        if (!(_isOfferOpen = RandomSkill()))
        {
            Close();
            return;
        }
        ScalePopup(1, EnableChooseSkill);
        // Runs beside the growing tween, and EnableChooseSkill stops it once the panel has its
        // full size.
        _watchdog = StartRoutine(CheckCrashLevelUp());
    }

    /// <summary>
    /// Draws an offer and refreshes the held slots. Cards beyond the offer's count are switched off
    /// and so drop out of Cards. Returns false when there is nothing to choose.
    /// </summary>
    bool RandomSkill()
    {
        var offer = _offer = _manager.GetListRandomItem();
        _weapons.Show(offer.LsWeaponUser.ConvertAll(_gameManager.GetIdByWeaponCategory));
        _supplies.Show(offer.LsSkillUser.ConvertAll(_gameManager.GetIdBySkillCategory));
        for (var i = 0; i < _lsItemUpgrade.Length; i++)
        {
            _lsItemUpgrade[i].SetActive(i < offer.LsItemUpgrades.Count);
            if (i < offer.LsItemUpgrades.Count)
                _lsItemUpgrade[i].SetData(offer.LsItemUpgrades[i]);
        }
        return offer.LsItemUpgrades.Count > 0;
    }

    void OnClickChooseItem(ItemUpgrade pressed)
    {
        // A thumb that was steering a moment ago must not pick a card that is still growing.
        if (!AcceptsChoice)
            return;
        // Set before the press animation, so that AcceptsChoice turns down a second press or a
        // reroll while it plays.
        _isClickChooseSkill = true;
        PlaySound(AudioList.button_click);
        FadeUnChooseItem(pressed);
        pressed.PlayPress(() => ChooseItem(pressed.Data));
    }

    void FadeUnChooseItem(ItemUpgrade chosen)
    {
        foreach (var card in Cards.Where(card => card != chosen))
            card.Dim();
    }

    void ChooseItem(UpgradeItemData item)
    {
        (_isScaled, _isClickChooseSkill, _isOfferOpen) = (false, false, false);
        // The count already leaves out the offer just answered, so above 0 means that another is
        // due.
        ScalePopup(0, _numberLevelUp > 0 ? NextLevelSkill : Close);
        if (item.IsGold)
            _manager.EarnGoldSupply();
        // Called while the panel is still shrinking, so the next offer is drawn with this choice
        // already applied.
        _cbChoose(item.ItemCategoryIndex, item.IsWeapon, item.isEvo);
    }

    /// <summary>
    /// Unscaled, so that the panel moves although the battle is paused.
    /// </summary>
    void ScalePopup(float scale, Action then) => _mainPopup.ScaleTo(scale, TimeScalePopup).Unscaled().OnComplete(then);

    void EnableChooseSkill()
    {
        _isScaled = true;
        StopRoutine(_watchdog);
    }

    /// <summary>
    /// Starts anew with each offer and acts only if the growing tween has not completed in time. It
    /// then sets the full scale itself and opens the choice.
    /// </summary>
    IEnumerator<Wait> CheckCrashLevelUp()
    {
        yield return Wait.RealSeconds(TIME_CHECK_CRASH);
        Qrb.Log.Error(nameof(CheckCrashLevelUp), "The cards never finished appearing.");
        _mainPopup.SetScale(1);
        EnableChooseSkill();
    }

    /// <summary>
    /// The instance is not reused: CreateLevelUpPopup builds a new one each time.
    /// </summary>
    void Close()
    {
        _manager.LevelStage(GameStage.UnPause);
        SetActive(false);
        Node.Destroy();
    }
}
