using System.Runtime.CompilerServices;
using Duskward.Game.App;
using Duskward.Game.Backend;
using Duskward.Game.Storage;
using Morvane.Http;
using Qrb;

namespace Duskward.Game.Player;

/// <summary>One operation for each thing the player can ask of the backend, applied to the player's state.</summary>
/// <remarks>
/// A failure of any kind comes back as null or false, and the screen that asked shows its own notice. Only the quest
/// claims throw.
/// </remarks>
public sealed partial class PlayerService(
    ServiceManager serviceManager,
    GameManager game,
    SignalBus signalBus,
    DataManager prefs
)
{
    /// <summary>Whether a failure is ordinary, or deserves an error line in every build.</summary>
    enum Failure
    {
        Quiet,
        Loud,
    }

    APIService Api => serviceManager.ApiService;

    PlayerDataLocal Local => game.LocalData;

    /// <summary>Whether the backend did what was asked, whatever its data.</summary>
    static async Task<bool> Done<T>(
        Task<HttpResponse<ResponseData<T>>> request,
        Failure failure = Failure.Quiet,
        [CallerMemberName] string operation = ""
    )
    {
        var response = await request;
        return Report(response, response.Succeeded(), failure, operation);
    }

    /// <summary>The reply's data; a success that brings none is a failure.</summary>
    static Task<T?> Data<T>(
        Task<HttpResponse<ResponseData<T>>> request,
        Failure failure = Failure.Quiet,
        [CallerMemberName] string operation = ""
    )
        where T : class => Data(request, data => data, failure, operation);

    /// <summary>What <paramref name="pick"/> finds in the reply's data; finding nothing is a failure.</summary>
    static async Task<TResult?> Data<T, TResult>(
        Task<HttpResponse<ResponseData<T>>> request,
        Func<T, TResult?> pick,
        Failure failure = Failure.Quiet,
        [CallerMemberName] string operation = ""
    )
        where T : class
        where TResult : class
    {
        var response = await request;
        var picked = response.Data() is { } data ? pick(data) : null;
        Report(response, picked != null, failure, operation);
        return picked;
    }

    static bool Report<T>(HttpResponse<ResponseData<T>> response, bool succeeded, Failure failure, string operation)
    {
        if (succeeded)
            Log.Info($"{operation} Success", LogMask.Json(response.result));
        else if (failure == Failure.Loud)
            Log.Error($"{operation} Failed", LogMask.Json(response));
        else
            Log.Info($"{operation} Failed", LogMask.Json(response));
        return succeeded;
    }
}
