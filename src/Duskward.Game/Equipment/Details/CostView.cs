namespace Duskward.Game.Equipment;

/// <summary>What the player has of something against what a step costs.</summary>
public sealed class CostView : Component, ITemplate
{
    Image _imgIcon = null!;
    Label _txtCurrent = null!,
        _txtRequire = null!;

    public Node Build(Kit ui) =>
        ui.On(
                Theme.Pill,
                ui.Row(
                        0,
                        ui.Text(out _txtCurrent, Theme.Value),
                        ui.Text(out _txtRequire, Theme.Value.In(Theme.Lilac)),
                        ui.Icon(out _imgIcon, 84).At(Anchor.Left, -8)
                    )
                    .Padded(76, 0, 20, 0)
            )
            .Sized(390, 68);

    public void SetData(Sprite? icon, int owned, int required)
    {
        _imgIcon.Sprite = icon;
        _txtCurrent.Text = Utilities.RoundPrice(owned);
        _txtCurrent.TextColor = owned < required ? Theme.Bad : Color.White;
        _txtRequire.Text = $"/{Utilities.RoundPrice(required)}";
    }
}
