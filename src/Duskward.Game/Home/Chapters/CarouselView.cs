using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>A row of cards over a panel that describes the middle one, and fades while the cards move.</summary>
public abstract partial class CarouselView : Component
{
    const float FadeSeconds = .2f;
    const float SideScale = .7f;
    const float TitleInset = 196;
    const float CardsInset = 340;

    Pager _scroller = null!;
    CanvasGroup _canvasInfo = null!;
    MyButton _btnPageLeft = null!,
        _btnPageRight = null!;

    /// <summary>The card in the middle.</summary>
    public int CurrentIndex => _scroller.CurrentPage;

    [Inject]
    protected GameManager Game { get; private set; } = null!;

    [Inject]
    protected ILocalizer Localizer { get; private set; } = null!;

    public void Next() => _scroller.Next();

    /// <summary>Fills the panel for the card in the middle.</summary>
    public abstract void UpdateDescription();

    protected T AddCard<T>()
        where T : Component => Instantiate<T>(_scroller.Content);

    protected void StartOn(int index)
    {
        _scroller.Setup(index);
        OnScrollerEndDrag();
    }

    protected override void OnCreate()
    {
        _btnPageLeft.Node.Children[0].LocalScale = new Vector2(-1, 1);
        _btnPageLeft.OnClick(_scroller.Previous);
        _btnPageRight.OnClick(Next);
        _scroller.DragStarted += OnScrollerDrag;
        _scroller.DragEnded += OnScrollerEndDrag;
        _scroller.PageChanging += _ => OnScrollerDrag();
        _scroller.PageChanged += _ => OnScrollerEndDrag();
    }

    void OnScrollerDrag() => ShowInfo(false);

    void OnScrollerEndDrag()
    {
        _btnPageLeft.SetActive(CurrentIndex > 0);
        _btnPageRight.SetActive(CurrentIndex < _scroller.PageCount - 1);
        UpdateDescription();
        ShowInfo(true);
    }

    void ShowInfo(bool isShown)
    {
        // A fading panel still describes the previous card, so its buttons must not act on the new one.
        _canvasInfo.TakesPointer = isShown;
        _canvasInfo.Node.KillTweens();
        _canvasInfo.FadeTo(isShown ? 1 : 0, FadeSeconds);
    }
}
