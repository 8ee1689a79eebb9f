/*
 * Builds the mail button hidden and stores it in _btnSendReport, to which OnCreate attaches the
 * tap handler.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Services;

public sealed partial class ReportBug : ITemplate
{
    public Node Build(Kit ui) =>
        ui.IconButton(out _btnSendReport, "icon_mail", Theme.Red, 96).CenteredOn(Anchor.Right, -68, -420).Hidden();
}
