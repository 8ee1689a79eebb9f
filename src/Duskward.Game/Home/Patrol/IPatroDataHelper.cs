namespace Duskward.Game.Home;

/// <summary>The one copy of the patrol record that the home screen and the patrol popup share.</summary>
public interface IPatroDataHelper
{
    /// <summary>Null when the backend refused.</summary>
    Task<PatrolData?> GetPatrolData(bool forceRefresh);
}
