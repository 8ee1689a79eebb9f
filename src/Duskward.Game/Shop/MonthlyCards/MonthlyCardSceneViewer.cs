/*
 * Turns card records into card views, and raises the energy maximum when a card brings that
 * benefit. CreateCard picks one of two static palettes, instantiates a MonthlyCardViewer in the
 * row that Build assigned, and hands it the palette and the record. Build must therefore have run
 * before CreateCard or EnableLoading is called.
 */
using Duskward.Game.App;
using Duskward.Game.Player;
using Duskward.Game.UI;
using Part = Duskward.Game.App.MonthlyCard.SpriteCategoryType;

namespace Duskward.Game.Shop;

/// <summary>Lays the monthly cards out side by side.</summary>
public sealed partial class MonthlyCardSceneViewer : Component
{
    /// <summary>
    /// CreateCard looks a palette up by type with First, which throws when there is no match, so
    /// both types it can choose need an entry here.
    /// </summary>
    static readonly MonthlyCardSpritePallet[] Pallets =
    [
        Pallet(MonthlyCard.Type.SuperCard, "frame_card_epic", MonthlyCard.SuperCardId, Theme.Amber),
        Pallet(MonthlyCard.Type.NormalCard, "frame_card_better", MonthlyCard.NormalCardId, Theme.Blue),
    ];

    [Inject]
    readonly GameManager _game = null!;

    [Inject]
    readonly SignalBus _signalBus = null!;

    Node _cardContainer = null!,
        _loadingObject = null!;

    public void EnableLoading(bool isLoading) => _loadingObject.SetActive(isLoading);

    /// <summary>
    /// A display name other than SuperCardName, an unknown one included, gives the normal palette.
    /// </summary>
    public MonthlyCardViewer CreateCard(MonthlyCardData card)
    {
        var kind =
            card.displayName == MonthlyCard.SuperCardName ? MonthlyCard.Type.SuperCard : MonthlyCard.Type.NormalCard;
        var view = Instantiate<MonthlyCardViewer>(_cardContainer);
        view.Node.Named($"{kind}");
        view.Setup(Pallets.First(pallet => pallet.type == kind), card);
        return view;
    }

    /// <summary>Raises the energy maximum by what a card that has just been bought adds to it.</summary>
    public void UpdateStamina(MonthlyCardData card)
    {
        // A card without this benefit leaves the maximum alone and fires no signal.
        if (!card.customData.dictBenefit.TryGetValue(MonthlyCard.MAX_ENERGY, out var bonus))
            return;
        var stamina = _game.LocalData.Stamina;
        // Going through text accepts a bonus held as a number or as a string: 30 and "30" both add
        // 30. Each call adds again, so call this once per purchase.
        stamina.max += int.Parse($"{bonus}");
        _signalBus.Fire(new UpdateStaminaSignal(stamina.current, _game.AdminData.EstimatedServerTime));
    }

    /// <summary>
    /// Both kinds share most sprites; the background, the icon and the reward plate differ. A part
    /// that a view asks for must be listed here, since the palette throws for one it lacks.
    /// </summary>
    static MonthlyCardSpritePallet Pallet(MonthlyCard.Type type, string background, string icon, Hue hue) =>
        new(
            type,
            [
                new(Part.Background, background),
                new(Part.ShinyEffect, "rays"),
                new(Part.SparkleEffect, "icon_sparkle"),
                new(Part.Icon, icon),
                new(Part.RewardInfo, Theme.Inset),
                new(Part.RewardFrameInfo, Theme.Outline),
                new(Part.RewardDecoration, "icon_sparkle"),
                new(Part.RewardContentFrame, hue.Plate),
                new(Part.BenefitBulleted, "icon_check"),
                new(Part.LockIcon, "icon_lock"),
                new(Part.UnlockIcon, "icon_unlock"),
            ]
        );
}
