/*
 * Builds a list of steps by reflection for each type it meets and keeps it, so that later targets
 * of that type only run the steps. A step resolves from the scope passed in at that moment, so one
 * plan serves targets in different scopes.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Autofac;

namespace Duskward.Engine;

/// <summary>Fills the members marked <see cref="InjectAttribute"/>, a base class's before its subclass's.</summary>
public static class Injector
{
    /// <summary>
    /// Each class lists only what it declares; inherited members would otherwise be filled again at
    /// each level of the recursion.
    /// </summary>
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, Action<object, IComponentContext>[]> Plans = new();

    public static T Inject<T>(this IComponentContext scope, T target)
        where T : class
    {
        // The runtime type counts, not T: a component passed as its base class still gets its
        // subclass's members.
        foreach (var step in Plans.GetOrAdd(target.GetType(), static type => [.. Steps(type)]))
            step(target, scope);
        return target;
    }

    /// <summary>
    /// False sorts before true, so within one class an injected method can rely on that class's
    /// injected fields and properties.
    /// </summary>
    static IEnumerable<Action<object, IComponentContext>> Steps(Type? type) =>
        type == null
            ? []
            : Steps(type.BaseType)
                .Concat(
                    type.GetMembers(OwnMembers)
                        .Where(member => member.IsDefined(typeof(InjectAttribute), inherit: false))
                        .OrderBy(member => member is MethodInfo)
                        .Select(Step)
                );

    static Action<object, IComponentContext> Step(MemberInfo member)
    {
        if (member is FieldInfo field)
            return (target, scope) => field.SetValue(target, scope.Resolve(field.FieldType));
        if (member is PropertyInfo property)
            return (target, scope) => property.SetValue(target, scope.Resolve(property.PropertyType));

        var method = (MethodInfo)member;
        var needs = Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType);
        // Without this flag, an exception from the method would arrive wrapped in a
        // TargetInvocationException.
        return (target, scope) =>
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Array.ConvertAll(needs, scope.Resolve), null);
    }
}
