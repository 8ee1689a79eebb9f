namespace Duskward.Game.UI;

/// <summary>A button that tells a short press from a hold.</summary>
public sealed class PressButton(float timeCheckPressed = 1) : Button
{
    float _timePressed;

    public bool ButtonPressed { get; private set; }

    /// <summary>Runs once when the press has lasted long enough to be a hold.</summary>
    public Action? PressAction { get; set; }

    /// <summary>Runs when a press that was no hold ends.</summary>
    public Action? ClickAction { get; set; }

    /// <summary>Runs when a press begins.</summary>
    public Action? TouchAction { get; set; }

    bool IsHeld => _timePressed >= timeCheckPressed;

    protected override void OnPointerDown(Pointer pointer)
    {
        if (!Interactable)
            return;
        (ButtonPressed, _timePressed) = (true, 0);
        TouchAction?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!ButtonPressed || IsHeld)
            return;
        _timePressed += Time.Delta;
        if (IsHeld)
            PressAction?.Invoke();
    }

    protected override void OnPointerUp(Pointer pointer)
    {
        var wasShortPress = ButtonPressed && !IsHeld;
        ButtonPressed = false;
        if (wasShortPress)
            ClickAction?.Invoke();
    }

    protected override void OnDeactivate() => ButtonPressed = false;
}
