/*
 * Fills a rung from its row and passes taps back to the ladder. SetData stores the row and
 * callbacks, then draws the boost node and, where there is one, the evolve node. The click
 * handlers are hooked once in OnCreate and read those fields, so a recycled cell reports the row
 * it shows now.
 */
using Duskward.Game.Player;

namespace Duskward.Game.Equipment;

/// <summary>A rung of the ladder: its boost node and, on some rungs, the level and an evolve node.</summary>
public sealed partial class EvolveCell : Component
{
    [Inject]
    readonly IAssetManager _assetManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly CurrencyManager _currencyManager = null!;

    EvolveDataRow _data = null!;
    Action<EvolveDataRow, EvolveCell>? _onEvolveClick,
        _onBoostClick;

    public void SetData(
        EvolveDataRow data,
        Action<EvolveDataRow, EvolveCell> cbEvolve,
        Action<EvolveDataRow, EvolveCell> cbBoost
    )
    {
        (_data, _onEvolveClick, _onBoostClick) = (data, cbEvolve, cbBoost);
        _goLevel.SetActive(data.IsShowLevel);
        _txtLevel.Text = $"{data.BoostData.Data.level}";
        SetBoostData(data.BoostData);
        // Rungs without an evolve node hide the button, so the evolve callback runs only for rows
        // that have one.
        _btnEvolve.SetActive(data.EvolveData is not null);
        if (data.EvolveData is not null)
            SetEvolveData(data.EvolveData);
    }

    protected override void OnCreate()
    {
        _btnBoost.Clicked += () => _onBoostClick?.Invoke(_data, this);
        _btnEvolve.Clicked += () => _onEvolveClick?.Invoke(_data, this);
    }

    void SetBoostData(BoostCellData boost)
    {
        _imgBoostIcon.Sprite = Look($"boost_{boost.Data.statId}", boost.IsClaim);
        _imgBoostFrame.Sprite = Look("frame_boost", boost.IsClaim);
        _txtBoost.Text = _localizer.GetLocalize($"evolve_{boost.Data.statId}", boost.Data.value);
        _txtBoost.Alpha = boost.IsClaim || boost.IsUnlock ? 1 : .5f;
        // The dot needs both: the node is next in line and the gold suffices.
        _goBoostNoti.SetActive(boost.IsUnlock && _currencyManager.HasEnough(Currency.GOLD, boost.Data.gold));
    }

    void SetEvolveData(EvolveCellData evolve)
    {
        _imgEvolveIcon.Sprite = Look(evolve.Data.id, evolve.IsClaim);
        _imgEvolveFrame.Sprite = Look("frame_evolve_skill", evolve.IsClaim);
        _txtEvolve.Text = _localizer.GetLocalize($"evolve_title_dna_lv{evolve.Data.level}");
        _goEvolveNoti.SetActive(evolve.IsUnlock && _currencyManager.HasEnough(Currency.DNA, evolve.Data.dna));
    }

    /// <summary>
    /// The suffix tells bought from not bought: a node that can be bought now, with IsUnlock true,
    /// still gets the "_lock" picture.
    /// </summary>
    Sprite? Look(string name, bool isClaimed) =>
        _assetManager.LoadSprite(isClaimed ? $"{name}_unlock" : $"{name}_lock");
}
