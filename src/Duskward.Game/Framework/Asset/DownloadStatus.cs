namespace Morvane.Framework.Asset;

/// <summary>How far a content download has come.</summary>
public readonly record struct DownloadStatus(long TotalBytes, long DownloadedBytes, bool IsDone);
