using Duskward.Game.Player;

namespace Duskward.Game.UI;

/// <summary>
/// Watch a rewarded video, or skip it for a player who bought the removal of adverts. This is the one writer of the
/// ads manager's video handlers: they are single slots, so the latest wait takes them over, and the one before hears
/// that nothing was watched.
/// </summary>
public sealed class VideoFlow(AdsManager ads, GameManager game)
{
    TaskCompletionSource<string?>? _waiting;

    /// <summary>
    /// The placement that the backend should pay, once a video has been watched through; null when none was. A
    /// skipped video answers only when the next one is asked for, since a late report of it may still pay.
    /// </summary>
    /// <param name="onHidden">Runs when the video leaves the screen, watched or not.</param>
    public Task<string?> Watch(string placement, Action? onHidden = null)
    {
        if (game.LocalData.IsBlockAds)
            return Task.FromResult<string?>(placement);

        Answer(null);
        // Answered on a later turn, so that a screen which asks again has taken the new wait before the old one ends.
        var waiting = _waiting = new(TaskCreationOptions.RunContinuationsAsynchronously);
        ads.OnVideoAdsEnded = watched => Answer(watched);
        ads.OnVideoAdsHide = onHidden;
        ads.OnShowAdsError = (type, _) =>
        {
            if (type == AdType.REWARD_VIDEO)
                Answer(null);
        };
        if (!ads.ShowVideoAds(placement))
            Answer(null);
        return waiting.Task;
    }

    /// <summary>For a screen that goes away: the video that it waits for, if still out, pays it nothing.</summary>
    public void Abandon(Task<string?>? watching)
    {
        if (watching is not null && watching == _waiting?.Task)
            Answer(null);
    }

    void Answer(string? watched)
    {
        if (_waiting is not { } waiting)
            return;
        _waiting = null;
        (ads.OnVideoAdsEnded, ads.OnVideoAdsHide, ads.OnShowAdsError) = (null, null, null);
        waiting.SetResult(watched);
    }
}
