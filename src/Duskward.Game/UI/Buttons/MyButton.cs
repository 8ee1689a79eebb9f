/*
 * Adds sound and selection to the springing button. The click plays when the base springs, which
 * waits for the press tween, so a quick tap can select first. A release that ends a drag springs
 * but doesn't select.
 */
using Duskward.Game.App;

namespace Duskward.Game.UI;

/// <summary>The game's button: it springs, clicks audibly, and takes the selection when released.</summary>
public class MyButton : MyButtonNotPlaySound
{
    [Inject]
    readonly SoundManager _soundManager = null!;

    public event Action? OnSelectButton;
    public event Action? OnDeSelectButton;

    protected override void OnPointerUp(Pointer pointer)
    {
        base.OnPointerUp(pointer);
        if (Interactable && !pointer.IsDragging)
            Select();
    }

    protected override void OnSpring() => _soundManager.PlaySound(AudioList.button_click);

    protected override void OnSelect() => OnSelectButton?.Invoke();

    protected override void OnDeselect() => OnDeSelectButton?.Invoke();
}
