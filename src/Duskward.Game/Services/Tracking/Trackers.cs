/*
 * Groups the trackers that TrackingService sends to; InFiles gives each its own file in the
 * tracking folder.
 */
namespace Duskward.Game.Services;

/// <summary>The three services behind <see cref="TrackingService"/> in one running game.</summary>
public sealed record Trackers(ITracker Analytics, ITracker Design, ITracker Attribution)
{
    public const string Folder = "tracking";

    /// <summary>
    /// One list shared by all calls of BuildAllScreenParameter, which clears it first, so a caller
    /// must not keep it.
    /// </summary>
    internal List<TrackingParameter> ScreenParameters { get; } = [];

    public static Trackers InFiles(DataFolder folder, IPlatform platform)
    {
        return new(Open("analytics"), Open("design"), Open("attribution"));

        FileTracker Open(string name) => new(folder.PathOf(Folder, $"{name}.jsonl"), platform);
    }
}
