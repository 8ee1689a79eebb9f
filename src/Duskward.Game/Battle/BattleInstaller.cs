/*
 * Fills the battle's container with the HUD, the components found under this node and a few plain
 * services. The components must already be in the tree when Install runs, whereas the services are
 * created when first asked for and then shared.
 */
using Autofac;
using Duskward.Game.Monsters;
using Duskward.Game.Player;

namespace Duskward.Game.Battle;

/// <summary>Makes a battle's managers available to everything in it, pooled objects included.</summary>
sealed class BattleInstaller(InGameUIManager hud) : Component, IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        builder.RegisterInstance(hud);
        Share<InGameManager>();
        Share<PlayerManager>();
        Share<PoolManager>();
        Share<PickupItem>();
        Share<MonsterSpawnerController>();
        Share<CheckCollider2d>();
        builder.RegisterType<UpgradeOffers>().SingleInstance();
        builder.RegisterType<BattleTracking>().SingleInstance();
        builder.RegisterType<BattlePayout>().SingleInstance();
        builder.RegisterType<LuckyChest>().SingleInstance();
        // The table is read and converted on first use, then kept for the battle.
        builder
            .Register(scope =>
                SkillNextLevelConfig.Convert(
                    GameSettingsManager.Read(scope.Resolve<IAssetManager>(), SkillNextLevelConfig.TableName)
                )
            )
            .SingleInstance();

        // Searches inactive nodes too, since a manager may be switched off at this point.
        void Share<T>()
            where T : class => builder.RegisterInstance(Node.GetInChildren<T>(includeInactive: true)!);
    }
}
