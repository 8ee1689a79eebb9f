/*
 * Takes one lucky chest from the draw to the payout. InGameManager pauses the battle, makes this
 * the current popup and calls SetData, which opens the chest and resets the parts for the new
 * draw. OnClickContinue pays the gold and shrinks the popup, and Close then lets play go on. The
 * popup is hidden rather than destroyed, so SetData must undo what the last opening left behind.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

/// <summary>The lucky chest. Its upgrades are the hero's as soon as it opens; its gold is paid on Continue.</summary>
public sealed partial class OpenBoxInGamePopup : BasePopup
{
    protected internal override Color Backdrop => Theme.BattleBackdrop;

    const float TimeScalePopup = 0.3f;

    [Inject]
    readonly InGameManager _manager = null!;

    [Inject]
    readonly LuckyChest _chest = null!;

    /// <summary>
    /// Set before the gold is paid, so GoldOwed is already 0 when the manager's total rises and no
    /// sum counts in both.
    /// </summary>
    bool _isPaid;

    public LuckyDraw? Draw { get; private set; }

    /// <summary>The gold that Continue is still to pay.</summary>
    public int GoldOwed =>
        _isPaid || Draw is not { } draw
            ? 0
            : _manager.BoostedGold(draw.Gold)
                + draw.Rewards.Count(reward => reward.IsStandIn) * _manager.BoostedGold(_manager.GoldSupply);

    public void SetData()
    {
        _isPaid = false;
        var draw = Draw = _chest.Open();
        // The ring must hold an entry for each cell. The delay lets the popup finish growing
        // before its cells start.
        for (var i = 0; i < _cells.Length; i++)
        {
            _cells[i].SetData(draw.Ring[i]);
            Grow(_cells[i], 0.7f, delay: TimeScalePopup);
        }
        for (var i = 0; i < _cards.Length; i++)
        {
            _flyingIcons[i].SetActive(false);
            _cards[i].SetActive(i < draw.Rewards.Count);
            _cards[i].Node.SetScale(0);
            if (i < draw.Rewards.Count)
                _cards[i].SetData(draw.Rewards[i]);
        }

        // Must come before the last Grow, which shows one spin button again.
        foreach (
            var part in new Node[]
            {
                _panelResult,
                _btnSkip,
                _btnContinue,
                _fxGoldFly,
                _btnSpinOne,
                _btnSpinThree,
                _btnSpinFive,
            }
        )
            part.SetActive(false);
        _imgChest.Sprite = AssetManager.LoadSprite("box_big");
        ShowGold(0);
        Grow(_mainPopup, TimeScalePopup);
        Grow(
            draw.Quantity switch
            {
                5 => _btnSpinFive,
                3 => _btnSpinThree,
                _ => _btnSpinOne,
            },
            0.5f,
            delay: TimeScalePopup
        );
    }

    public void OnClickContinue()
    {
        // A second tap during the closing animation would otherwise pay twice.
        if (_isPaid || Draw is not { } draw)
            return;
        _isPaid = true;
        // EarnGold adds the hero's boost, rounded down for each sum: with a boost of 20, 104 gold
        // pays 104 + 20 = 124. GoldOwed boosts the sums separately too, so both agree.
        _manager.EarnGold(draw.Gold);
        foreach (var _ in draw.Rewards.Where(reward => reward.IsStandIn))
            _manager.EarnGoldSupply();
        _mainPopup.ScaleTo(0, TimeScalePopup).Unscaled().OnComplete(Close);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnSpinOne.OnClick(OpenBox);
        _btnSpinThree.OnClick(OpenBoxThree);
        _btnSpinFive.OnClick(OpenBoxFive);
        _btnSkip.OnClick(OnClickSkip);
        _btnContinue.OnClick(OnClickContinue);
    }

    static void Grow(Node part, float seconds, float delay = 0)
    {
        // A tween left from an earlier opening would fight the new one over the scale.
        part.KillTweens();
        part.SetActive(true);
        part.SetScale(0);
        part.ScaleTo(1, seconds).SetDelay(delay).Unscaled();
    }

    void Close()
    {
        _manager.CurrentPopup = null;
        _manager.LevelStage(GameStage.UnPause);
        SetActive(false);
    }
}
