using Duskward.Game.UI;

namespace Duskward.Game.Battle;

public sealed partial class PopupEndGame : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Popup(
            this,
            tapOut: false,
            ui.Column(
                    0,
                    Header(ui, "hero", "result_victory", Theme.Amber, ui.Rays(820), ui.Glow(760)).As(out _winObj),
                    Header(ui, "hero_dead", "result_defeat", Theme.Grey, ui.Glow(700, Theme.Lilac.WithAlpha(.25f)))
                        .As(out _loseObj),
                    ui.Space(20),
                    Summary(ui),
                    ui.Space(36),
                    ui.Row(
                        28,
                        ui.IconButton(out _dataBtn, "icon_stats", Theme.Blue, 122),
                        ui.Escapes(ui.Button(out _quitBtn, Theme.Primary with { Width = 460 }, "battle_continue"))
                    )
                )
                .CenteredOn(Anchor.Center, 0, 90),
            ui.Part(out _piggyBank)
        );
}
