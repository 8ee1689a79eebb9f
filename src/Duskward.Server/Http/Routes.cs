using Microsoft.AspNetCore.Http;

namespace Duskward.Server.Http;

/// <summary>The routes by method and address. A player's route checks the token and runs as one transaction.</summary>
sealed class Routes(AccountStore accounts)
{
    /// <summary>The data of a reply that has nothing to say; some callers take null data for a failure.</summary>
    static readonly object Nothing = new();

    readonly Dictionary<(string Method, string Address), Func<ApiRequest, object>> _routes = [];

    public Func<ApiRequest, object>? Find(string method, string address) =>
        _routes.GetValueOrDefault((method, address));

    /// <summary>A route at a plain address, for callers who need not be signed in.</summary>
    public void OpenAt(string method, string address, Func<ApiRequest, object> answer) =>
        _routes.Add((method, address), answer);

    /// <summary>A route for callers who need not be signed in.</summary>
    public void Open(string method, string path, Func<ApiRequest, object> answer) =>
        OpenAt(method, $"/{ApiPaths.Digest(path)}", answer);

    public void Get(string path, Func<PlayerAccount, object> read) => Get(path, (account, _) => read(account));

    public void Get(string path, Func<PlayerAccount, ApiRequest, object> read) =>
        ForPlayer(HttpMethods.Get, path, (account, request, _) => read(account, request));

    public void Post(string path, Func<PlayerAccount, Fields, object> act) =>
        ForPlayer(HttpMethods.Post, path, (account, request, _) => act(account, request.Body));

    public void Post(string path, Action<PlayerAccount, Fields> act) =>
        Post(
            path,
            (account, body) =>
            {
                act(account, body);
                return Nothing;
            }
        );

    /// <summary>For a route that also needs what is stored across accounts.</summary>
    public void Post(string path, Func<PlayerAccount, Fields, Database, object> act) =>
        ForPlayer(HttpMethods.Post, path, (account, request, database) => act(account, request.Body, database));

    void ForPlayer(string method, string path, Func<PlayerAccount, ApiRequest, Database, object> answer) =>
        Open(
            method,
            path,
            request =>
                accounts.OfToken(
                    request.Header(ApiPaths.AUTHORIZATION_HEADER_KEY),
                    (account, database) => answer(account, request, database)
                )
        );
}
