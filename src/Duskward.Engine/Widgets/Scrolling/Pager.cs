namespace Duskward.Engine.Widgets;

/// <summary>Pages side by side, which snap to the middle. The pages are the content's active children, in order.</summary>
public sealed class Pager(Node content, float spacing) : Component, IDragHandler
{
    const float SnapSpeed = 12;
    const float FlickShare = .15f;

    readonly List<Node> _pages = [];

    // In pages: 1.5 is halfway between the second and the third.
    float _position;
    bool _moving;

    public event Action? DragStarted;
    public event Action? Dragged;
    public event Action? DragEnded;

    /// <summary>Another page has become the current one; the pager may still be on its way there.</summary>
    public event Action<int>? PageChanging;

    /// <summary>The pager has come to rest, on another page or the same.</summary>
    public event Action<int>? PageChanged;

    public Node Content => content;
    public IReadOnlyList<Node> Pages => _pages;
    public int PageCount => _pages.Count;
    public int CurrentPage { get; private set; }
    public bool IsDragging { get; private set; }

    /// <summary>The scale of a page one spacing or more from the middle.</summary>
    public float SideScale { get; set; } = 1;

    /// <summary>Takes stock of the pages and shows one at once, without raising events.</summary>
    public void Setup(int startingPage = 0)
    {
        _pages.Clear();
        _pages.AddRange(content.Children.Where(page => page.ActiveSelf));
        (_position, _moving) = (CurrentPage = Clamp(startingPage), false);
        Show();
    }

    public void GoTo(int page)
    {
        _moving = true;
        MakeCurrent(Clamp(page));
    }

    public void Next() => GoTo(CurrentPage + 1);

    public void Previous() => GoTo(CurrentPage - 1);

    bool IDragHandler.AcceptsDrag(Axis direction) => direction == Axis.Horizontal;

    void IDragHandler.OnBeginDrag(Pointer pointer)
    {
        IsDragging = true;
        DragStarted?.Invoke();
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        _position = Math.Clamp(_position - pointer.Delta.X / spacing, -.4f, Clamp(int.MaxValue) + .4f);
        Show();
        MakeCurrent(Clamp((int)MathF.Round(_position)));
        Dragged?.Invoke();
    }

    void IDragHandler.OnEndDrag(Pointer pointer)
    {
        IsDragging = false;
        var travel = (pointer.PressPosition.X - pointer.Position.X) / spacing;
        var flicked = MathF.Abs(travel) is > FlickShare and < .5f && (_position - CurrentPage) * travel > 0;
        GoTo(CurrentPage + (flicked ? MathF.Sign(travel) : 0));
        DragEnded?.Invoke();
    }

    internal void Wheel(float notches) => GoTo(CurrentPage - MathF.Sign(notches));

    protected override void OnLateFrame()
    {
        if (!_moving || IsDragging)
            return;
        _moving = MathF.Abs(CurrentPage - _position) * spacing > 2;
        _position = _moving ? float.Lerp(_position, CurrentPage, SnapSpeed * Time.UnscaledDelta) : CurrentPage;
        Show();
        if (!_moving)
            PageChanged?.Invoke(CurrentPage);
    }

    protected override void OnDeactivate() => (_moving, IsDragging) = (_moving || IsDragging, false);

    int Clamp(int page) => Math.Clamp(page, 0, Math.Max(PageCount - 1, 0));

    void MakeCurrent(int page)
    {
        if (page == CurrentPage)
            return;
        CurrentPage = page;
        PageChanging?.Invoke(page);
    }

    void Show()
    {
        for (var i = 0; i < _pages.Count; i++)
        {
            _pages[i].CenteredOn(Anchor.Center, (i - _position) * spacing);
            _pages[i].SetScale(Mathf.Lerp(1, SideScale, MathF.Abs(i - _position)));
        }
    }
}
