using Autofac;
using Duskward.Game.App;

namespace Duskward.Game.Shop;

/// <summary>Binds the card model once for the run, so that it outlives its screen.</summary>
static class MonthlyCardSceneModelInstaller
{
    public static void InstallBindings(ContainerBuilder builder) => builder.Single<MonthlyCardSceneModel>();
}
