namespace Duskward.Engine.Widgets;

/// <summary>A scroll view that keeps cells only for the rows in sight, pooled by template.</summary>
public sealed class RecyclingList(Axis axis, Node content) : ScrollView(axis, content)
{
    readonly List<(float Start, float End)> _rows = [];
    readonly SortedDictionary<int, Component> _shown = [];
    readonly Dictionary<Component, string> _addresses = [];
    readonly List<Component> _spare = [];
    IListSource? _source;
    bool _refreshing;

    public float Spacing { get; set; }

    /// <summary>The margins before the first row and after the last.</summary>
    public float PaddingStart { get; set; }

    public float PaddingEnd { get; set; }
    public int RowCount => _rows.Count;
    public IEnumerable<Component> VisibleCells => _shown.Values;

    /// <summary>Setting it loads the list.</summary>
    public IListSource? Source
    {
        get => _source;
        set
        {
            _source = value;
            ReloadData();
        }
    }

    /// <summary>Loads rows of one template and one size.</summary>
    public void Show<TCell>(Func<int> count, float rowSize, Action<TCell, int> fill)
        where TCell : Component => Source = new UniformSource<TCell>(count, rowSize, fill);

    /// <summary>Asks the source anew for everything, and returns to the top unless told to stay.</summary>
    public void ReloadData(bool keepPosition = false)
    {
        RecycleWhere(_ => true);
        _rows.Clear();
        var end = PaddingStart - Spacing;
        for (var i = 0; i < (_source?.RowCount ?? 0); i++)
            _rows.Add((end += Spacing, end += _source!.RowSize(i)));

        var size = Content.SizeDelta;
        size[(int)Axis] = MathF.Max(end, 0) + PaddingEnd;
        Content.SizeDelta = size;

        _refreshing = true;
        Layout.Rebuild(Node);
        _refreshing = false;
        ScrollPosition = keepPosition ? ScrollPosition : 0;
        Refresh();
    }

    /// <summary>Destroys every cell, pooled ones too.</summary>
    public void ClearAll()
    {
        foreach (var cell in _addresses.Keys)
        {
            cell.SetActive(false);
            cell.Node.Destroy();
        }
        _addresses.Clear();
        _spare.Clear();
        _shown.Clear();
        _rows.Clear();
    }

    /// <summary>An active cell of the template at an address, by default the name of <typeparamref name="T"/>.</summary>
    public T GetCell<T>(string? address = null)
        where T : Component
    {
        address ??= typeof(T).Name;
        if (_spare.Find(spare => _addresses[spare] == address) is T cell)
        {
            _spare.Remove(cell);
        }
        else
        {
            cell = Instantiate(World.Templates.Build(address), Content).Get<T>()!;
            _addresses[cell] = address;
        }
        cell.SetActive(true);
        return cell;
    }

    /// <summary>The cell that shows a row, if that row is in sight.</summary>
    public Component? CellAt(int index) => _shown.GetValueOrDefault(index);

    public float RowStart(int index) => RowAt(index).Start;

    public float RowEnd(int index) => RowAt(index).End;

    /// <summary>The row at a scroll position; a gap belongs to the row after it.</summary>
    public int IndexAt(float position) =>
        _rows.FindIndex(row => row.End > position) is >= 0 and var index ? index : Math.Max(_rows.Count - 1, 0);

    /// <summary>Scrolls at once so that a point of a row meets a point of the viewport; 0 is the start, 1 the end.</summary>
    public void JumpTo(int index, float viewportOffset = 0, float rowOffset = 0) =>
        ScrollPosition =
            float.Lerp(RowStart(index) - Spacing, RowEnd(index) + Spacing, rowOffset) - ViewportSize * viewportOffset;

    public override void OnLaidOut()
    {
        base.OnLaidOut();
        Refresh();
    }

    protected override void OnScrolled() => Refresh();

    (float Start, float End) RowAt(int index) =>
        _rows.Count == 0 ? default : _rows[Math.Clamp(index, 0, _rows.Count - 1)];

    bool InSight(int index) => _rows[index].End > ScrollPosition && _rows[index].Start < ScrollPosition + ViewportSize;

    void Refresh()
    {
        if (_refreshing || _source == null || !Exists)
            return;
        _refreshing = true;
        try
        {
            RecycleWhere(index => !InSight(index));
            // The source's data may have shrunk ahead of the reload that follows.
            for (var i = 0; i < Math.Min(_rows.Count, _source.RowCount); i++)
                if (InSight(i) && !_shown.ContainsKey(i))
                    Place(_shown[i] = _source.CellFor(this, i), i);
        }
        finally
        {
            _refreshing = false;
        }
    }

    void RecycleWhere(Func<int, bool> due)
    {
        foreach (var index in _shown.Keys.Where(due).ToList())
        {
            _shown.Remove(index, out var cell);
            cell!.SetActive(false);
            _spare.Add(cell);
        }
    }

    void Place(Component cell, int index)
    {
        var (node, (start, end)) = (cell.Node, _rows[index]);
        var vertical = Axis == Axis.Vertical;
        node.AnchorMin = vertical ? Anchor.TopLeft : Anchor.BottomLeft;
        node.AnchorMax = vertical ? Anchor.TopRight : Anchor.TopLeft;
        node.Pivot = Anchor.Center;
        node.Sized(vertical ? 0 : end - start, vertical ? end - start : 0);
        node.AnchoredPosition = (vertical ? -Vector2.UnitY : Vector2.UnitX) * (start + end) / 2;
    }

    sealed class UniformSource<TCell>(Func<int> count, float rowSize, Action<TCell, int> fill) : IListSource
        where TCell : Component
    {
        public int RowCount => count();

        public float RowSize(int index) => rowSize;

        public Component CellFor(RecyclingList list, int index)
        {
            var cell = list.GetCell<TCell>();
            fill(cell, index);
            return cell;
        }
    }
}
