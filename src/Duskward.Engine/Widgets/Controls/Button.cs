namespace Duskward.Engine.Widgets;

/// <summary>A control that reports clicks. While it is not interactable it is drawn without colour.</summary>
public class Button : Control, IPaintModifier
{
    public event Action? Clicked;

    /// <summary>A close, back or pause button, which the Escape key presses.</summary>
    public bool AnswersEscape { get; set; }

    public bool GreyWhenDisabled { get; set; } = true;

    /// <summary>Raises the click from code, even while hidden or not interactable.</summary>
    public void Click() => Clicked?.Invoke();

    public void OnClick(Action listener) => Clicked += listener;

    public void OnClick(Func<Task> listener) => Clicked += () => listener().Forget();

    public void RemoveAllListeners() => Clicked = null;

    public Paint Modify(Paint paint) => Interactable || !GreyWhenDisabled ? paint : paint with { Grey = true };

    protected internal override void OnPointerClick(Pointer pointer) => Click();
}
