namespace Duskward.Engine;

/// <summary>Runs a world's tweens in the order they were made, so the later of two on one property wins.</summary>
public sealed class TweenRunner(World world)
{
    readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    /// <summary>Reports a number on its way from one value to another.</summary>
    public Tween To(float from, float to, float duration, Action<float> update, Node? target = null) =>
        To(target, (from, update), static s => s.from, static (s, value) => s.update(value), float.Lerp, to, duration);

    /// <summary>Tweens any property. With static functions it allocates nothing but the tween.</summary>
    public Tween To<TOwner, T>(
        Node? target,
        TOwner owner,
        Func<TOwner, T> read,
        Action<TOwner, T> write,
        Func<T, T, float, T> blend,
        T end,
        float duration
    ) => Run(new ValueTween<TOwner, T>(target, owner, read, write, blend, end, duration));

    public Sequence Sequence(Node? target = null) => Run(new Sequence(target));

    /// <summary>Kills the tweens and sequences made for a node.</summary>
    public void Kill(Node target)
    {
        foreach (var tween in _tweens)
            if (tween.Target == target)
                tween.Kill();
    }

    public void KillAll() => _tweens.ForEach(static tween => tween.Kill());

    internal void Step()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Target?.Exists == false)
                tween.Kill();
            var delta = tween.IsUnscaled ? world.Clock.UnscaledDelta : world.Clock.Delta;
            if (!tween.IsActive || tween.InSequence || (delta == 0 && tween.TotalLength > 0))
                continue;
            try
            {
                tween.Seek(tween.Elapsed + delta);
            }
            catch (Exception error)
            {
                tween.Kill();
                world.Report(error);
            }
        }
        _tweens.RemoveAll(static tween => !tween.IsActive || tween.InSequence);
    }

    T Run<T>(T tween)
        where T : Tween
    {
        _tweens.Add(tween);
        return tween;
    }
}
