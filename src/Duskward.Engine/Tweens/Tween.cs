namespace Duskward.Engine;

/// <summary>
/// A change over time. It starts in the tick's tween step, runs on game time unless made unscaled, keeps running
/// while its target is inactive, and dies with it.
/// </summary>
public abstract class Tween(Node? target, Ease ease)
{
    public const int Forever = -1;

    const float Tolerance = 1e-5f;

    Ease _ease = ease;
    LoopType _loopType;
    int _loops = 1;
    int _loop;
    float _delay;
    double _elapsed = -1;
    bool _finished;
    Action? _started;
    Action? _updated;
    Action? _completed;

    public Node? Target { get; } = target;

    /// <summary>False once completed or killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal bool IsUnscaled { get; private set; }
    internal bool InSequence { get; set; }
    internal double Elapsed => Math.Max(_elapsed, 0);
    internal float TotalLength => _delay + Duration * Math.Max(_loops, 1);

    protected abstract float Duration { get; }

    public Tween SetEase(Ease ease) => Set(ref _ease, ease);

    public Tween SetDelay(float seconds) => Set(ref _delay, seconds);

    /// <summary>Plays <paramref name="count"/> times in all, or <see cref="Forever"/>.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart) =>
        Set(ref _loops, count).Set(ref _loopType, type);

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    public Tween OnStart(Action action) => Set(ref _started, action);

    public Tween OnUpdate(Action action) => Set(ref _updated, action);

    public Tween OnComplete(Action action) => Set(ref _completed, action);

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and completes.</summary>
    public void Complete()
    {
        if (IsActive)
            Seek(TotalLength);
        Kill();
    }

    /// <summary>Shows the state at a time since the tween was made. Only a sequence ever goes backwards.</summary>
    internal void Seek(double time)
    {
        var first = _elapsed < _delay;
        var forwards = time > _elapsed;
        _elapsed = time;
        if (first && time < _delay)
            return;

        var played = Math.Max(time - _delay, 0);
        var ended = _loops != Forever && played >= Duration * _loops - Tolerance;
        if (ended && _finished)
            return;
        _finished = ended;
        if (first)
            _started?.Invoke();

        var loop = ended || Duration <= 0 ? Math.Max(_loops - 1, 0) : (int)(played / Duration);
        if (loop > _loop)
        {
            Show(_loop, 1);
            if (_loopType == LoopType.Restart)
                Rewind();
        }
        _loop = loop;
        Show(loop, ended || Duration <= 0 ? 1 : (float)(played / Duration - loop));
        _updated?.Invoke();

        if (!ended || !forwards || !IsActive)
            return;
        IsActive = InSequence;
        _completed?.Invoke();
    }

    /// <summary>Makes a sequence's member ready to play again, from the start values that it found the first time.</summary>
    internal void Reset()
    {
        if (_elapsed >= _delay && Duration > 0)
            Show(0, 0);
        Rewind();
        (_elapsed, _loop, _finished) = (-1, 0, false);
    }

    protected abstract void Apply(float progress);

    /// <summary>Called between two loops that both run forwards.</summary>
    protected virtual void Rewind() { }

    void Show(int loop, float progress) =>
        Apply(_ease.At(_loopType == LoopType.BackAndForth && loop % 2 == 1 ? 1 - progress : progress));

    Tween Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
