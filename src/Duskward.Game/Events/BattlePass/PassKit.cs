using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>The parts that the templates of the battle pass share.</summary>
public static class PassKit
{
    public const string LitBadge = "pass_level";
    public const string DimBadge = "pass_level_dim";

    extension(Kit ui)
    {
        public Node LevelBadge(out Image badge, out Label level, float size) =>
            ui.Icon(out badge, size, LitBadge)
                .With(ui.Text(out level, Theme.Outlined(size * .4f)).Stretch(size * .14f));
    }
}
