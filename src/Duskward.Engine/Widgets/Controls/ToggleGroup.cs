namespace Duskward.Engine.Widgets;

/// <summary>Toggles of which only one is on; tapping that one leaves it on.</summary>
public sealed class ToggleGroup
{
    readonly Toggle[] _toggles;

    public ToggleGroup(params Toggle[] toggles)
    {
        _toggles = toggles;
        foreach (var toggle in toggles)
            toggle.Group = this;
    }

    internal void SwitchOffOthers(Toggle chosen)
    {
        foreach (var toggle in _toggles)
            if (toggle != chosen)
                toggle.IsOn = false;
    }
}
