using Autofac;
using Duskward.Game.App;

namespace Morvane.Common.Slack;

/// <summary>Binds the webhook poster and its addresses.</summary>
static class SlackInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.Register((AppSettings settings) => settings.Webhooks).SingleInstance();
        builder.Single<ISlack, Slack>();
    }
}
