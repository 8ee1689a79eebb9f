/*
 * Shoots the start of the game and the dialogs that can interrupt it. Loading works on a freshly
 * launched game and holds the login request back, so that the loading screen stays; Dialogs starts
 * at home and raises each dialog itself. Backend answers are arranged before the step that sends
 * the request.
 */
using Duskward.Game.Home;
using Duskward.Game.Player;
using Duskward.Game.UI;
using Duskward.Model.Records;
using Duskward.Tools.Driving;
using Morvane.Ads;

namespace Duskward.Tools.Gallery.Scenes;

/// <summary>From launch to the first screen, and the dialogs that can stand in the way.</summary>
public static class StartUp
{
    public static void Loading(Album gallery)
    {
        using var game = GameDriver.Launch(Account.Veteran, gallery.Options);
        game.Backend.AnswerNext(
            ApiPaths.BACKDOOR_DEBUG_ENDPOINT,
            200,
            """{"msg":"success","data":{"debug":{"send_log":true}}}"""
        );
        // Held before the first Run, so that the login cannot finish while the splash, loading,
        // iris and error pictures are taken.
        var login = game.Backend.HoldNext(ApiPaths.API_LOGIN_ENDPOINT);
        gallery.Shoot("StartUpSplash", game.Run(1));
        gallery.Shoot("StartUpLoading", game.Run(5));

        var hub = game.Resolve<GameManager>();
        gallery.Shoot("StartUpIris", game.Do(() => hub.CloseIris()).Run(.78f));
        // The iris is closed completely and opened again, or it would cover the error popup.
        game.Run(.3f).Do(() => hub.OpenIris()).Run(1.1f);
        gallery.Shoot("StartUpError", game.Do(() => hub.ShowRetryPopup("sign_in_failed", null)).Run(.1f));
        login.Release();
    }

    public static void Dialogs(Album gallery)
    {
        using var game = gallery.AtHome();
        var scenes = game.Resolve<SceneManager>();

        game.Do(() => game.Resolve<AdsManager>().ShowVideoAds(CustomPlacement.GEM_FREE)).Run(1.5f);
        gallery.Shoot("StartUpRewardedVideo", game);
        game.Tap("Skip").Do(() => scenes.ShowLockUserPopup(game.Text("banned"), "")).Settle();
        gallery.Shoot("StartUpLockUser", game);

        // The lock popup is hidden only after the next login is set to be dropped, in case hiding
        // it starts one.
        game.Backend.DropNext(ApiPaths.API_LOGIN_ENDPOINT);
        game.Do(() => game.TopPopup!.Hide()).Await(scenes.ShowPopup<LoginPopup>);
        gallery.Shoot("StartUpLogin", game.Settle());
    }
}
