using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>The parts that the progression screens' templates share.</summary>
public static class ProgressionKit
{
    extension(Kit ui)
    {
        /// <summary>A strip across the top of a list that says what the list is for.</summary>
        public Node Header(string icon, string titleKey, string descriptionKey, float height) =>
            ui.On(
                    Theme.Strip,
                    ui.Row(
                        28,
                        ui.Box(160, 160, ui.Glow(250), ui.Icon(icon, 156)),
                        ui.Column(
                                0,
                                ui.Text(titleKey, Theme.Title.Left.In(Theme.Gold)).Fill(),
                                ui.Text(descriptionKey, Theme.Hint.Left).Fill()
                            )
                            .Flex()
                    )
                )
                .Padded(44, 0)
                .Tall(height + 6);

        /// <summary>A padlock and what it takes to open it, shown where a button would be.</summary>
        public Node LockedHint(out Label text) =>
            ui.On(Theme.Pill, ui.IconText("icon_lock", out text, Theme.Heading).Padded(36, 0).Sized(800, 112));

        /// <summary>What stands in for content that did not load; hidden at first.</summary>
        public Node LoadError(Node message, out MyButton retry) =>
            ui.Column(
                    32,
                    ui.Icon("icon_warning", 140),
                    message.Wide(720),
                    ui.Button(out retry, Theme.Secondary, "retry")
                )
                .Hidden();

        /// <summary>A sunken row for reward cells, as wide as a dialog's content.</summary>
        public Node RewardWell() => ui.On(Theme.Inset, ui.Row(24).Sized(Kit.DialogContentWidth, 216));
    }
}
