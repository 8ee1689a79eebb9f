/*
 * Puts names into the live cards, popups, rows and shop cells of a running game and judges how the
 * text layout sets them. The two sweeping tests start one game per language, open a view once and
 * refill it with item after item. NameOn then finds the label that shows the expected name, and
 * Fits notes a fault when the layout overflows or shrinks too far. Faults gather in a list
 * asserted at the end, so one run reports them together. The two smaller tests compare where a
 * name breaks into lines.
 */
using Duskward.Engine;
using Duskward.Engine.Widgets;
using Duskward.Game.Battle;
using Duskward.Game.Equipment;
using Duskward.Game.Player;
using Duskward.Game.Shop;
using Duskward.Game.UI;
using Duskward.Model.Battle;
using Duskward.Model.Records;
using Duskward.Model.Rules;
using Duskward.Tests.Game.Battle;
using Duskward.Tools.Driving;
using Morvane.Framework.Localize;

namespace Duskward.Tests.Game.App;

/// <summary>
/// Each name of the game, set in turn on every card, cell and sheet that shows it, in every language: not only the
/// few that a screen happens to show.
/// </summary>
public sealed class NameFitTests
{
    public static TheoryData<string> Languages => LanguageTests.Languages;

    /// <summary>
    /// The views are reached in the order in which a battle opens them: the level-up card, the
    /// special chest's result, then the damage rows behind the pause menu. Each is found only after
    /// the taps that bring it up, so the three sweeps cannot be reordered freely.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_weapon_evolution_and_supply_is_named_at_three_quarters_of_its_size_or_more_on_the_battles_cards(
        string language
    )
    {
        using var game = QuietBattle.StartFrom(
            GameDriver.AtHome(Account.ClearedChapter(1), new DriverOptions { Language = language })
        );
        var upgrades = EveryUpgrade(game.Hub);
        List<string> faults = [];

        // One card is enough, because SetData refills it with each upgrade in turn.
        var card = game.GainLevels(1).AwaitCards()[0];
        foreach (var upgrade in upgrades)
        {
            game.Do(() => card.SetData(upgrade));
            var name = Fits(NameOn(card.Node, upgrade.Name(game.Resolve<ILocalizer>())), "level-up card", faults);
            // The ink is converted to the card's own coordinates, since the checks below compare
            // it with the card's LocalRect.
            var ink = InkOf(name, card.Node);
            var band = card.Node.LocalRect;
            // Y grows upwards here, so the letters must lie between 8 and 96 units below the
            // card's top edge. With a top at 200, ink from 110 to 190 passes, while ink reaching
            // 195 or sinking to 100 is a fault. Sideways the whole width of the card may be used.
            if (ink.Top > band.Top - 8 || ink.Bottom < band.Top - 96 || ink.Left < band.Left || ink.Right > band.Right)
                faults.Add($"\"{name.Text}\" runs out of the level-up card's band, over {ink}");
        }

        game.Tap(card.Node).Run(1);
        game.Drop(ItemPref.SpecialChest).RunUntil(game.Shows<OpenBoxInGamePopup>).Run(1);
        // The chest may offer any one of three spin buttons, so the test taps the first it finds
        // tappable. The won items are looked up only once Continue can be tapped.
        game.Tap(Array.Find(["SpinOne", "SpinThree", "SpinFive"], game.CanTap)!)
            .RunUntil(() => game.CanTap("Continue"));
        var won = game.FindAll<ItemRewardLuckyTrainView>()[0];
        foreach (var upgrade in upgrades)
        {
            game.Do(() => won.SetData(upgrade));
            Fits(NameOn(won.Node, upgrade.Name(game.Resolve<ILocalizer>())), "lucky chest's card", faults);
        }

        // Damage is booked for one weapon before the pause, so that the data page has a row to
        // refill.
        game.Tap("Continue").Run(1).Do(() => game.Battle.AddDmg(WeaponCategory.Shuriken, 100));
        game.Tap("Pause").Run(.5f).Tap("Data").Run(.5f);
        var row = game.FindAll<PauseItemData>()[0];
        // Supplies are left out because the row takes a WeaponCategory: a supply's
        // ItemCategoryIndex comes from SkillCategory, and the cast would turn it into an unrelated
        // weapon.
        foreach (var upgrade in upgrades.Where(upgrade => upgrade.IsWeapon))
        {
            game.Do(() => row.SetData((WeaponCategory)upgrade.ItemCategoryIndex, 50));
            Fits(NameOn(row.Node, upgrade.Name(game.Resolve<ILocalizer>())), "damage row", faults);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// A name that takes two lines on the level-up card parts where a reader of the language would: "teras kayu"
    /// (heartwood) is one Indonesian word, and Portuguese keeps a short "de" or "do" with the noun it joins rather
    /// than leave it hanging at the end of the first line.
    /// </summary>
    [Theory]
    [InlineData("in", "weapon_15_evo", "Godam|Teras Kayu")]
    [InlineData("fr", "weapon_03_evo", "Artifice|du dragon")]
    [InlineData("fr", "weapon_07_evo", "Cloche|de tempête")]
    [InlineData("fr", "weapon_s_evo", "Aube|et crépuscule")]
    [InlineData("pt", "weapon_08", "Ouriço|de Castanha")]
    [InlineData("pt", "weapon_15", "Clava|de Carvalho")]
    [InlineData("pt", "weapon_04_evo", "Chifre|de Unicórnio")]
    [InlineData("pt", "weapon_16_evo", "Lâmina|do Eclipse")]
    [InlineData("pt", "weapon_17_evo", "Rugido|do Dragão")]
    [InlineData("pt", "skill_12", "Escudo|de Carvalho")]
    public void A_name_on_two_lines_of_the_level_up_card_keeps_its_words_together(
        string language,
        string weapon,
        string lines
    )
    {
        using var game = QuietBattle.StartFrom(
            GameDriver.AtHome(Account.ClearedChapter(1), new DriverOptions { Language = language })
        );
        var card = game.GainLevels(1).AwaitCards()[0];
        // Weapons and supplies share one list, so "skill_12" is found here too. Single throws when
        // an id is missing or occurs twice, rather than testing the wrong name.
        var upgrade = EveryUpgrade(game.Hub).Single(upgrade => upgrade.ItemId == weapon);

        game.Do(() => card.SetData(upgrade));

        var name = NameOn(card.Node, upgrade.Name(game.Resolve<ILocalizer>()));
        // A non-breaking space is compared as a plain one, and the space left at a break is
        // trimmed. Lines of "Ouriço " and "de Castanha" thus give "Ouriço|de Castanha", whichever
        // kind of space holds "de" to its noun.
        Assert.Equal(lines, string.Join('|', name.TextLayout.Lines.Select(line => line.Replace('\u00A0', ' ').Trim())));
    }

    /// <summary>
    /// A French name parts before its preposition, never after it: "Gant" over "de fauconnier", not "Gant de" over
    /// "fauconnier".
    /// </summary>
    [Theory]
    [InlineData("fr", "clothing_02_name", "Gilet|du bûcheron")]
    [InlineData("fr", "belt_01_name", "Ceinture|de corde")]
    [InlineData("fr", "gloves_02_name", "Gant|de fauconnier")]
    public void A_name_on_two_lines_of_a_shop_card_keeps_its_words_together(string language, string key, string lines)
    {
        using var game = GameDriver.AtHome(Account.Veteran, new DriverOptions { Language = language }).ClosePopups();
        // The first cell's title is borrowed as a label of the right width and style; what the
        // cell sells does not matter.
        var title = game.OpenShop(ShopType.ShopDaily).FindAll<ShopItemCell>()[0].Node.Find("Title")!.Get<Label>()!;

        game.Do(() => title.Text = game.Text(key)).Tick();

        Assert.Equal(
            lines,
            string.Join('|', title.TextLayout.Lines.Select(line => line.Replace('\u00A0', ' ').Trim()))
        );
    }

    /// <summary>
    /// Items are taken through the inventory sheet, the merge, the chest and the shop within one
    /// game. Popups are closed between the stages, so that the next tap meets the screen it
    /// expects.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_item_is_named_at_three_quarters_of_its_size_or_more_on_its_sheet_its_merge_its_chest_result_and_its_shop_card(
        string language
    )
    {
        using var game = GameDriver.AtHome(Account.Veteran, new DriverOptions { Language = language }).ClosePopups();
        var rules = game.Resolve<GameSettingsManager>();
        // One item is made for each row of the equipment skills table, so a new row is covered
        // without a change here. The names below keep the same order, on which Zip and the chest's
        // reveal rely.
        var items = rules
            .EquipmentSkillsSettings.Data.Select(row => rules.Equipment.NewItem(row.id, ItemRarity.excellent))
            .ToList();
        var names = items.Select(item => game.Resolve<ILocalizer>().NameOf(item)).ToList();
        List<string> faults = [];

        game.Tap("TabInventory").Settle().Tap("Slot_weapon").Settle();
        var sheet = game.Find<ItemSheet>();
        // The sheet was opened from the weapon slot but is refilled with items of the whole table.
        foreach (var (item, name) in items.Zip(names))
        {
            game.Do(() => sheet.SetData(item)).Tick();
            Fits(NameOn(game.TopPopup!.Node, name), "item sheet", faults);
        }
        game.ClosePopups();

        game.Tap("Merge").Settle().Tap("FusionCell").Tap("FusionCell", 1);
        var gains = game.Find<FusionGains>();
        foreach (var (item, name) in items.Zip(names))
        {
            // The same item serves as both arguments, since only its name is looked at.
            game.Do(() => gains.SetDescription(item, item)).Tick();
            Fits(NameOn(gains.Node, name), "merge's gains", faults);
        }
        game.Escape().Settle();

        var chest = game.Await(game.Resolve<SceneManager>().ShowPopup<OpenBoxPopup>);
        game.Do(() => chest.SetData(items, "box_big"));
        // The chest reveals its items one at a time, in the order of the list it was given. Each
        // pass waits until a button can be tapped, checks the name then shown and taps on to the
        // next; a reveal in another order would make NameOn throw.
        foreach (var name in names)
        {
            game.RunUntil(() => game.CanTap("TapToContinue") || game.CanTap("TapOut"));
            Fits(NameOn(chest.Node, name), "chest's reveal", faults);
            game.Tap(game.CanTap("TapToContinue") ? "TapToContinue" : "TapOut");
        }
        game.ClosePopups();

        // The names of the slots' designs are tried on the shop card too, after those of the
        // items.
        var designs = EquipmentRules.Slots.Select(slot => game.Text(slot.DesignId()));
        var title = game.OpenShop(ShopType.ShopDaily).FindAll<ShopItemCell>()[0].Node.Find("Title")!.Get<Label>()!;
        foreach (var name in names.Concat(designs))
        {
            // The text is set on the label itself, so there is no need to search for it with
            // NameOn.
            game.Do(() => title.Text = name).Tick();
            Fits(title, "shop card", faults);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Every weapon, evolved weapon and supply that a battle can offer, as a card offers it.</summary>
    static List<UpgradeItemData> EveryUpgrade(GameManager hub) =>
        [
            .. hub.LsWeaponItemDatas.Select(row => new UpgradeItemData(
                row.WeaponId,
                (int)row.WeaponCategory,
                0,
                IsWeapon: true
            )),
            .. hub.LsWeaponEvoDatas.Select(row => new UpgradeItemData(
                row.WeaponId,
                (int)row.WeaponCategory,
                0,
                IsWeapon: true,
                isEvo: true
            )),
            .. hub.SkillInGameData.SkillItemDatas.Select(row => new UpgradeItemData(
                row.SkillId,
                (int)row.SkillCategory,
                0,
                IsWeapon: false
            )),
        ];

    /// <summary>
    /// The text must match in full, and the first match wins. A missing name throws instead of
    /// joining the faults, because then the view does not show what it was given and there is no
    /// layout to measure.
    /// </summary>
    static Label NameOn(Node place, string name) =>
        place.GetAllInChildren<Label>().FirstOrDefault(label => label.Text == name)
        ?? throw new InvalidOperationException($"\"{name}\" is not shown on {place.Name}.");

    /// <summary>
    /// Compares the size the layout settled on with the size the style asks for. With a LeastShrink
    /// of 0.75, a style of 40 passes at 30 and is reported as 70% at 28; text that overflows is a
    /// fault at whatever size. The label is returned so that the caller can measure it further.
    /// </summary>
    static Label Fits(Label name, string place, List<string> faults)
    {
        var layout = name.TextLayout;
        if (layout.Overflows || layout.FontSize < name.Style.Size * Theme.LeastShrink)
            faults.Add($"\"{name.Text}\" is set at {layout.FontSize / name.Style.Size:P0} on the {place}");
        return name;
    }

    /// <summary>Where a label's letters are drawn, in the coordinates of a node that holds it.</summary>
    static Rect InkOf(Label label, Node holder)
    {
        // Two opposite corners go from the label through world space into the holder. That gives
        // the true bounds as long as neither node is rotated against the other.
        var ink = label.TextLayout.Ink;
        return Rect.Between(holder.ToLocal(label.Node.ToWorld(ink.Min)), holder.ToLocal(label.Node.ToWorld(ink.Max)));
    }
}
