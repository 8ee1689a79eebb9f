/*
 * Puts a countdown where the base section has no note.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Shop;

public sealed partial class DailyShopCell
{
    protected override Node BuildNote(Kit ui) => ui.Timer(out _timer, out _countdown).WideAtLeast(250);
}
