/*
 * Builds the stage on which OpenBoxPopup presents the rewards: one layer holds the chest, the
 * single reward and the summary, and the tap area and skip button come after it. The chest,
 * reward, title and summary light start hidden, and OpenBoxPopup switches them on and off as the
 * presentation moves along.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class OpenBoxPopup : ITemplate
{
    /// <summary>
    /// Glow and ray tints by rarity. The normal entry must stay, because SetColorFxFollowRarity
    /// falls back to it for a rarity that is missing here.
    /// </summary>
    static readonly Dictionary<ItemRarity, (Color Glow, Color Rays)> RarityColors = new()
    {
        [ItemRarity.normal] = (Color.Hex(0xB9B4D6, .7f), Color.Hex(0xE8E4FA, .6f)),
        [ItemRarity.good] = (Color.Hex(0x3FBF5A, .85f), Color.Hex(0xA5F070, .8f)),
        [ItemRarity.better] = (Color.Hex(0x3F86F0, .9f), Color.Hex(0x9BD8FF, .85f)),
        [ItemRarity.excellent] = (Color.Hex(0xA855F7), Color.Hex(0xE6B8FF)),
    };

    BoxOpeningEffect _animatorOpenBox = null!;
    Image _imgBgFxRarity = null!,
        _imgFxRarity = null!;
    /// <summary>
    /// One cell serves every single reveal; the summary creates its own cells under _tfLayout.
    /// </summary>
    InventoryCell _itemCell = null!;
    Node _summaryLight = null!,
        _goInfo = null!,
        _goTitle = null!,
        _tfLayout = null!;
    Label _txtTitle = null!,
        _txtName = null!,
        _txtTapDesc = null!;
    /// <summary>
    /// Leads from one reveal to the next. Closing at the end is left to tapOutCloseBtn.
    /// </summary>
    Button _btnTapToContinue = null!;
    MyButton _btnSkip = null!;

    public Node Build(Kit ui)
    {
        // OpenBoxPopup uses tapOutCloseBtn without a null check, so the popup has to be built with
        // tapOut. The artwork is untouchable so that it does not take the taps meant for the
        // buttons.
        var popup = ui.Popup(
            this,
            tapOut: true,
            ui.Layer(
                    ui.Box(0, 0, ui.Rays(1400).Tinted(Theme.Lamplight), ui.Glow(1300))
                        .CenteredOn(Anchor.Center, 0, 90)
                        .Hidden()
                        .As(out _summaryLight),
                    ui.Part(out _animatorOpenBox).CenteredOn(Anchor.Center, 0, -340).Hidden(),
                    ui.Box(
                            0,
                            0,
                            ui.Icon(out _imgBgFxRarity, 1100, "kit_glow"),
                            ui.Icon(out _imgFxRarity, 1000, "rays").Having(new Spinner(-24)),
                            ui.Part(out _itemCell).Scaled(2),
                            ui.Text(out _txtName, Theme.Outlined(64)).Wide(960).CenteredOn(Anchor.Center, 0, -240)
                        )
                        .CenteredOn(Anchor.Center, 0, 240)
                        .Hidden()
                        .As(out _goInfo),
                    ui.Ribbon(ui.Text(out _txtTitle, Theme.Title))
                        .CenteredOn(Anchor.Center, 0, 600)
                        .Hidden()
                        .As(out _goTitle),
                    ui.Grid(4, 32)
                        .Aligned(Anchor.Top)
                        .Sized(900, 0)
                        .CenteredOn(Anchor.Center, 0, 420)
                        .Scaled(1.2f)
                        .As(out _tfLayout),
                    ui.TapHint(out _txtTapDesc)
                )
                .Untouchable(),
            ui.TapArea(out _btnTapToContinue).Hidden(),
            ui.Escapes(ui.Button(out _btnSkip, Theme.Secondary.Small, "box_skip"))
                .At(Anchor.BottomRight, -44, 60)
                .Hidden()
        );
        blackBgImg.Node.With(ui.Curtain());
        return popup;
    }
}
