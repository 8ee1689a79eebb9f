using Duskward.Game.Battle;
using Duskward.Model.Battle;
using Duskward.Tools.Driving;

namespace Duskward.Tools.Autoplay;

/// <summary>Plays a battle as a player does: by the joystick, and by tapping what is on the screen. It never revives.</summary>
public sealed class BattleBot(GameDriver game)
{
    /// <summary>It looks and steers ten times a second.</summary>
    const float ReactionTime = .1f;
    const float LongestBattle = 45 * 60;

    static readonly SkillCategory[] FavouriteSupplies =
    [
        SkillCategory.BulletDamage,
        SkillCategory.TutorialBook,
        SkillCategory.EnergyBox,
        SkillCategory.FuelHE,
        SkillCategory.EnergyDrink,
        SkillCategory.SportShoe,
    ];

    static readonly string[] ChestButtons = ["SpinOne", "SpinThree", "SpinFive", "Skip", "Continue"];

    readonly InGameManager _battle = game.Battle;
    readonly PlayerManager _hero = game.Hero;
    readonly InGameUIManager _hud = game.Find<InGameUIManager>();
    readonly BotSteering _steering = new(game.Battle, game.Hero);
    readonly Game.Player.GameManager _tables = game.Resolve<Game.Player.GameManager>();

    /// <summary>It picks its upgrades, but never touches the joystick.</summary>
    public bool StandsStill { get; init; }

    public bool HasResult => _hud.EndGamePopup.IsLive;

    /// <summary>False if the battle ended, or took far too long, before the condition came true.</summary>
    public bool PlayUntil(Func<bool> condition)
    {
        var giveUpAt = game.World.Clock.RealTime + LongestBattle;
        while (!condition())
        {
            if (HasResult || game.World.Clock.RealTime > giveUpAt)
                return false;
            Act();
            game.Run(ReactionTime);
        }
        game.Steer(default);
        return true;
    }

    void Act()
    {
        if (_battle.CurrentPopup?.Get<ChooseSkillsUpgradeLevelPopup>() is { } levelUp)
        {
            if (levelUp.AcceptsChoice)
                game.Tap(levelUp.Cards.MaxBy(card => Liking(card.Data))!.Node);
        }
        else if (_hud.SpecialChestPopup.IsLive)
            TapAny(ChestButtons);
        else if (_hud.PopupRevive.IsLive)
            TapAny("Close");
        else if (_hud.PopupTrial.IsLive)
            TapAny("PlayGame");
        else if (!StandsStill)
            game.Steer(_steering.Choose());
    }

    void TapAny(params string[] names)
    {
        // A button that is still growing can move from under the finger.
        game.Run(.8f);
        if (Array.Find(names, game.CanTap) is { } name)
            game.Tap(name);
    }

    int Liking(UpgradeItemData item)
    {
        if (item.isEvo)
            return 100;
        if (item.IsWeapon)
            return item.IsNew ? (_hero.DictWeaponLevelInGame.Count < 3 ? 80 : 50) : 60 + item.Level;
        var opensEvolution =
            item.IsNew
            && item.LsWeaponEvo.Any(id => _hero.DictWeaponLevelInGame.ContainsKey(_tables.GetWeaponCategoryById(id)));
        if (opensEvolution)
            return 55;
        var rank = Array.IndexOf(FavouriteSupplies, (SkillCategory)item.ItemCategoryIndex);
        return (item.IsNew ? 10 : 30) + (rank < 0 ? 0 : FavouriteSupplies.Length - rank);
    }
}
