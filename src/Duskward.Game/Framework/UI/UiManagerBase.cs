/*
 * Shows one main view at a time and keeps the covered ones, hidden, on a stack. The current view
 * is in MainViewController and not on the stack, so every pop takes a view off the stack and puts
 * it in the current one's place. Popups only go to their layers and aren't tracked here. OnCreate
 * must have built the layers before anything is shown.
 */
namespace Morvane.Framework.UI;

/// <summary>The framework's general screen manager. The game itself uses <see cref="Duskward.Game.UI.SceneManager"/>.</summary>
public class UiManagerBase : Component, IUIManager
{
    const string Tag = nameof(UiManagerBase);

    readonly Dictionary<Layer, Node> _layers = [];
    readonly Stack<ViewControllerBase> _stackViewControllerBase = new();

    /// <summary>
    /// The order matters: OnCreate adds the layer nodes in it, so a later layer lies above an
    /// earlier one.
    /// </summary>
    public enum Layer
    {
        MainView,
        FeaturePopup,
        Overlay,
        Float,
        ErrorPopup,
    }

    public ViewControllerBase? MainViewController { get; private set; }

    public Node GetLayerTransform(Layer layer) =>
        _layers.GetValueOrDefault(layer) ?? throw new NotImplementedException("InvalidLayer");

    /// <summary>
    /// The parent is set before AfterShow because popups build their backdrop beside themselves.
    /// </summary>
    public void ShowUi(Layer layer, ViewControllerBase vc)
    {
        vc.Node.SetParent(GetLayerTransform(layer), keepWorld: false);
        vc.Node.SetAsLastSibling();
        vc.AfterShow();
    }

    public virtual void PopToPreviousMainViewController()
    {
        if (_stackViewControllerBase.TryPop(out var previous))
            ReplaceMainViewController(previous);
        else
            Qrb.Log.Info(Tag, "UnHideMainViewController FAILED: There is no ViewController in the Stack");
    }

    /// <summary>
    /// A stack is enumerated from its top, so the last item is the first view pushed. An empty
    /// stack gives null, and PopTo then only logs.
    /// </summary>
    public virtual void PopToRootMainViewController() => PopTo(_stackViewControllerBase.LastOrDefault());

    /// <summary>
    /// Finds the nearest covered view of exactly this type; derived types don't match, and the
    /// current view isn't considered.
    /// </summary>
    public virtual void PopToMainViewController<T>()
        where T : ViewControllerBase
    {
        if (_stackViewControllerBase.FirstOrDefault(vc => vc.GetType() == typeof(T)) is { } target)
            PopTo(target);
        else
            Qrb.Log.Error(Tag, $"PopToTargetMainViewController: Target of Type {typeof(T).Name} Not Exist in Stack");
    }

    public virtual void PushMainViewController(ViewControllerBase vc)
    {
        if (MainViewController is { } covered)
        {
            covered.SetActive(false);
            _stackViewControllerBase.Push(covered);
        }
        MainViewController = vc;
        vc.SetActive(true);
        ShowUi(Layer.MainView, vc);
    }

    /// <summary>The replacement stays where it is in the tree.</summary>
    public virtual void ReplaceMainViewController(ViewControllerBase vc)
    {
        // Destroys the current view for good and leaves the stack as it is. AfterShow isn't run,
        // which a popped view already had when it was pushed.
        vc.SetActive(true);
        MainViewController?.SetActive(false);
        MainViewController?.Node.Destroy();
        MainViewController = vc;
    }

    public virtual void PresentFeaturePopupViewController(ViewControllerBase vc) => ShowUi(Layer.FeaturePopup, vc);

    public virtual void PresentOverlayViewController(ViewControllerBase vc) => ShowUi(Layer.Overlay, vc);

    public virtual void PresentFloatViewController(ViewControllerBase vc) => ShowUi(Layer.Float, vc);

    public virtual void PresentErrorPopupViewController(ViewControllerBase vc) => ShowUi(Layer.ErrorPopup, vc);

    protected override void OnCreate()
    {
        foreach (var layer in Enum.GetValues<Layer>())
            Node.With(_layers[layer] = new Node(layer.ToString()).Stretch());
    }

    /// <summary>
    /// With A, B and C stacked under D, popping to A destroys C and B, then A takes the place of D,
    /// which is destroyed too.
    /// </summary>
    void PopTo(ViewControllerBase? target)
    {
        while (_stackViewControllerBase.TryPeek(out var top) && top != target)
            _stackViewControllerBase.Pop().Node.Destroy();
        PopToPreviousMainViewController();
    }
}
