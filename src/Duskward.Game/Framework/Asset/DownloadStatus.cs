using Duskward.Game.Monsters;
using Duskward.Game.Player;
using Duskward.Game.Shop;
using Duskward.Game.UI;

namespace Morvane.Framework.Asset;

/// <summary>How far a content download has come.</summary>
public readonly record struct DownloadStatus(long TotalBytes, long DownloadedBytes, bool IsDone);
