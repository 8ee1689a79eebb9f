using Duskward.Engine;
using Duskward.Engine.Widgets;
using Duskward.Game.UI;
using Morvane.Framework.Localize;

namespace Duskward.Tools.Driving;

public sealed partial class GameDriver
{
    /// <summary>The current screen; none while loading.</summary>
    public ViewBase? Screen => Resolve<SceneManager>().GetCurrentScene();

    /// <summary>The frontmost open popup, notices apart.</summary>
    public BasePopup? TopPopup => FindAll<BasePopup>().FindLast(popup => popup is not NoticePopup && !popup.IsClosed);

    /// <summary>The text of the newest notice that is showing.</summary>
    public string? Notice => FindAll<NoticePopup>().LastOrDefault()?.Content;

    /// <summary>The game's text for a key, in its present language.</summary>
    public string Text(string key, params object?[] values)
    {
        using var _ = World.Enter();
        var localizer = Resolve<ILocalizer>();
        return values.Length == 0 ? localizer.GetLocalize(key) : localizer.GetLocalize(key, values);
    }

    /// <summary>Every active component of a type, in drawing order.</summary>
    public List<T> FindAll<T>()
        where T : class => World.Root.GetAllInChildren<T>();

    /// <summary>The frontmost active component of a type.</summary>
    public T Find<T>()
        where T : class =>
        FindAll<T>().LastOrDefault() ?? throw new DrivingException($"No {typeof(T).Name} is active. {Describe()}");

    public bool Shows<T>()
        where T : class => World.Find<T>() != null;

    public bool Shows(string name) => NodesNamed(name).Count > 0;

    public bool ShowsText(string text) => TextsOf(World.Canvas).Exists(shown => shown.Contains(text));

    /// <summary>The texts on and inside the active nodes of a name.</summary>
    public List<string> TextsOf(string name) => [.. NodesNamed(name).SelectMany(TextsOf)];

    public List<string> TextsOf(Node node) => node.GetAllInChildren<Label>().ConvertAll(label => label.Text);

    /// <summary>What a player would see and could tap, for messages.</summary>
    public string Describe()
    {
        var controls = FindAll<Control>()
            .Where(control => PointOn(control) != null)
            .Select(control => control.Node.Name);
        return $"Screen: {Screen?.Node.Name}; popup: {TopPopup?.Node.Name}; notice: {Notice}; in reach: {string.Join(", ", controls.Distinct())}.";
    }

    List<Node> NodesNamed(string path)
    {
        IEnumerable<Node> found = [World.Canvas];
        foreach (var name in path.Split('/'))
            found = found
                .SelectMany(node => node.Descendants())
                .Where(node => node.ActiveInHierarchy && node.Name == name);
        return [.. found.Distinct()];
    }
}
