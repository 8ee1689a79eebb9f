/*
 * Sets up battles whose outcome depends on what a test does to them, and extends GameDriver with
 * the shared steps. Start opens the home screen and hands over to StartFrom, which sets the perks,
 * starts the battle and empties it with Quieten. Steps that change the game run inside Do and
 * return the driver, so they can be chained. The other members read the state of the game or of
 * the backend.
 */
using System.IO.Compression;
using System.Numerics;
using Duskward.Game.Battle;
using Duskward.Game.Monsters;
using Duskward.Game.Player;
using Duskward.Model.Battle;
using Duskward.Model.Records;
using Duskward.Tools.Driving;
using Newtonsoft.Json.Linq;

namespace Duskward.Tests.Game.Battle;

/// <summary>A running battle of chapter 2 with no monsters in it, and the steps that its tests share.</summary>
static class QuietBattle
{
    public static GameDriver Start(Account? account = null, params (string Stat, int Value)[] perks) =>
        StartFrom(GameDriver.AtHome(account ?? Account.ClearedChapter(1)), perks);

    /// <summary>The same battle, from a home screen already open, such as one with the developer tools.</summary>
    public static GameDriver StartFrom(GameDriver game, params (string Stat, int Value)[] perks)
    {
        // Has to come before StartBattle, so that the battle begins with these perks in force.
        game.Hub.SetInGameBuff(
            perks.Select(perk => new Duskward.Model.Tables.EquipmentSkillRarity
            {
                stat = perk.Stat,
                value = perk.Value,
            })
        );
        return game.StartBattle(chapter: 2).Quieten();
    }

    extension(GameDriver game)
    {
        /// <summary>Clears the running battle of monsters and pickups, and brings no more.</summary>
        public GameDriver Quieten() =>
            game.Do(() =>
            {
                // The spawner is stopped in the same step as the field is cleared, so no new
                // monster follows the ones removed.
                game.Find<MonsterSpawnerController>().SetActive(false);
                foreach (var monster in game.FindAll<MonsterBehavior>())
                    monster.SetActive(false);
                foreach (var pickup in game.FindAll<Pickup>())
                    pickup.SetActive(false);
            });

        public GameManager Hub => game.Resolve<GameManager>();

        // Read from the account on the server side, so it can differ from what the client shows
        // until a result has been credited.
        public int BackendGold => game.Host.Read(game.Data.DeviceId, account => account.Balance(ItemIds.Gold));

        // Unpacks the body last submitted to the battle endpoint: its "data" field is Base64 text
        // of a gzip stream that holds JSON. At least one result must have been submitted, or
        // parsing throws.
        public JObject LastResult
        {
            get
            {
                var packed = (string)
                    JObject.Parse(game.Backend.LastBodyOf(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2)!)["data"]!;
                using var text = new StreamReader(
                    new GZipStream(new MemoryStream(Convert.FromBase64String(packed)), CompressionMode.Decompress)
                );
                return JObject.Parse(text.ReadToEnd());
            }
        }

        public GameDriver Hurt(float damage) =>
            game.Do(() => game.Hero.OnTakeDamage(damage, WeaponCategory.Unknow, false));

        // Ten times the full health is meant to leave no doubt about the fall; the run then gives
        // it time to play out.
        public GameDriver Die() => game.Hurt(game.Hero.MaxHp * 10).Run(1.5f);

        /// <summary>Drops a pickup at an offset from the hero.</summary>
        public GameDriver Drop(ItemPref kind, float x = 0, float y = 0) =>
            game.Do(() => game.Battle.DropItem(new DropItem(kind, 1), game.Hero.Position + new Vector2(x, y), 0));

        // Adds up the costs of the coming levels: at level 1 a count of 2 gives GetExp(1) +
        // GetExp(2) + 1. The extra point is needed because a level is gained when its cost is
        // exceeded, not when it is met.
        public GameDriver GainLevels(int count) =>
            game.Do(() =>
                game.Battle.EarnEXP(
                    Enumerable.Range(game.Battle.Level, count).Sum(game.Hub.GameSettings.ExpData.GetExp) + 1
                )
            );

        // The pattern asks for exactly one open popup that already accepts a choice, so a card
        // returned here can be tapped at once.
        public List<ItemUpgrade> AwaitCards()
        {
            game.RunUntil(() => game.FindAll<ChooseSkillsUpgradeLevelPopup>() is [{ AcceptsChoice: true }]);
            return [.. game.Find<ChooseSkillsUpgradeLevelPopup>().Cards];
        }

        // Levels count from 0, and weapons are loaded in the order given, within one step of the
        // game.
        public GameDriver Give(params (WeaponCategory Kind, int Level)[] weapons) =>
            game.Do(() => Array.ForEach(weapons, weapon => game.Hero.LoadWeapon(weapon.Kind, weapon.Level)));

        public GameDriver Give(params (SkillCategory Kind, int Level)[] supplies) =>
            game.Do(() => Array.ForEach(supplies, supply => game.Hero.LoadSkill(supply.Kind, supply.Level)));

        /// <summary>Everything that turns up in many offers.</summary>
        public HashSet<string> Offered() =>
            [
                .. Enumerable
                    .Range(0, 200)
                    .SelectMany(_ => game.Battle.GetListRandomItem().LsItemUpgrades)
                    .Select(item => item.ItemId),
            ];
    }
}
