using Duskward.Game.App;

namespace Duskward.Game.Services;

/// <summary>Starts crash reporting. The game goes on without it if that fails.</summary>
public sealed class CrashReportBootstrap : Component
{
    [Inject]
    readonly AppSettings _settings = null!;

    protected override void OnCreate()
    {
        try
        {
            Node.Add<CrashReporter>().SetEndpoint(_settings.CrashReportEndpoint);
        }
        // Whatever keeps the reporter from starting, the game goes on without it.
        catch (Exception error)
        {
            Qrb.Log.Warning(nameof(CrashReportBootstrap), $"Crash-report initialisation failed: {error.Message}");
        }
    }
}
