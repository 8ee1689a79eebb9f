namespace Duskward.Engine.Widgets;

/// <summary>Takes drags that start on or inside its node. The innermost handler that accepts one gets it.</summary>
public interface IDragHandler : IPointerTarget
{
    bool AcceptsDrag(Axis direction);
    void OnBeginDrag(Pointer pointer) { }
    void OnDrag(Pointer pointer);
    void OnEndDrag(Pointer pointer) { }
}
