namespace Duskward.Engine;

/// <summary>Marks a field, property or method of a component that receives services before it is created.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
