/*
 * Builds the row around a square that holds two reward cells, both hidden until a setter of
 * QuestCellView shows one, with the star count beside the progress bar.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Events;

public sealed partial class QuestCellView : ITemplate
{
    public Node Build(Kit ui) =>
        BuildRow(
            ui,
            ui.Box(
                MiniItemCell.Size,
                MiniItemCell.Size,
                ui.Part(out _rewardItemCell).Sized(MiniItemCell.Size, MiniItemCell.Size).Hidden(),
                ui.Part(out _miniItemCell).Hidden()
            ),
            ui.IconText(out _imgQuestPoint, null, out _txtQuestPoint, Theme.Value.In(Theme.Gold)).As(out _point)
        );
}
