using System.Runtime.InteropServices;

namespace Duskward.Engine.Rendering;

/// <summary>The way its node has lately come. It starts afresh at each activation.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    readonly List<Vector2> _points = [];
    readonly List<double> _times = [];

    /// <summary>Seconds of game time that a point lasts.</summary>
    public float Lifetime { get; set; } = .3f;

    /// <summary>The least distance between two points.</summary>
    public float Spacing { get; init; } = .15f;

    /// <summary>In the world, oldest first; the last is where the node is.</summary>
    public ReadOnlySpan<Vector2> Points => CollectionsMarshal.AsSpan(_points);

    private protected override ReadOnlySpan<Vector2> Path => Points;

    public void Clear() => Drop(_points.Count);

    protected override void OnLateFrame()
    {
        // The newest point rides on the node until it is far enough from the one before to stay behind.
        if (_points is [.., var before, var newest] && Vector2.Distance(before, newest) < Spacing)
            (_points[^1], _times[^1]) = (Node.Position, Time.Now);
        else
        {
            _points.Add(Node.Position);
            _times.Add(Time.Now);
        }

        var expired = 0;
        while (Time.Now - _times[expired] > Lifetime)
            expired++;
        Drop(expired);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Clear();
    }

    void Drop(int count)
    {
        _points.RemoveRange(0, count);
        _times.RemoveRange(0, count);
    }
}
