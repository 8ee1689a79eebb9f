namespace Duskward.Game.Player;

// A reply can be lost after the backend has acted. Where a request buys "the next one", a blind retry would pay again.
public sealed partial class PlayerService
{
    /// <summary>The reloads that failed last time, so that the local copy of their data may lag behind.</summary>
    readonly HashSet<Func<Task<bool>>> _overdueReloads = [];

    /// <summary>Asks for a change and reloads. The request is not sent while an earlier one may have done the same.</summary>
    /// <param name="reload">One of this service's own loads; it is also what the doubt is remembered by.</param>
    /// <param name="hasHappened">Looks for the change in the local data.</param>
    public async Task<bool> ChangeOnce(Func<Task<bool>> request, Func<Task<bool>> reload, Func<bool> hasHappened)
    {
        if (_overdueReloads.Contains(reload) && !await reload())
            return false;
        _overdueReloads.Remove(reload);
        if (hasHappened())
            return true;

        var isAccepted = await request();
        if (!await reload())
            _overdueReloads.Add(reload);
        return isAccepted || hasHappened();
    }
}
