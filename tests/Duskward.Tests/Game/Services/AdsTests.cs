/*
 * Checks that a rewarded video pays its placement once and only after a full watch, at three
 * depths: the ads manager's callbacks, the awaited video flow and the raw reports of the ad
 * network. Each test loads a bare game, collects what it hears in a list and compares that list in
 * order. Calls that start or report a video go through game.Do, and a run or settle afterwards
 * lets the popup finish.
 */
using Duskward.Engine;
using Duskward.Game.UI;
using Duskward.Tests.Game.Player;
using Morvane.Ads;

namespace Duskward.Tests.Game.Services;

public sealed class AdsTests
{
    [Fact]
    public void A_video_pays_once_when_watched_even_in_a_pause_and_not_when_skipped()
    {
        using var game = BareGame.Loaded();
        var ads = game.Resolve<AdsManager>();
        List<string> heard = [];
        (ads.OnVideoAdsHide, ads.OnVideoAdsEnded) = (() => heard.Add("hidden"), heard.Add);
        // A clock scale of 0 is the pause, so the video has to count its seconds without the game
        // clock.
        game.Do(() => ads.Initialized("signed in again")).World.Clock.Scale = 0;

        game.Do(() => ads.ShowVideoAds(CustomPlacement.GEM_FREE)).Run(1).Tap("Skip").Settle();
        game.Do(() => ads.ShowVideoAds(CustomPlacement.REVIVE)).Run(RewardedVideoPopup.Seconds).Settle();

        // The skipped video gives one "hidden"; the watched one gives "hidden" first and its
        // placement after it.
        Assert.Equal(["hidden", "hidden", CustomPlacement.REVIVE], heard);
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void The_latest_wait_takes_the_video_and_a_player_without_adverts_skips_it()
    {
        using var game = BareGame.Loaded();
        var videos = game.Resolve<VideoFlow>();
        List<string?> heard = [];
        async Task Watch(string placement) => heard.Add(await videos.Watch(placement));
        game.Do(() => game.Resolve<AdsManager>().Initialized("player"));

        game.Do(() => Watch(CustomPlacement.GEM_FREE).Forget()).Run(1).Tap("Skip").Settle();
        // A skip leaves the first wait open. The next Watch ends it with null, which is why null
        // precedes GOLD_FREE in the final list.
        Assert.Empty(heard);
        game.Do(() => Watch(CustomPlacement.GOLD_FREE).Forget()).Run(RewardedVideoPopup.Seconds).Settle();
        game.Hub.LocalData.IsBlockAds = true;
        // With ads blocked the placement comes back without any video seconds being run.
        game.Do(() => Watch(CustomPlacement.REVIVE).Forget()).Settle();

        Assert.Equal([null, CustomPlacement.GOLD_FREE, CustomPlacement.REVIVE], heard);
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void Reports_pay_in_either_order_but_never_twice_or_after_a_failure()
    {
        using var game = BareGame.Loaded();
        var network = game.Resolve<IAdNetwork>().Listener!;
        List<string> paid = [];
        game.Resolve<AdsManager>().OnVideoAdsEnded = paid.Add;

        game.Do(() =>
        {
            network.OnVideoOpened();
            network.OnVideoClosed();
            // A reward may follow the close and still pay. The repeat finds that video already
            // paid, so "late" stands alone.
            network.OnVideoRewarded("late");
            network.OnVideoRewarded("repeated");

            network.OnVideoOpened();
            network.OnFailed(AdType.REWARD_VIDEO, 7, "broken");
            network.OnVideoRewarded("failed");
            network.OnVideoClosed();
        });

        Assert.Equal(["late"], paid);
        Assert.Equal(game.Text("ads_not_available"), game.Run(.1f).Notice);
    }
}
