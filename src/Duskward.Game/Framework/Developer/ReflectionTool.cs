/*
 * Finds methods by reflection in the module that holds this class and renders their signatures as
 * readable text. SearchAllMethod gives the methods, and GetMethodDescription formats one of them
 * with the help of GetTypeName.
 */
using System.Reflection;

namespace Morvane.Common;

/// <summary>Lists and describes methods, for test screens.</summary>
public static class ReflectionTool
{
    /// <summary>The public instance methods that the game's types of that kind declare themselves.</summary>
    public static IEnumerable<MethodInfo> SearchAllMethod(Type declaringType) =>
        typeof(ReflectionTool)
            .Module.GetTypes()
            .Where(declaringType.IsAssignableFrom)
            .SelectMany(type =>
                type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            );

    /// <summary>
    /// A method Load of class Shop that takes an int named id and returns a string reads "[Shop]
    /// String Load (Int32 id)".
    /// </summary>
    public static string GetMethodDescription(MethodInfo method)
    {
        var parameters = method
            .GetParameters()
            .Select(parameter => $"{GetTypeName(parameter.ParameterType)} {parameter.Name}");
        return $"[{method.DeclaringType?.Name}] {GetTypeName(method.ReturnType)} {method.Name} ({string.Join(", ", parameters)})";
    }

    /// <summary>
    /// Reflection names a generic type with its arity, as in List`1; the part from the backtick on
    /// is cut, and the arguments are named recursively, giving List&lt;Int32&gt;.
    /// </summary>
    public static string GetTypeName(Type type) =>
        type.IsGenericType
            ? $"{type.Name.Split('`')[0]}<{string.Concat(type.GetGenericArguments().Select(GetTypeName))}>"
            : type.Name;
}
