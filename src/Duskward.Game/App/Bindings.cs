using Autofac;

namespace Duskward.Game.App;

/// <summary>The kinds of binding that installers use, a line each.</summary>
public static class Bindings
{
    /// <summary>An object that somebody else owns and disposes.</summary>
    public static void Given<T>(this ContainerBuilder builder, T instance)
        where T : class => builder.RegisterInstance(instance).As<T>().ExternallyOwned();

    public static void Single<T>(this ContainerBuilder builder)
        where T : notnull => builder.Single<T, T>();

    public static void Single<TContract, TConcrete>(this ContainerBuilder builder)
        where TContract : notnull
        where TConcrete : TContract => builder.RegisterType<TConcrete>().As<TContract>().SingleInstance();

    /// <summary>A service that only its one consumer can get, through <see cref="ResolveFor"/>.</summary>
    public static void OnlyFor<TConsumer, T>(this ContainerBuilder builder)
        where T : notnull => builder.RegisterType<T>().Keyed<T>(typeof(TConsumer));

    public static T ResolveFor<T>(this IComponentContext scope, object consumer)
        where T : notnull => scope.ResolveKeyed<T>(consumer.GetType());
}
