namespace Duskward.Engine.Widgets;

/// <summary>Something that can be pressed and selected.</summary>
public abstract class Control : Component, IPointerTarget
{
    public bool Interactable { get; set; } = true;

    /// <summary>Makes this the one selected control; <see cref="OnSelect"/> runs even if it already was.</summary>
    public void Select() => World.Input.Selected = this;

    protected internal virtual void OnPointerDown(Pointer pointer) { }

    /// <summary>Follows every press, wherever the finger is by then.</summary>
    protected internal virtual void OnPointerUp(Pointer pointer) { }

    /// <summary>Pressed and released on this control without a drag.</summary>
    protected internal virtual void OnPointerClick(Pointer pointer) { }

    protected internal virtual void OnSelect() { }

    protected internal virtual void OnDeselect() { }
}
