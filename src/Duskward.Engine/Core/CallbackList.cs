namespace Duskward.Engine;

/// <summary>The live components of one phase, in order of activation. It may change while it runs.</summary>
sealed class CallbackList(World world, Phase phase)
{
    readonly List<Component?> _entries = [];
    bool _hasGaps;

    public int Count => _entries.Count;

    public void Add(Component component)
    {
        _entries.Add(component);
        component.Slots[(int)phase] = _entries.Count;
    }

    public void Remove(Component component)
    {
        ref var slot = ref component.Slots[(int)phase];
        if (slot == 0)
            return;
        _entries[slot - 1] = null;
        slot = 0;
        _hasGaps = true;
    }

    /// <summary>Runs the first <paramref name="limit"/> entries; without a limit, also those added meanwhile.</summary>
    public void Run(int limit = int.MaxValue)
    {
        for (var i = 0; i < limit && i < _entries.Count; i++)
        {
            try
            {
                _entries[i]?.Run(phase);
            }
            catch (Exception error)
            {
                world.Report(error);
            }
        }
        if (_hasGaps)
            CloseGaps();
    }

    void CloseGaps()
    {
        var count = 0;
        for (var i = 0; i < _entries.Count; i++)
        {
            if (_entries[i] is not { } component)
                continue;
            _entries[count++] = component;
            component.Slots[(int)phase] = count;
        }
        _entries.RemoveRange(count, _entries.Count - count);
        _hasGaps = false;
    }
}
