// PENDING
namespace Duskward.Game.UI;

public sealed partial class SceneManager : Component
{
    public void HideCanvasOverlayBg() { }

    public Task ShowScene(string scene, bool isCanBack, bool isShowLoading = false) => Task.CompletedTask;

    public Task<T> ShowPopup<T>()
        where T : Component => throw new NotImplementedException();

    public void ShowNotice(string key, Node? registerObj = null) { }
}
