/*
 * Builds the item sheet as a column: the picture beside the rarity tag, level and main stat, then
 * the description and a panel for the skills. The panel starts without rows; SetData adds them
 * under _tfContent once it knows the item. Title makes a separate node that the host places
 * itself, so a sheet can also stand without a name.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class ItemSheet : ITemplate
{
    /// <summary>
    /// Nullable because only Title assigns it and a host may never call that; Build assigns the
    /// other fields.
    /// </summary>
    Label? _txtTitle;
    Label _txtDescription = null!,
        _txtLevel = null!,
        _txtTag = null!,
        _txtStatTitle = null!,
        _txtMainStat = null!;
    Image _imgTag = null!,
        _imgMainStat = null!;
    ItemFace _face = null!;
    /// <summary>
    /// _objEquipment wraps the face alone, so scaling it leaves the glow and the sparks at their
    /// own size. _tfContent is the parent of the skill rows.
    /// </summary>
    Node _objEquipment = null!,
        _tfContent = null!;
    /// <summary>
    /// _fxLevelUp lies over the picture and _fxAtk near the right end of the main stat's row, so
    /// they can be played one after the other.
    /// </summary>
    SparkBurst _fxLevelUp = null!,
        _fxAtk = null!;

    /// <summary>The item's name, for the host to place where it suits.</summary>
    public Node Title(Kit ui) => ui.Text(out _txtTitle, Theme.Title);

    public Node Build(Kit ui) =>
        ui.Column(
                22,
                ui.Row(
                        36,
                        ui.Box(
                            260,
                            260,
                            ui.Glow(420),
                            ui.Box(250, 250, ui.Part(out _face)).As(out _objEquipment),
                            ui.Part(out _fxLevelUp)
                        ),
                        ui.Column(
                                14,
                                ui.On(
                                    out _imgTag,
                                    "tag_normal",
                                    ui.Box(320, 64, ui.Text(out _txtTag, Theme.Outlined(36)).Stretch(32, 4, 32, 4))
                                ),
                                Figure(
                                    ui,
                                    ui.Icon("icon_arrow_up", 56),
                                    ui.Text("equipment_level", FigureTitle),
                                    ui.Text(out _txtLevel, Theme.Heading)
                                ),
                                Figure(
                                        ui,
                                        ui.Icon(out _imgMainStat, 56),
                                        ui.Text(out _txtStatTitle, FigureTitle),
                                        ui.Text(out _txtMainStat, Theme.Heading.In(Theme.Good))
                                    )
                                    .With(ui.Part(out _fxAtk).CenteredOn(Anchor.Right, -80).Scaled(.45f))
                            )
                            .Aligned(Anchor.Left)
                            .Flex()
                    )
                    .Fill(),
                ui.Text(out _txtDescription, Theme.Plain(32, Theme.Lilac)).Fill(),
                ui.Divider("equipment_skills"),
                ui.Panel(Theme.Inset).Spaced(14).Fill().As(out _tfContent)
            )
            .Fill();

    static TextStyle FigureTitle => Theme.Outlined(34).In(Theme.Lilac).Left;

    /// <summary>
    /// The title takes the free width, which pushes the value to the right end however long either
    /// is; the fixed height keeps the level and the main stat alike.
    /// </summary>
    static Node Figure(Kit ui, Node icon, Node title, Node value) =>
        ui.On(Theme.Inset, ui.Row(14, icon, title.Flex(), value).Padded(18, 0, 26, 0)).Tall(82).Fill();
}
