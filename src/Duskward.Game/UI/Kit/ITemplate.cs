namespace Duskward.Game.UI;

/// <summary>
/// A component that builds its own object tree and wires its fields. It is registered under its class name, or under
/// the addresses of its <see cref="TemplateAttribute"/>. Services are injected only after the tree is built.
/// </summary>
public interface ITemplate
{
    Node Build(Kit ui);
}
