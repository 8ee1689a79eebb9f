using Morvane.Http;

namespace Duskward.Game.Backend;

/// <summary>The one test of whether the backend did what was asked.</summary>
public static class Replies
{
    public static bool Succeeded<T>(this HttpResponse<ResponseData<T>> response) =>
        response.result is { IsSuccess: true };

    /// <summary>The data of a successful reply, else null.</summary>
    public static T? Data<T>(this HttpResponse<ResponseData<T>> response)
        where T : class => response.Succeeded() ? response.result!.data : null;

    /// <summary>Whether the backend itself said no, as opposed to not being heard or understood.</summary>
    public static bool WasRefused<T>(this HttpResponse<ResponseData<T>> response) =>
        !response.hasError && response.result is { IsSuccess: false, msg.Length: > 0 };
}
