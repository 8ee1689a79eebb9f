// PENDING
namespace Duskward.Game.Home;

public sealed class PatrolDataHelper(ServiceManager services) : IPatroDataHelper
{
    public Task<PatrolData?> GetPatrolData(bool forceRefresh) => services.PlayerService.GetPatrolData();
}
