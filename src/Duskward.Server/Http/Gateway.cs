using System.Text;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Newtonsoft.Json;

namespace Duskward.Server.Http;

/// <summary>Hands each HTTP request to its route and wraps the outcome in the reply envelope.</summary>
sealed class Gateway(Routes routes, ContentCatalogue catalogue, Action<string> log) : IHttpApplication<HttpContext>
{
    const int LargestBody = 1 << 20;
    const int RefusedCode = 1;

    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    public void DisposeContext(HttpContext context, Exception? exception) { }

    public async Task ProcessRequestAsync(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        try
        {
            if (routes.Find(request.Method, request.Path.Value ?? "") is { } route)
                await Reply(
                    response,
                    StatusCodes.Status200OK,
                    ApiPaths.Success,
                    route(new(request, await BodyOf(request)))
                );
            else if (HttpMethods.IsGet(request.Method) && catalogue.Read(request.Path.Value ?? "") is { } file)
                await Send(response, file);
            else
                await Reply(response, StatusCodes.Status404NotFound, "There is nothing at this address.");
        }
        catch (Exception error) when (error is Refusal or BadHttpRequestException)
        {
            // Several error statuses lock the client for the whole run, so a refusal never uses one.
            await Reply(response, StatusCodes.Status200OK, error.Message);
        }
        catch (StorageException error)
        {
            // Not a refusal: the client gives up a battle result that is refused, and this one may yet be stored.
            // A save that cannot be written now is sound, and the client tells the player what to free or to close.
            var status = error.Fault switch
            {
                StorageFault.DiskFull or StorageFault.Unwritable or StorageFault.NotPermitted =>
                    StatusCodes.Status507InsufficientStorage,
                StorageFault.Busy => StatusCodes.Status423Locked,
                _ => StatusCodes.Status500InternalServerError,
            };
            await Reply(response, status, error.Message);
        }
        catch (Exception error)
            when (!context.RequestAborted.IsCancellationRequested && error is not OperationCanceledException)
        {
            log($"{request.Method} {request.Path} failed: {error}");
            await Reply(response, StatusCodes.Status500InternalServerError, "The backend failed.");
        }
    }

    static async Task<Fields> BodyOf(HttpRequest request)
    {
        using var body = new MemoryStream();
        var chunk = new byte[4096];
        while (await request.Body.ReadAsync(chunk) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            Require(body.Length <= LargestBody, "The request is too large.");
        }
        return body.Length == 0 ? new([]) : Fields.Parse(Encoding.UTF8.GetString(body.ToArray()));
    }

    static Task Reply(HttpResponse response, int status, string message, object? data = null)
    {
        var envelope = new ResponseData<object>
        {
            msg = message,
            code = data is null ? RefusedCode : 0,
            data = data,
        };
        response.StatusCode = status;
        response.ContentType = "application/json";
        return Send(response, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(envelope)));
    }

    static async Task Send(HttpResponse response, byte[] body)
    {
        response.ContentLength = body.Length;
        await response.Body.WriteAsync(body);
    }
}
