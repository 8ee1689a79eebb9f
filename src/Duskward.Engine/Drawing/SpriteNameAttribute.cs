namespace Duskward.Engine.Drawing;

/// <summary>
/// Marks a text that is looked up as a sprite's name. The content check follows every name that reaches one, through
/// whatever methods hand it on, to the art.
/// </summary>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Property)]
public sealed class SpriteNameAttribute : Attribute;
