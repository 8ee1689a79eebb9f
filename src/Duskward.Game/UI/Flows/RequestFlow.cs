namespace Duskward.Game.UI;

/// <summary>
/// The guard around a claim or a purchase: one at a time for each owner, a connection check before, the loading
/// overlay during, and a notice when it fails. Null or false means that nothing was granted and the player knows why.
/// </summary>
public sealed class RequestFlow(SceneManager scenes, IPlatform platform)
{
    readonly HashSet<Node> _busyOwners = [];
    int _requestsUnderOverlay;

    public bool IsBusy(Node owner) => _busyOwners.Contains(owner);

    /// <summary>Whether there is a connection; shows the notice when there is none.</summary>
    public bool CheckOnline(Node? owner, string offlineKey = RequestTexts.NotConnected)
    {
        if (!platform.IsNetworkReachable)
            scenes.ShowNotice(offlineKey, owner);
        return platform.IsNetworkReachable;
    }

    public async Task<T?> Run<T>(Node owner, RequestTexts texts, Func<Task<T?>> request)
        where T : class
    {
        if (IsBusy(owner) || !CheckOnline(owner, texts.Offline))
            return null;

        T? result = null;
        _busyOwners.Add(owner);
        if (texts.Loading is not null)
        {
            _requestsUnderOverlay++;
            scenes.ShowLoading(texts.Loading);
        }
        try
        {
            result = await request();
        }
        catch (ClaimFailedException refusal)
        {
            Qrb.Log.Info(nameof(RequestFlow), refusal.Message);
        }
        finally
        {
            _busyOwners.Remove(owner);
            if (texts.Loading is not null && --_requestsUnderOverlay == 0)
                scenes.HideLoading();
        }
        if (result is null)
            scenes.ShowNotice(texts.Failure, owner);
        return result;
    }

    public async Task<bool> Run(Node owner, RequestTexts texts, Func<Task<bool>> request) =>
        await Run(owner, texts, async () => await request() ? this : null) is not null;

    /// <summary>Runs the request and reveals what it granted.</summary>
    public async Task<List<RewardItemData>?> Claim(
        Node owner,
        RequestTexts texts,
        Func<Task<List<RewardItemData>?>> request,
        Action? onRewardsClosed = null
    )
    {
        var rewards = await Run(owner, texts, request);
        if (rewards is not null)
            await scenes.ShowRewards(rewards, onRewardsClosed);
        return rewards;
    }
}
