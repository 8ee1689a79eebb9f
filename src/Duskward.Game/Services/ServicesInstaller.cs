using Autofac;
using Duskward.Game.App;
using Morvane.Common.Slack;

namespace Duskward.Game.Services;

/// <summary>Binds the desktop forms of messaging, reminders, mail and the chat webhooks.</summary>
static class ServicesInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.Single<IPushMessaging, InboxPushMessaging>();
        builder.Single<INotificationScheduler, FileNotificationScheduler>();
        builder.Single<IMailSender, SmtpMailSender>();
        SlackInstaller.InstallBindings(builder);
    }
}
