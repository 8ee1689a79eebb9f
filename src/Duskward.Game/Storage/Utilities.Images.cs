namespace Duskward.Game.Storage;

// Pictures that do not come from the art library.
public static partial class Utilities
{
    const float DownloadRetryDelay = 1;

    /// <summary>The size of the stand-in that image hosts send for a picture they cannot decode.</summary>
    static readonly Vector2 PlaceholderSize = new(8, 8);

    /// <summary>A copy of the sprite's pixels, row by row from the top.</summary>
    public static Color[] ConvertSpriteToTexture(Sprite sprite) => sprite.ReadPixels();

    public static bool ValidateDownloadTexture(Sprite tex) => tex.Size != PlaceholderSize;

    /// <summary>
    /// Downloads a picture over http(s) and hands it over, or null when the request fails or brings no usable picture.
    /// Only a failure without any reason is retried. The caller starts the routine.
    /// </summary>
    public static IEnumerator<Wait> IDownLoadImageFromURL(
        string url,
        Action<Sprite?> OnDownLoadComplete,
        Action? DownLoadFailed = null,
        bool isDownLoadAgain = false
    )
    {
        var world = World.Current!;
        while (true)
        {
            var reply = TransportReply.NoAnswer("Not an http(s) address.");
            if (WebAddress.IsValid(url))
                yield return Wait.For(Fetch());
            if (reply is not { Status: 0, Error: null or "" })
            {
                var picture = reply.IsSuccess ? Sprite.Decode(url, reply.Body) : null;
                OnDownLoadComplete(picture is not null && ValidateDownloadTexture(picture) ? picture : null);
                yield break;
            }
            if (!isDownLoadAgain)
                yield break;
            yield return Wait.Seconds(DownloadRetryDelay);
            DownLoadFailed?.Invoke();

            async Task Fetch() =>
                reply = await world.Outside(world.Service<IHttpTransport>().Send(TransportRequest.Get(url)));
        }
    }
}
