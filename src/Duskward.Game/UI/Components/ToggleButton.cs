namespace Duskward.Game.UI;

/// <summary>A button with two states, each shown by a node of its own.</summary>
public sealed class ToggleButton(Button btnClick, Node goOn, Node goOff) : Component
{
    Action<bool>? _cbClick;

    public bool IsOn { get; private set; }

    public void AddListener(Action<bool> cbClick) => _cbClick += cbClick;

    public void RemoveListener(Action<bool> cbClick) => _cbClick -= cbClick;

    /// <summary>Shows a state without telling the listeners.</summary>
    public void SetValue(bool isOn)
    {
        IsOn = isOn;
        goOn.SetActive(isOn);
        goOff.SetActive(!isOn);
    }

    public void Select()
    {
        SetValue(!IsOn);
        _cbClick?.Invoke(IsOn);
    }

    protected override void OnCreate() => btnClick.Clicked += Select;

    // The button may outlive the switch.
    protected override void OnRelease() => btnClick.Clicked -= Select;
}
