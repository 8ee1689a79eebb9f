/*
 * Keeps an on-off state, shows it by switching two optional nodes, and has its group switch the
 * others off when it goes on.
 */
namespace Duskward.Engine.Widgets;

/// <summary>An on-off state that a button flips.</summary>
public sealed class Toggle : Component
{
    readonly Node? _whenOn;
    readonly Node? _whenOff;

    public Toggle(Button button, Node? whenOn = null, Node? whenOff = null)
    {
        (Button, _whenOn, _whenOff) = (button, whenOn, whenOff);
        // In a group a tap only asks for on; if the toggle is on already, the setter returns
        // early.
        button.Clicked += () => IsOn = Group != null || !IsOn;
        SetWithoutNotice(false);
    }

    /// <summary>Raised only on a real change, whether by tap or from code.</summary>
    public event Action<bool>? Changed;

    public Button Button { get; }
    public ToggleGroup? Group { get; internal set; }

    public bool IsOn
    {
        get => State;
        set
        {
            if (value == State)
                return;
            SetWithoutNotice(value);
            // The others are set to false, which skips this branch, so the group is not called
            // again. Their Changed runs before this one's.
            if (value)
                Group?.SwitchOffOthers(this);
            Changed?.Invoke(value);
        }
    }

    bool State { get; set; }

    public void SetWithoutNotice(bool on)
    {
        State = on;
        _whenOn?.SetActive(on);
        _whenOff?.SetActive(!on);
    }
}
