/*
 * Registers the shop's store, purchase and wallet services with the container, one shared instance
 * of the manager among them.
 */
using Autofac;
using Duskward.Game.App;

namespace Duskward.Game.Shop;

/// <summary>Binds the purchase services and the offer caches.</summary>
static class ShopInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.Single<IPlatformStore, DialogStore>();
        builder.OnlyFor<IAPManager, StoreIAPService>();
        // The manager's store service is resolved under the key typeof(IAPManager), so the manager
        // is constructed by hand here.
        builder
            .Register(scope => new IAPManager(scope.ResolveKeyed<StoreIAPService>(typeof(IAPManager))))
            .SingleInstance();
        builder.Single<OfferFlow>();
        builder.Single<Wallet>();
        builder.Single<IDailyDiscountData, DailyDiscountData>();
    }
}
