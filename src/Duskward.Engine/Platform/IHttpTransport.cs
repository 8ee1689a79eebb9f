namespace Duskward.Engine.Platform;

/// <summary>Carries one HTTP exchange. Game code awaits it through <c>World.Outside</c>.</summary>
public interface IHttpTransport
{
    /// <summary>Never throws: a request that gets no answer yields a reply with status 0.</summary>
    Task<TransportReply> Send(TransportRequest request);
}
