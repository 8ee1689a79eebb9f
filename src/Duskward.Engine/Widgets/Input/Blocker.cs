namespace Duskward.Engine.Widgets;

/// <summary>Catches the pointer and does nothing with it.</summary>
public sealed class Blocker : Component, IPointerTarget;
