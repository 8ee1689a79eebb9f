/*
 * Builds the nodes that currency icons fly to, all hidden until needed. Each kind gets a target
 * icon in _targets, which launching moves onto the real counter; four kinds also get a copy of
 * their counter in _copies, shown when the real one is out of sight.
 */
using Duskward.Game.Home;

namespace Duskward.Game.UI;

public sealed partial class FxCurrency : ITemplate
{
    /// <summary>
    /// Kinds left out here, exp and star, have no entry in _copies, so CopyCounterIfUnseen returns
    /// early for them.
    /// </summary>
    static readonly CurrencyInFx[] CopiedCounters =
    [
        CurrencyInFx.gl,
        CurrencyInFx.gm,
        CurrencyInFx.stamina,
        CurrencyInFx.dna,
    ];

    readonly Dictionary<CurrencyInFx, (Node Node, Label Reading)> _copies = [];

    Label _txtLevel = null!;

    public Node Build(Kit ui)
    {
        // The position is a fallback: PlaceTarget overrides it when a counter exists, but a star
        // without a quest node lands here.
        foreach (var kind in Enum.GetValues<CurrencyInFx>())
            _targets[kind] = ui.Icon(kind.ToString(), 80)
                .Named($"Target_{kind}")
                .CenteredOn(Anchor.Top, 0, -260)
                .Hidden();
        _targets[CurrencyInFx.exp].With(ui.Text(out _txtLevel, Theme.Caption).Stretch());
        foreach (var kind in CopiedCounters)
        {
            var copy = ProfileController
                .Capsule(
                    ui,
                    ui.Icon(kind.ToString(), 80),
                    ui.Text(out var reading, ProfileController.Amount),
                    canBuy: kind != CurrencyInFx.dna
                )
                .Named($"Counter_{kind}")
                .CenteredOn(Anchor.Top)
                .Hidden();
            _copies[kind] = (copy, reading);
        }
        // The copies lie under the targets, which pulse as the icons land.
        return ui.Layer([.. _copies.Values.Select(copy => copy.Node), .. _targets.Values]);
    }
}
