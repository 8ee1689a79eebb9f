using System.Text;
using Duskward.Engine.Platform;
using Duskward.Model.Records;

namespace Duskward.Tools.Driving;

/// <summary>The line between a driven game and its real backend: it records requests and can make them fail.</summary>
public sealed class BackendLine(IHttpTransport transport) : IHttpTransport
{
    readonly List<(string Path, Fault Fault)> _next = [];
    readonly List<TransportRequest> _requests = [];
    readonly List<Task> _travelling = [];
    readonly List<HeldRequest> _holds = [];

    /// <summary>Answers a request in the backend's place, or passes it on through <paramref name="send"/>.</summary>
    public delegate Task<TransportReply> Fault(TransportRequest request, Func<Task<TransportReply>> send);

    public IReadOnlyList<TransportRequest> Requests => _requests;

    /// <summary>Applies to every request that has no fault of its own.</summary>
    public Fault? EveryRequest
    {
        get;
        set
        {
            field = value;
            HasFaults = true;
        }
    }

    /// <summary>True once anything has been arranged to fail.</summary>
    public bool HasFaults { get; private set; }

    internal bool IsHolding => _holds.Exists(hold => hold.IsWaiting);

    public static TransportReply Refusal { get; } = Reply(200, """{"msg":"refused","code":1,"data":null}""");

    public int CountOf(string path) => _requests.Count(request => Matches(request, path));

    public string? LastBodyOf(string path) =>
        _requests.FindLast(request => Matches(request, path))?.Body is { } body ? Encoding.UTF8.GetString(body) : null;

    public void RefuseNext(string path) => FailNext(path, (_, _) => Task.FromResult(Refusal));

    public void AnswerNext(string path, int status, string body) =>
        FailNext(path, (_, _) => Task.FromResult(Reply(status, body)));

    /// <summary>The request never arrives.</summary>
    public void DropNext(string path) => FailNext(path, (_, _) => Task.FromResult(TransportReply.NoAnswer("dropped")));

    /// <summary>The backend acts on the request, but its reply never arrives.</summary>
    public void LoseNextReply(string path) =>
        FailNext(
            path,
            async (_, send) =>
            {
                await send().ConfigureAwait(false);
                return TransportReply.NoAnswer("lost");
            }
        );

    /// <summary>The request waits until it is released, while the game goes on.</summary>
    public HeldRequest HoldNext(string path)
    {
        var hold = NewHold();
        _next.Add((path, (_, send) => hold.Hold(send)));
        return hold;
    }

    public void FailNext(string path, Fault fault)
    {
        HasFaults = true;
        _next.Add((path, fault));
    }

    public Task<TransportReply> Send(TransportRequest request)
    {
        _requests.Add(request);
        var index = _next.FindIndex(entry => Matches(request, entry.Path));
        var fault = index < 0 ? EveryRequest : _next[index].Fault;
        if (index >= 0)
            _next.RemoveAt(index);
        return fault == null ? Forward() : fault(request, Forward);

        Task<TransportReply> Forward()
        {
            var reply = transport.Send(request);
            lock (_travelling)
            {
                _travelling.RemoveAll(task => task.IsCompleted);
                _travelling.Add(reply);
            }
            return reply;
        }
    }

    internal HeldRequest NewHold()
    {
        var hold = new HeldRequest();
        _holds.Add(hold);
        return hold;
    }

    internal void ForgetRequests() => _requests.Clear();

    /// <summary>Waits for the requests that really are on their way.</summary>
    internal void WaitForTravelling()
    {
        Task[] tasks;
        lock (_travelling)
            tasks = [.. _travelling];
        Task.WaitAll(tasks);
    }

    static bool Matches(TransportRequest request, string path) =>
        request.Url.Contains(ApiPaths.Digest(path)) || new Uri(request.Url).AbsolutePath.EndsWith("/" + path);

    static TransportReply Reply(int status, string body) => new(status, Encoding.UTF8.GetBytes(body));
}
