/*
 * Registers the game's templates in a temporary world, builds each one, and gathers what goes
 * wrong from three places: exceptions, error entries in the world's log, and label keys without a
 * text. It then searches the source code for scenes and popups that are opened but have no
 * template. The log sink and the sprite library must be in place before the first build, because
 * missing sprites are only heard of through them.
 */
using Duskward.Engine;
using Duskward.Engine.Drawing;
using Duskward.Game.UI;
using Morvane.Framework.UI;

namespace Duskward.Tools.Checks;

/// <summary>
/// Every template builds and names only texts and sprites that exist, and every popup that code opens has a template.
/// </summary>
public sealed class TemplatesCheck : IContentCheck
{
    public IEnumerable<Finding> Run(CheckedContent content)
    {
        using var world = new World();
        using var _ = world.Enter();
        // A sprite that a template names as it builds, written down or put together, is missed in the log.
        List<string> missed = [];
        world.LogSink += entry =>
        {
            if (entry.Level == LogLevel.Error)
                missed.Add(entry.Message);
        };
        world.AddService(new SpriteLibrary(content.Sprites.Folder, missing => world.Log(LogLevel.Error, missing)));
        new Kit(world).RegisterTemplates();

        List<Finding> faults = [];
        foreach (var address in world.Templates.Addresses)
        {
            // FaultsOf builds the template as it is called, and the missed list is read only after
            // that, as AddRange enumerates. Clearing the list must therefore come after this
            // statement, and keeps one template's errors from being blamed on the next.
            faults.AddRange(
                FaultsOf(world.Templates, address, content)
                    .Concat(missed)
                    .Select(fault => new Finding($"template {address}", 0, fault))
            );
            missed.Clear();
        }
        var missingScreens =
            from source in content.Sources
            from use in source.NamesPassedTo(@"\bShowScene")
            where !world.Templates.Has(use.Name)
            select new Finding(source.Path, use.Line, $"no template has the address \"{use.Name}\"");
        var missingPopups =
            from type in typeof(BasePopup).Assembly.GetTypes()
            where type.IsSubclassOf(typeof(BasePopup)) && !world.Templates.Has(type.Name)
            from source in content.Sources
            where source.Code.Contains($"ShowPopup<{type.Name}>") || source.Code.Contains($"Open<{type.Name}>")
            select new Finding(source.Path, 0, $"opens {type.Name}, which has no template");
        return [.. faults, .. missingScreens, .. missingPopups];
    }

    static IEnumerable<string> FaultsOf(Templates templates, string address, CheckedContent content)
    {
        try
        {
            // The build is the source of the query, so it runs at once and inside the try; only
            // the comparison of keys is deferred.
            return from label in templates.Build(address).GetAllInChildren<UITextLocalizer>(includeInactive: true)
                where !content.TextKeys.Contains(label.Key)
                select $"no text has the key \"{label.Key}\"";
        }
        catch (Exception error)
        {
            return [$"does not build: {error.Message}"];
        }
    }
}
