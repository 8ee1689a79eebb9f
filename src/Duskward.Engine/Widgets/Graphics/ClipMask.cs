namespace Duskward.Engine.Widgets;

/// <summary>Confines drawing and the pointer to its node's rectangle.</summary>
public sealed class ClipMask : Component;
