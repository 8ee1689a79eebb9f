using Autofac;

namespace Morvane.Common.Slack;

static class SlackInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.Register((AppSettings settings) => settings.Webhooks).SingleInstance();
        builder.Single<ISlack, Slack>();
    }
}
