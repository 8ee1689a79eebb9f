// PENDING
namespace Duskward.Game.Home;

public interface IPatroDataHelper
{
    Task<PatrolData?> GetPatrolData(bool forceRefresh);
}
