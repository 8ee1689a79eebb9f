using Duskward.Engine.Platform;

namespace Duskward.Tools.Driving;

/// <summary>A request that is kept from the backend until it is released.</summary>
public sealed class HeldRequest
{
    readonly TaskCompletionSource<Task<TransportReply>> _reply = new();
    Func<Task<TransportReply>>? _send;

    public bool IsWaiting => _send != null && !_reply.Task.IsCompleted;

    public void Release() =>
        _reply.SetResult((_send ?? throw new DrivingException("The held request was never made."))());

    /// <summary>Releases the request and waits until the backend has carried it out, also for a game that has gone.</summary>
    public void Deliver()
    {
        Release();
        _reply.Task.Unwrap().Wait();
    }

    internal Task<TransportReply> Hold(Func<Task<TransportReply>> send)
    {
        _send = send;
        return _reply.Task.Unwrap();
    }
}
