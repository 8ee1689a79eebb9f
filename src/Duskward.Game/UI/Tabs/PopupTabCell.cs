namespace Duskward.Game.UI;

/// <summary>A tab that shows a highlight in place of its button while it is selected.</summary>
public class PopupTabCell : TabCell
{
    public Node Highlight { get; set; } = null!;

    public override void SelectTabEffect() => ShowLook(isSelected: true);

    public override void DeselectTabEffect() => ShowLook(isSelected: false);

    void ShowLook(bool isSelected)
    {
        Highlight.SetActive(isSelected);
        BtnTab.SetActive(!isSelected);
    }
}
