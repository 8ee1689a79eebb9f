using Duskward.Game.App;
using Duskward.Game.Player;
using Morvane.Http;

namespace Duskward.Game.UI;

/// <summary>
/// The guard around a claim or a purchase: one at a time for each owner, a connection check before, the loading
/// overlay during, and a notice when it fails. Null or false means that nothing was granted and the player knows why.
/// </summary>
/// <remarks>
/// A request that got no answer may have been carried out with only its reply lost. A caller that can tell passes a
/// reconcile, which asks the backend how things stand before the player is told anything. There are three ways to
/// tell: <see cref="FewerLeft"/>, <see cref="ClaimedAfterAll(Func{Task{bool}})"/>, and for a change that a blind retry would make
/// twice, <c>PlayerService.ChangeOnce</c> inside the request itself.
/// </remarks>
public sealed class RequestFlow(SceneManager scenes, IPlatform platform, HttpSender sender, RewardFlow rewards)
{
    readonly HashSet<Node> _busyOwners = [];
    int _underOverlay;

    public bool IsBusy(Node owner) => _busyOwners.Contains(owner);

    /// <summary>
    /// The reconcile of a request that uses up one of a counted offer, or spends a balance: it reloads, and finds
    /// less left than now. Made before the request is sent.
    /// </summary>
    public static Func<Task<bool>> FewerLeft(Func<Task<bool>> reload, Func<int> left)
    {
        var before = left();
        return async () => await reload() && left() < before;
    }

    /// <summary>
    /// The reconcile of a claim whose reply was lost: when the backend's records show that it paid, the balances are
    /// reloaded, and the grant, which only the reply listed, is taken as empty.
    /// </summary>
    public Func<Task<List<RewardItemData>?>> ClaimedAfterAll(Func<Task<bool>> wasPaid) =>
        ClaimedAfterAll<RewardItemData>(wasPaid);

    /// <inheritdoc cref="ClaimedAfterAll(Func{Task{bool}})"/>
    public Func<Task<List<T>?>> ClaimedAfterAll<T>(Func<Task<bool>> wasPaid) =>
        async () =>
        {
            if (!await wasPaid())
                return null;
            await rewards.ReloadBalances();
            return [];
        };

    /// <summary>Whether there is a connection; shows the notice when there is none.</summary>
    public bool CheckOnline(Node? owner, string offlineKey = RequestTexts.NotConnected)
    {
        if (!platform.IsNetworkReachable)
            scenes.ShowNotice(offlineKey, owner);
        return platform.IsNetworkReachable;
    }

    /// <param name="ifReplyLost">
    /// Runs only when the request failed for want of an answer: what the backend did after all, or null if nothing.
    /// When it finds nothing, the balances are reloaded all the same, in case it was mistaken.
    /// </param>
    public async Task<T?> Run<T>(
        Node owner,
        RequestTexts texts,
        Func<Task<T?>> request,
        Func<Task<T?>>? ifReplyLost = null
    )
        where T : class
    {
        if (IsBusy(owner) || !CheckOnline(owner, texts.Offline))
            return null;

        T? result;
        using (Guard(owner, texts))
            result = await Ask(request, ifReplyLost);
        if (result is null)
            scenes.ShowNotice(texts.Failure, owner);
        return result;
    }

    public async Task<bool> Run(
        Node owner,
        RequestTexts texts,
        Func<Task<bool>> request,
        Func<Task<bool>>? ifReplyLost = null
    ) => await Run(owner, texts, AsGrant(request), ifReplyLost is null ? null : AsGrant(ifReplyLost)) is not null;

    /// <summary>
    /// The whole of a claim: the request under the guard, then what it granted is credited, shown and followed by the
    /// inventory (<see cref="RewardFlow.Show"/>). Ends when the inventory has been reloaded.
    /// </summary>
    /// <param name="ifReplyLost">As for <see cref="Run{T}"/>; an empty grant is taken, but has nothing to show.</param>
    public async Task<List<RewardItemData>?> Claim(
        Node owner,
        RequestTexts texts,
        Func<Task<List<RewardItemData>?>> request,
        Action? onRewardsClosed = null,
        Func<Task<List<RewardItemData>?>>? ifReplyLost = null
    )
    {
        var granted = await Run(owner, texts, request, ifReplyLost);
        if (granted is [])
            onRewardsClosed?.Invoke();
        else if (granted is not null)
            await rewards.Show(granted, onRewardsClosed);
        return granted;
    }

    /// <summary>
    /// Asks again after each success while <paramref name="again"/> holds, as a button that is held down does. The
    /// first failure ends the run and shows the notice; what was granted before it is kept.
    /// </summary>
    /// <returns>What each request granted, and whether the run ended on a failure.</returns>
    public async Task<(List<T> Granted, bool Failed)> Repeat<T>(
        Node owner,
        RequestTexts texts,
        Func<Task<T?>> request,
        Func<IReadOnlyList<T>, bool> again,
        Func<Task<T?>>? ifReplyLost = null
    )
        where T : class
    {
        List<T> granted = [];
        if (IsBusy(owner) || !CheckOnline(owner, texts.Offline))
            return (granted, true);

        var failed = false;
        using (Guard(owner, texts))
        {
            do
            {
                if (await Ask(request, ifReplyLost) is { } next)
                    granted.Add(next);
                else
                    failed = true;
            } while (!failed && again(granted));
        }
        if (failed)
            scenes.ShowNotice(texts.Failure, owner);
        return (granted, failed);
    }

    /// <summary>
    /// Runs the work under the loading overlay, which stays up while any request or load of the guard still needs it.
    /// For a load that no owner has to wait for.
    /// </summary>
    public async Task<T> UnderOverlay<T>(Func<Task<T>> work, string caption = LocalizedKey.LOADING)
    {
        RaiseOverlay(caption);
        try
        {
            return await work();
        }
        finally
        {
            LowerOverlay();
        }
    }

    /// <summary>A request that answers yes or no, as one that grants a <see cref="Done"/> or nothing.</summary>
    static Func<Task<Done?>> AsGrant(Func<Task<bool>> request) => async () => await request() ? Done.Yes : null;

    async Task<T?> Ask<T>(Func<Task<T?>> request, Func<Task<T?>>? ifReplyLost)
        where T : class
    {
        var unanswered = sender.Unanswered;
        try
        {
            if (await request() is { } result)
                return result;
        }
        // Thrown for a claim that was refused or that got no answer: only the latter may have been carried out.
        catch (ClaimFailedException failure)
        {
            Qrb.Log.Info(nameof(RequestFlow), failure.Message);
        }
        if (ifReplyLost is null || sender.Unanswered == unanswered)
            return null;
        // A reconcile that finds nothing may be wrong, or its reload may have failed: the balances come from the
        // backend all the same. A request without one finds out later by itself, and then mirrors what it finds.
        var confirmed = await ifReplyLost();
        if (confirmed is null)
            await rewards.ReloadBalances();
        return confirmed;
    }

    /// <summary>Marks the owner busy and raises the overlay until disposed.</summary>
    Busy Guard(Node owner, RequestTexts texts)
    {
        _busyOwners.Add(owner);
        if (texts.Loading is not null)
            RaiseOverlay(texts.Loading);
        return new(() => Release(owner, texts.Loading is not null));
    }

    void Release(Node owner, bool hasOverlay)
    {
        _busyOwners.Remove(owner);
        if (hasOverlay)
            LowerOverlay();
    }

    void RaiseOverlay(string caption)
    {
        _underOverlay++;
        scenes.ShowLoading(caption);
    }

    void LowerOverlay()
    {
        if (--_underOverlay == 0)
            scenes.HideLoading();
    }

    /// <summary>The grant of a request whose only answer is that it was carried out.</summary>
    sealed class Done
    {
        public static readonly Done Yes = new();
    }

    readonly struct Busy(Action release) : IDisposable
    {
        public void Dispose() => release();
    }
}
