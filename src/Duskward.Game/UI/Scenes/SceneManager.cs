using Duskward.Game.App;

namespace Duskward.Game.UI;

/// <summary>Shows every screen and popup. Screens form a stack, of which only the top is active.</summary>
public sealed partial class SceneManager : Component
{
    const string Tag = nameof(SceneManager);

    readonly Stack<ViewBase> _stackSceneController = new();

    [Inject]
    readonly RootScene _root = null!;

    [Inject]
    readonly IAssetManager _assetManager = null!;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly QuickLoadingView _quickLoadingView = null!;

    [Inject]
    readonly LoadingOverlay _loading = null!;

    public void HideInitBg() => _root.InitBackground.SetActive(false);

    public void HideCanvasOverlayBg() => _root.CanvasBackground.SetActive(false);

    public ViewBase? GetCurrentScene() => _stackSceneController.TryPeek(out var current) ? current : null;

    /// <summary>Matches the exact type, not a base of it.</summary>
    public bool IsCurrentScene(Type type) => GetCurrentScene()?.GetType() == type;

    /// <summary>Pushes the screen over the current one if the player can go back, else puts it in its place.</summary>
    public async Task ShowScene(string scene, bool isCanBack, bool isShowLoading = false)
    {
        if (isShowLoading)
            _quickLoadingView.Show();
        var view = await InstantiateScene(scene);
        if (isCanBack)
            PushScene(view);
        else
            ShowScene(view);
        _quickLoadingView.Hide();
    }

    public Task<ViewBase> InstantiateScene(string scene) => _assetManager.Instantiate<ViewBase>(scene);

    /// <summary>Replaces the top screen only; those below it stay stacked.</summary>
    public void ShowScene(ViewBase view)
    {
        UnloadScene();
        Enter(view);
    }

    public void PushScene(ViewBase sceneController)
    {
        sceneController.SetCanBack(true);
        GetCurrentScene()?.SetActive(false);
        Enter(sceneController);
    }

    public void UnloadScene()
    {
        if (_stackSceneController.TryPop(out var top))
            Unload(top);
    }

    /// <summary>Does nothing on the last screen, which the next replace must still find on the stack to unload it.</summary>
    public void BackToPreviousScene()
    {
        if (_stackSceneController.Count < 2)
        {
            Qrb.Log.Info(
                Tag,
                _stackSceneController.Count == 0
                    ? "UnHideMainViewController FAILED: There is no ViewController in the Stack"
                    : "There is no SceneController left in the Stack"
            );
            return;
        }
        var left = _stackSceneController.Pop();
        var previous = _stackSceneController.Peek();
        previous.SetActive(true);
        previous.OnBackScene();
        Unload(left);
        ShowUI(SceneLayer.Main, previous);
    }

    public void ShowUI(SceneLayer layer, ViewBase sceneController) => PutOnTop(layer, sceneController);

    public Node GetLayerTransform(SceneLayer layer) =>
        layer switch
        {
            SceneLayer.Main => _root.Main,
            SceneLayer.Overlay => _root.Overlay,
            SceneLayer.OverlaySafeArea => _root.OverlaySafeArea,
            _ => throw new NotImplementedException("InvalidLayer"),
        };

    /// <summary>Blocks all input until <see cref="HideLoading"/>. Without a key there is no caption.</summary>
    public void ShowLoading(string? key = null) =>
        _loading.Show(string.IsNullOrEmpty(key) ? null : _localizer.GetLocalize(key));

    public void HideLoading() => _loading.SetActive(false);

    public void CheckHideLoading() => _quickLoadingView.OnLoadingComplete();

    void Enter(ViewBase view)
    {
        view.SetActive(false);
        _stackSceneController.Push(view);
        ShowUI(SceneLayer.Main, view);
        view.SetActive(true);
    }

    void Unload(ViewBase view)
    {
        view.SetActive(false);
        _assetManager.UnloadAsset(view);
    }

    void PutOnTop(SceneLayer layer, Node node)
    {
        node.SetParent(GetLayerTransform(layer), keepWorld: false);
        node.SetAsLastSibling();
    }
}
