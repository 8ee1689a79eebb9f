using Microsoft.AspNetCore.Http;

namespace Duskward.Server.Http;

/// <summary>What a route may read of a request.</summary>
sealed class ApiRequest(HttpRequest http, Fields body)
{
    public Fields Body => body;

    /// <summary>Empty when the address has no such key.</summary>
    public string Query(string key) => http.Query[key].ToString();

    /// <summary>Empty when the request has no such header.</summary>
    public string Header(string name) => http.Headers[name].ToString();
}
