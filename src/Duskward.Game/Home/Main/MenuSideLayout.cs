namespace Duskward.Game.Home;

/// <summary>A column of home buttons, which gets a padded tray once it shows more than one.</summary>
public sealed class MenuSideLayout(Image tray) : Component
{
    const float Padding = 16;

    bool? _isChild;

    protected override void OnLateFrame()
    {
        var isChild = CheckChild();
        if (isChild == _isChild)
            return;
        _isChild = tray.Enabled = isChild;
        Node.Padded(12, isChild ? Padding : 0, 12, isChild ? 2 * Padding : 0).InvalidateLayout();
    }

    bool CheckChild()
    {
        var shown = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            shown += Node.Children[i].ActiveSelf ? 1 : 0;
        return shown > 1;
    }
}
