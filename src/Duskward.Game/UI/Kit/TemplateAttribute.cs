namespace Duskward.Game.UI;

/// <summary>A further address of a template, beside its class name.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class TemplateAttribute(string address) : Attribute
{
    public string Address => address;
}
