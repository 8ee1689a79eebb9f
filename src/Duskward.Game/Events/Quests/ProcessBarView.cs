namespace Duskward.Game.Events;

/// <summary>
/// The progress bar of the quest screens: plain, or with unevenly spaced milestones drawn at equal distances.
/// </summary>
public sealed class ProcessBarView(Image fill, Label? text = null, Node? indicator = null) : Component
{
    /// <summary>The segment count of a bar without milestones.</summary>
    public const int Plain = -1;

    const float RUNNING_PROCESS_TIME = 1;

    readonly List<int> _lsRealRewardProcess = [];
    float _realProcessValue;
    float _totalRealProcess = 1;
    int _totalCount = Plain;
    Tween? _countUp;

    public void Setup(float startValue, float totalProcess, int totalCount)
    {
        Node.KillTweens();
        fill.Node.KillTweens();
        _lsRealRewardProcess.Clear();
        (_totalRealProcess, _totalCount) = (totalProcess, totalCount);
        _realProcessValue = CheckValueIsOutOfLimit(startValue);
    }

    /// <param name="isLimitPoint">Whether the text names the total too: "30/100".</param>
    public void SetupProcess(bool isLimitPoint)
    {
        SetTextProcess(_realProcessValue, isLimitPoint);
        fill.FillAmount = ShareOf(_realProcessValue);
    }

    /// <summary>Draws the bar by the milestones that <see cref="GetProcessEqualyPosition"/> has registered.</summary>
    public void SetupEqualyProcess(bool isLimitPoint)
    {
        if (_totalCount == Plain)
            return;
        SetTextProcess(_realProcessValue, isLimitPoint);
        fill.FillAmount = EqualShareOf(_realProcessValue);
    }

    public void BonusProcess(float value, bool isDoText, bool isLimitPoint, Action<int>? onDoProcessComplete)
    {
        UpdateTextProcess(_realProcessValue + value, isDoText, isLimitPoint);
        FillTo(ShareOf(_realProcessValue), onDoProcessComplete);
    }

    /// <summary>Reports the new value when the fill has moved, or at once when the bar is full or has not gained.</summary>
    public void BonusProcessEqualy(float value, bool isDoText, bool isLimitPoint, Action<int>? onDoProcessComplete)
    {
        UpdateTextProcess(_realProcessValue + value, isDoText, isLimitPoint);
        var reportsAtOnce = value <= 0 || _realProcessValue >= _totalRealProcess;
        FillTo(EqualShareOf(_realProcessValue), reportsAtOnce ? null : onDoProcessComplete);
        if (reportsAtOnce)
            onDoProcessComplete?.Invoke((int)_realProcessValue);
    }

    /// <summary>Registers a milestone and gives the world position of its mark, which depends on the index alone.</summary>
    public Vector2 GetProcessEqualyPosition(int index, int value)
    {
        if (!_lsRealRewardProcess.Contains(value))
            _lsRealRewardProcess.Add(value);
        return GetProcessPosition(_totalRealProcess / _totalCount * (index + 1));
    }

    /// <summary>Moves the indicator to a value and gives its world position; without one, the bar's own.</summary>
    public Vector2 GetProcessPosition(float value)
    {
        if (indicator is null)
            return Node.Position;
        indicator.AnchoredPosition = indicator.AnchoredPosition with { X = Node.Size.X * (ShareOf(value) - .5f) };
        return indicator.Position;
    }

    public void SetTextProcess(float value, bool isLimitPoint) =>
        text?.Text = isLimitPoint ? $"{(int)value}/{_totalRealProcess}" : $"{(int)value}";

    public float GetProcessValue() => _realProcessValue;

    public float CheckValueIsOutOfLimit(float value) => MathF.Min(value, _totalRealProcess);

    float ShareOf(float value) => value >= _totalRealProcess ? 1 : value / _totalRealProcess;

    float EqualShareOf(float value)
    {
        var next = _lsRealRewardProcess.FindIndex(milestone => value < milestone);
        if (next < 0)
            return 1;
        var previous = next == 0 ? 0 : _lsRealRewardProcess[next - 1];
        return (next + Mathf.InverseLerp(previous, _lsRealRewardProcess[next], value)) / _totalCount;
    }

    void FillTo(float share, Action<int>? onComplete) =>
        fill.FillTo(share, RUNNING_PROCESS_TIME).OnComplete(() => onComplete?.Invoke((int)_realProcessValue));

    void UpdateTextProcess(float toValue, bool isDoText, bool isLimitPoint)
    {
        var from = (int)_realProcessValue;
        _realProcessValue = (int)toValue;
        _countUp?.Kill();
        if (isDoText)
            _countUp = Node.TweenValue(from, _realProcessValue, RUNNING_PROCESS_TIME, Show).SetEase(Ease.Linear);
        else
            Show(_realProcessValue);

        void Show(float value) => SetTextProcess(value, isLimitPoint);
    }
}
