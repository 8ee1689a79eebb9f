using Duskward.Game.App;

namespace Duskward.Game.Shop;

/// <summary>One line of what a card does while it runs.</summary>
public sealed partial class BenefitViewer : Component
{
    [Inject]
    readonly ILocalizer _localizer = null!;

    Image _imageBulleted = null!;
    Label _textBenefitDescription = null!;

    public void Setup(string key, object? value, Sprite bullet)
    {
        // Every line is something the card gives, so each wears the same tick.
        _imageBulleted.Sprite = bullet;
        _textBenefitDescription.Text = key switch
        {
            MonthlyCard.REMOVE_ADS => _localizer.GetLocalize(key),
            MonthlyCard.QUICK_PATROL or MonthlyCard.MAX_ENERGY => _localizer.GetLocalize(key, value),
            MonthlyCard.PATROL_RATE_GOLD or MonthlyCard.PATROL_RATE_EXP => _localizer.GetLocalize(
                MonthlyCard.PATROL_RATE,
                _localizer.GetLocalize("percent", Convert.ToDecimal(value) * 100)
            ),
            _ => "",
        };
    }
}
