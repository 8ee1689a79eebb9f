namespace Duskward.Game.Battle;

/// <summary>Every object made for one kind. An inactive object is a free one.</summary>
sealed class NodePool(Func<Node> create)
{
    readonly List<Node> _objects = [];

    // The search goes on from the last object handed out, so it does not pass thousands of busy gems each time.
    int _cursor;

    public Node Take()
    {
        for (var tried = 0; tried < _objects.Count; tried++)
        {
            if (!_objects[_cursor].ActiveSelf)
                return _objects[_cursor];
            if (++_cursor == _objects.Count)
                _cursor = 0;
        }
        var made = create();
        _cursor = _objects.Count;
        _objects.Add(made);
        return made;
    }
}
