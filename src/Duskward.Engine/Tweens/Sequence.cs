/*
 * Plays its members by seeking each to the sequence's position less the member's start. Append,
 * Join and Insert place them on the time line. Tween.Seek then drives Apply, and calls Rewind
 * before a restarting loop.
 */
namespace Duskward.Engine;

/// <summary>Tweens and callbacks on one time line. The sequence's own timing and loops rule its members.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> _members = [];
    float _length;
    float _lastStart;
    float _position;

    internal Sequence(Node? target)
        : base(target, Ease.Linear) { }

    protected override float Duration => _length;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = _length, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        // A Join after this starts together with the pause, not after it.
        _lastStart = _length;
        _length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(new Sequence(null).OnComplete(action));

    public Sequence Insert(float start, Tween tween)
    {
        tween.InSequence = true;
        _members.Add((start, tween));
        // TotalLength is read now, so set a member's delay and loops before adding it; Forever
        // counts as one loop here.
        _length = MathF.Max(_length, start + tween.TotalLength);
        return this;
    }

    protected override void Apply(float progress)
    {
        var position = progress * _length;
        var forwards = position >= _position;
        _position = position;
        for (var i = 0; i < _members.Count && IsActive; i++)
        {
            // Backwards the order reverses too, so the earlier of two members on one property
            // writes last.
            var (start, tween) = _members[forwards ? i : _members.Count - 1 - i];
            if (!tween.IsActive || tween.Target?.Exists == false)
                continue;
            if (position >= start || !forwards)
                tween.Seek(position - start);
        }
    }

    protected override void Rewind()
    {
        // Last to first, so the earliest member's start value is the one that remains.
        for (var i = _members.Count - 1; i >= 0; i--)
            _members[i].Tween.Reset();
        _position = 0;
    }
}
