/*
 * Creates the fixed pool of icons that the fly-in draws on; Build fills _icons, whose count then
 * caps IconCount.
 */
namespace Duskward.Game.UI;

public sealed partial class FlyObj : ITemplate
{
    const int MostIcons = 10;

    public Node Build(Kit ui)
    {
        var root = ui.Box(0, 0);
        for (var i = 0; i < MostIcons; i++)
        {
            root.With(ui.Icon(out var icon, 88));
            _icons.Add(icon);
        }
        return root;
    }
}
