/*
 * Bursts icons into a cluster, then flies them to a target that pulses at each landing. SetUp must
 * come first, since it stores the target and callback and fixes IconCount; StartFxFly then
 * launches the flights. Land counts finished pulses, and Complete hides the target and reports to
 * the callback once.
 */
using Duskward.Game.App;

namespace Duskward.Game.UI;

/// <summary>A handful of currency icons that burst out, fly to a target and make it pulse as they land.</summary>
public sealed partial class FlyObj : Component
{
    const float TIME_DELAY_AUTO_FLY = 0.3f;
    const float BurstTime = 0.3f;
    const float PulseTime = 0.1f;
    const float PulseScale = 2;
    /// <summary>
    /// Outlasts the slowest icon: 0.8 s delay + 0.85 s flight + two 0.1 s pulses = 1.85 s.
    /// </summary>
    const float LifeTime = 3.3f;

    /// <summary>
    /// The shortest delay exceeds the 0.3 s burst, so icons reach their places before leaving, even
    /// when launched at once.
    /// </summary>
    static readonly (float Min, float Max) StartDelay = (0.4f, 0.8f);
    static readonly (float Min, float Max) FlightTime = (0.55f, 0.85f);

    readonly List<Image> _icons = [];

    [Inject]
    readonly IAssetManager _assetManager = null!;

    [Inject]
    readonly SoundManager _soundManager = null!;

    Node _target = null!;
    Action<CurrencyInFx>? _onFlyCompleteCallBack;
    bool _isFlying;
    int _flyCompleteCount;

    public CurrencyInFx Kind { get; private set; }

    /// <summary>One icon for each unit of the amount, as far as the icons go.</summary>
    public int IconCount { get; private set; }

    /// <summary>The fly-in launches by itself if nobody has done so shortly after.</summary>
    public void SetUp(CurrencyInFx kind, Node target, int amount, Action<CurrencyInFx> onComplete)
    {
        (Kind, _target, _onFlyCompleteCallBack) = (kind, target, onComplete);
        // An amount of 3 shows 3 icons, 25 shows all 10, and zero or less shows none.
        IconCount = Math.Clamp(amount, 0, _icons.Count);
        SetupSprite();
        HideOnAmountNotMuch();
        foreach (var (index, icon) in _icons.Index())
            Burst(icon, index);
        Invoke(StartFxFly, TIME_DELAY_AUTO_FLY);
    }

    public void StartFxFly()
    {
        // The owner's launch and the timer from SetUp can both arrive here; the first one counts.
        if (_isFlying)
            return;
        _isFlying = true;
        _soundManager.PlaySound(
            Kind switch
            {
                CurrencyInFx.gl => AudioList.get_gold,
                CurrencyInFx.gm => AudioList.get_gem,
                _ => AudioList.get_item,
            }
        );
        _target.SetActive(true);
        foreach (var icon in _icons.Take(IconCount))
            FlyToTarget(icon);
        // With no icons nothing will land, so 0 >= 0 ends the fly-in here.
        CompleteIfAllLanded();
        Node.Destroy(LifeTime);
    }

    protected override void OnRelease() => Complete();

    void SetupSprite()
    {
        var sprite = _assetManager.LoadSprite(Kind.ToString());
        _icons.ForEach(icon => icon.Sprite = sprite);
    }

    void HideOnAmountNotMuch()
    {
        foreach (var (index, icon) in _icons.Index())
            icon.SetActive(index < IconCount);
    }

    void Burst(Node icon, int index)
    {
        const float goldenAngle = 137.5f;
        const float spacing = 62;
        icon.SetScale(0);
        icon.ScaleTo(1, BurstTime).SetEase(Ease.OutBack);
        // The square root keeps the cluster evenly dense: index 0 stays at the centre, index 4
        // goes 2 * 62 = 124 out, index 9 goes 186.
        var place = Mathf.Direction(index * goldenAngle + Random.Range(0f, 40f)) * spacing * MathF.Sqrt(index);
        // Shifts the whole cluster by kind, so that kinds bursting together stay apart: gl (0) not
        // at all, star (5) by 5 * 62 = 310.
        icon.MoveAnchoredTo(place + (int)Kind * Mathf.Direction((int)Kind * goldenAngle) * spacing, BurstTime);
    }

    void FlyToTarget(Node icon) =>
        icon.MoveTo(_target.Position, Random.Range(FlightTime.Min, FlightTime.Max))
            .SetDelay(Random.Range(StartDelay.Min, StartDelay.Max))
            .SetEase(Ease.InCubic)
            .OnComplete(() => Land(icon));

    void Land(Node icon)
    {
        icon.SetActive(false);
        // Another fly-in sharing this target may have completed and hidden it.
        _target.SetActive(true);
        _target
            .Sequence()
            .Append(_target.ScaleTo(PulseScale, PulseTime))
            .Append(_target.ScaleTo(1, PulseTime))
            .OnComplete(() =>
            {
                _flyCompleteCount++;
                CompleteIfAllLanded();
            });
    }

    void CompleteIfAllLanded()
    {
        if (_flyCompleteCount >= IconCount)
            Complete();
    }

    void Complete()
    {
        if (_onFlyCompleteCallBack is not { } onComplete)
            return;
        // Cleared before the call, so the later release does not report a second time.
        _onFlyCompleteCallBack = null;
        _target.SetActive(false);
        onComplete(Kind);
    }
}
