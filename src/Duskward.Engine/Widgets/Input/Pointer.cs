namespace Duskward.Engine.Widgets;

/// <summary>The finger, in canvas coordinates.</summary>
/// <param name="Delta">The movement since the last event.</param>
/// <param name="IsDragging">It has moved far enough for a drag handler to take it, so it will not click.</param>
public readonly record struct Pointer(Vector2 Position, Vector2 PressPosition, Vector2 Delta, bool IsDragging);
