namespace Duskward.Game.UI;

/// <summary>A tab: a button with a selected and a deselected look. Its group decides which of them shows.</summary>
public class TabCell : Component
{
    public Button BtnTab { get; set; } = null!;
    public bool IsDefault { get; set; }
    public Action<TabCell>? OnCbSelect { get; set; }

    public virtual void OnBtnSelected() => OnCbSelect?.Invoke(this);

    public virtual void SelectTabEffect() { }

    public virtual void DeselectTabEffect() { }

    protected override void OnCreate() => BtnTab.Clicked += OnBtnSelected;
}
