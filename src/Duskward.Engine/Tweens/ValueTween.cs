namespace Duskward.Engine;

/// <summary>Takes a value from what it is when the tween starts to an end value.</summary>
sealed class ValueTween<TOwner, T>(
    Node? target,
    TOwner owner,
    Func<TOwner, T> read,
    Action<TOwner, T> write,
    Func<T, T, float, T> blend,
    T end,
    float duration
) : Tween(target, Ease.OutQuad)
{
    bool _hasStart;
    T _start = default!;

    protected override float Duration => duration;

    protected override void Apply(float progress)
    {
        if (!_hasStart)
            (_start, _hasStart) = (read(owner), true);
        write(owner, blend(_start, end, progress));
    }
}
