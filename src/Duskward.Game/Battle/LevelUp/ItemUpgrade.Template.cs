/*
 * Lays out the offer card and, through out arguments, fills the fields that the rest of
 * ItemUpgrade works with. Build has to run before SetData, which replaces the starting sprites and
 * hides the evolution column when there is nothing to list.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

public sealed partial class ItemUpgrade : ITemplate
{
    /// <summary>The coloured band at the top of the card's art, which holds the name: from its top edge down, in pixels.</summary>
    public const float NameBandTop = 8,
        NameBandBottom = 96;

    /// <summary>
    /// The name is centred in its band: -(8 + 96) / 2 puts its middle 52 pixels below the top edge.
    /// The star burst has no place of its own, because PlayPress moves it to the new star and
    /// starts it. SetData gives _blackBg the same sprite as the card, so Dim darkens the card's own
    /// shape.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.On(
            out _imgBgIcon,
            bg_weapon,
            ui.Box(
                336,
                760,
                ui.CardName(out _txtName).Wide(284).CenteredOn(Anchor.Top, 0, -(NameBandTop + NameBandBottom) / 2),
                ui.On(Theme.Panel, ui.Box(216, 216, ui.Icon(out _imgIcon, 176))).At(Anchor.Top, 0, -132),
                ui.On(Theme.Amber.Plate, ui.Row(0, ui.Text("battle_new", Theme.Caption)).Padded(18, 8))
                    .Having(out _imgNew)
                    .CenteredOn(Anchor.Top, 92, -140)
                    .Turned(-10),
                ui.Text(out _txtDescription, Theme.OnPaper).Sized(266, 170).At(Anchor.Top, 0, -366),
                ui.Column(
                        0,
                        ui.Text("battle_evolves", Theme.Plain(24, Theme.Night)),
                        ui.Row(8, ui.Icon(out _lsImgEvo[0], 68), ui.Icon(out _lsImgEvo[1], 68))
                    )
                    .At(Anchor.Bottom, 0, 116)
                    .As(out _evolutions),
                StarRow.Build(ui, out _stars, 56).At(Anchor.Bottom, 0, 48),
                ui.Box(0, 0)
                    .Having(
                        _starBurst = new ParticleSystem("fx_spark")
                        {
                            Unscaled = true,
                            PlaysOnActivate = false,
                            Count = 10,
                            Distance = 130,
                            StartSize = 64,
                            Color = Theme.Gold,
                        }
                    ),
                ui.Background(out _blackBg, bg_weapon),
                ui.TapArea(out _btnChoose)
            )
        );
}
