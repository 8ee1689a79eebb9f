namespace Duskward.Game.UI;

public sealed partial class FxCurrency : ITemplate
{
    Label _txtLevel = null!;

    public Node Build(Kit ui)
    {
        foreach (var kind in Enum.GetValues<CurrencyInFx>())
            _targets[kind] = ui.Icon(kind.ToString(), 80)
                .Named($"Target_{kind}")
                .CenteredOn(Anchor.Top, 0, -260)
                .Hidden();
        _targets[CurrencyInFx.exp].With(ui.Text(out _txtLevel, Theme.Caption).Stretch());
        return ui.Layer([.. _targets.Values]);
    }
}
