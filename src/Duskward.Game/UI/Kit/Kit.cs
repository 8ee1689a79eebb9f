using System.Reflection;

namespace Duskward.Game.UI;

/// <summary>
/// The themed parts from which every template is built. Texts and groups take the size of their content unless given
/// one; <see cref="NodeLayout"/> has the words that size and place them.
/// </summary>
public sealed partial class Kit(World world)
{
    static readonly Type[] TemplateTypes = Array.FindAll(
        typeof(Kit).Assembly.GetTypes(),
        type => type.IsAssignableTo(typeof(ITemplate)) && !type.IsAbstract && type.GetConstructor([]) != null
    );

    /// <summary>Makes every <see cref="ITemplate"/> of the game available by address.</summary>
    public void RegisterTemplates()
    {
        foreach (var type in TemplateTypes)
        foreach (var address in type.GetCustomAttributes<TemplateAttribute>().Select(t => t.Address).Append(type.Name))
            world.Templates.Register(address, () => Part((ITemplate)Activator.CreateInstance(type)!));
    }

    public Sprite? Sprite(string? name) => name == null ? null : world.Service<SpriteLibrary>().Find(name);

    /// <summary>Another template, nested in this one.</summary>
    public Node Part<T>(out T component)
        where T : ITemplate, new() => Part(component = new T());

    /// <summary>Builds a template and puts its component on the root, if the template has not placed it.</summary>
    public Node Part(ITemplate template)
    {
        var root = template.Build(this).Named(template.GetType().Name);
        return template is Component { Node: null } component ? root.Having(component) : root;
    }

    /// <summary>Several of one template, to spread into a row or a grid.</summary>
    public Node[] Parts<T>(out T[] components, int count)
        where T : ITemplate, new()
    {
        components = [.. Enumerable.Range(0, count).Select(_ => new T())];
        return Array.ConvertAll(components, component => Part(component));
    }

    /// <summary>A rectangle whose children are centred unless they place themselves.</summary>
    public Node Box(float width, float height, params ReadOnlySpan<Node?> children) =>
        Blank("Box").Sized(width, height).With(children);

    /// <summary>A rectangle as large as its parent.</summary>
    public Node Layer(params ReadOnlySpan<Node?> children) => Blank("Layer").Stretch().With(children);

    public Node Row(float gap, params ReadOnlySpan<Node?> children) =>
        Blank("Row").Having(new LineGroup(Axis.Horizontal) { Gap = gap }).With(children);

    public Node Column(float gap, params ReadOnlySpan<Node?> children) =>
        Blank("Column").Having(new LineGroup(Axis.Vertical) { Gap = gap }).With(children);

    public Node Grid(int columns, float gap, params ReadOnlySpan<Node?> children) =>
        Blank("Grid").Having(new GridGroup(columns) { Gap = gap }).With(children);

    public Node Space(float size) => Box(size, size);

    /// <summary>Takes the room left over in a row or a column.</summary>
    public Node Spring() => Blank("Spring").Flex();

    /// <summary>A padded column on one of the theme's surfaces.</summary>
    public Node Panel(string surface, params ReadOnlySpan<Node?> children) =>
        On(surface, Column(16, children).Padded(28));

    /// <summary>Puts a surface behind a row, a column or a box.</summary>
    public Node On(string surface, Node node) => On(out _, surface, node);

    public Node On(out Image image, string? surface, Node node) =>
        node.Having(image = new Image { Sprite = Sprite(surface), PreserveAspect = false });

    static Node Blank(string name) => new(name) { Pivot = Anchor.Center };
}
