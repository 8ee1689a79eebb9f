using Autofac;

namespace Duskward.Engine;

/// <summary>A component that gives its node a child scope, shared by everything under it and disposed with it.</summary>
public interface IInstaller
{
    void Install(ContainerBuilder builder);
}
