using System.Runtime;
using Duskward.Engine.Platform;
using Duskward.Shared;

namespace Duskward.Desktop;

/// <summary>Compiles on spare cores, ahead of need, the methods that the last start used.</summary>
public static class StartupProfile
{
    public const string FileName = "startup.profile";

    public static void Start(DataFolder data, Action<string> report)
    {
        SetAsideUnlessFile(data, report);
        ProfileOptimization.SetProfileRoot(data.Path);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>
    /// The runtime opens its profile the usual way, and would wait on a pipe under the name before the window or the
    /// log is open. What cannot be looked at is left to the runtime, which then goes without a profile.
    /// </summary>
    public static void SetAsideUnlessFile(DataFolder data, Action<string> report)
    {
        try
        {
            DataFile.SetAsideUnlessFile(data.PathOf(FileName), report);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }
}
