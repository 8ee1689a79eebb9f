/*
 * Opens the shared confirm and notice popups directly through the scene manager; Cancel dismisses
 * the first before the notice is raised in the same game.
 */
using Duskward.Game.UI;

namespace Duskward.Tools.Gallery.Scenes;

static class StandardPopups
{
    public static void Confirm(Album gallery)
    {
        using var game = gallery.AtHome();
        var scenes = game.Resolve<SceneManager>();
        var popup = game.Await(scenes.ShowPopup<PopupConfirm>);
        game.Do(() => popup.SetupData("fix_errors", "fix_errors_description", null)).Settle();
        gallery.Shoot(nameof(PopupConfirm), game);

        game.Tap("Cancel").Do(() => scenes.ShowNotice("claim_failed", null)).Settle();
        gallery.Shoot(nameof(NoticePopup), game);
    }
}
