namespace Duskward.Engine.Widgets;

/// <summary>What a graphic inherits from the nodes above it.</summary>
public readonly record struct Paint(Color Tint, bool Grey);
