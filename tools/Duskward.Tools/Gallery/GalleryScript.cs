/*
 * Finds the gallery's scripts by reflection, so a new one needs no registration: it must be a
 * public static method in the namespace of Scenes.Art with an Album as its sole parameter.
 * GalleryCommand filters the list with IsNamed, and Album.Run calls Play and prints the script's
 * name if it throws.
 */
using System.Reflection;

namespace Duskward.Tools.Gallery;

/// <summary>A public static method that takes an <see cref="Album"/>, in any class of the Scenes folder.</summary>
sealed record GalleryScript(string Scene, string Name, Action<Album> Play)
{
    public static List<GalleryScript> All() =>
        [
            .. from type in typeof(GalleryScript).Assembly.GetTypes()
            where type.Namespace == typeof(Scenes.Art).Namespace
            orderby type.Name
            from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
            where method.GetParameters() is [var only] && only.ParameterType == typeof(Album)
            select new GalleryScript(type.Name, method.Name, method.CreateDelegate<Action<Album>>()),
        ];

    /// <summary>
    /// Both "battle.vic" and "victory" match Battle.Victory.
    /// </summary>
    public bool IsNamed(string prefix) =>
        ToString().StartsWith(prefix, StringComparison.OrdinalIgnoreCase)
        || Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);

    public override string ToString() => $"{Scene}.{Name}";
}
