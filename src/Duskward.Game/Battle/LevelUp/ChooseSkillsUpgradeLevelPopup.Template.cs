/*
 * Builds the level-up popup from a level bar and a main panel with the held items, the offered
 * cards and the reroll button. The panel starts at scale 0, and the popup's logic grows it for an
 * offer and shrinks it after a choice. The bar lies outside the panel, so it keeps its size
 * throughout.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

[Template(Tag.POPUP_UPGRADE_SKILL_LEVEL_UP)]
public sealed partial class ChooseSkillsUpgradeLevelPopup : ITemplate
{
    /// <summary>
    /// The bar has the size and position of the HUD's experience bar.
    /// </summary>
    public Node Build(Kit ui) =>
        ui.Popup(
            this,
            tapOut: false,
            ui.Bar(out _expBar, Theme.Amber, 1010, 54)
                .With(ui.Text(out _levelTxt, Theme.Value).Stretch())
                .At(Anchor.Top, 0, -172)
                .As(out _expMain),
            ui.Layer(
                    ui.Box(640, 136, ui.Glow(900), ui.Ribbon(ui.Text("battle_level_up", Theme.Display)))
                        .CenteredOn(Anchor.Center, 0, 570),
                    ui.Row(
                            20,
                            HeldSlots.Build(ui, out _weapons, Theme.Red),
                            HeldSlots.Build(ui, out _supplies, Theme.Teal)
                        )
                        .CenteredOn(Anchor.Center, 0, 390),
                    ui.Row(14, ui.Parts(out _lsItemUpgrade, UpgradeOffers.OfferSize)).CenteredOn(Anchor.Center, 0, -90),
                    ui.Text("battle_choose_upgrade", Theme.Hint).CenteredOn(Anchor.Center, 0, -530),
                    ui.Button(out _rerollBtn, Theme.Secondary, "battle_reroll").CenteredOn(Anchor.Center, 0, -660)
                )
                .Scaled(0)
                .As(out _mainPopup)
        );
}
