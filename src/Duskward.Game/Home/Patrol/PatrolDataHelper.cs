using Duskward.Game.App;

namespace Duskward.Game.Home;

/// <summary>Fetches the patrol record and keeps it, stamped with the time of its arrival.</summary>
public sealed class PatrolDataHelper(ServiceManager serviceManager) : IPatroDataHelper
{
    PatrolData? _patrolData;

    public async Task<PatrolData?> GetPatrolData(bool forceRefresh)
    {
        if (!forceRefresh && _patrolData is not null)
            return _patrolData;
        _patrolData = await serviceManager.PlayerService.GetPatrolData();
        _patrolData?.timeSinceLastServerTimeUpdate = (long)serviceManager.World.Clock.RealTime;
        return _patrolData;
    }
}
