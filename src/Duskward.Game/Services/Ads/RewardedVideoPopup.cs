using Duskward.Game.UI;

namespace Morvane.Ads;

/// <summary>Stands where a rewarded video would play: a short wait, which can be skipped at the price of the reward.</summary>
public sealed partial class RewardedVideoPopup : BasePopup
{
    public const float Seconds = 3;

    readonly TaskCompletionSource<bool> _outcome = new();
    bool _wasWatched;

    /// <summary>Completes when the popup has gone; true when the player waited to the end.</summary>
    public Task<bool> Outcome => _outcome.Task;

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnSkip.OnClick(() => Hide());
        ShowTimeLeft(Seconds);
        // In real time: a revive is offered while the battle stands still.
        Node.TweenValue(Seconds, 0, Seconds, ShowTimeLeft)
            .SetEase(Ease.Linear)
            .Unscaled()
            .OnComplete(() =>
            {
                _wasWatched = !IsClosed;
                Hide();
            });
    }

    protected override void OnRelease() => _outcome.SetResult(_wasWatched);

    void ShowTimeLeft(float seconds)
    {
        _progress.FillAmount = 1 - seconds / Seconds;
        _txtTimeLeft.Text = Localizer.GetLocalize("video_reward_in", Math.Max(1, (int)MathF.Ceiling(seconds)));
    }
}
