/*
 * Keeps the renderers in a dense list where each knows its own index, and on each draw sorts those
 * in the last camera's view and draws them. Draw finds them again by Index, so Add and Remove must
 * keep it true. The key and index lists are scratch that Draw empties, so that their storage is
 * reused.
 */
using System.Runtime.InteropServices;
using Duskward.Engine.Drawing;

namespace Duskward.Engine.Rendering;

/// <summary>Draws what the camera sees, back to front, beneath the canvas.</summary>
public sealed class WorldPass : IDrawPass
{
    readonly List<Renderer> _renderers = [];
    readonly List<long> _keys = [];
    readonly List<int> _seen = [];

    public int Order => 0;

    public Camera? Camera => Cameras.Count > 0 ? Cameras[^1] : null;

    internal List<Camera> Cameras { get; } = [];

    public void Draw(DrawList list)
    {
        if (Camera is not { } camera)
            return;

        var view = camera.View;
        foreach (var renderer in CollectionsMarshal.AsSpan(_renderers))
        {
            if (!renderer.IsIn(view))
                continue;
            _keys.Add(renderer.SortKey);
            _seen.Add(renderer.Index);
        }

        // Sorts the keys and moves the indices along with them, so the lowest key is drawn first.
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_seen));
        _keys.Clear();
        var toCanvas = camera.ToCanvas;
        foreach (var index in _seen)
            _renderers[index].Draw(list, toCanvas);
        _seen.Clear();
    }

    internal void Add(Renderer renderer)
    {
        renderer.Index = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        // The last renderer fills the gap: removing index 1 of 4 moves index 3 to 1. The reset to
        // -1 comes at the end, as the removed renderer may itself be the last.
        var last = _renderers[^1];
        _renderers[last.Index = renderer.Index] = last;
        _renderers.RemoveAt(_renderers.Count - 1);
        renderer.Index = -1;
    }
}
