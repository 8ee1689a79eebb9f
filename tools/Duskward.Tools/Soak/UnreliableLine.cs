/*
 * Stands between the game and its backend and decides for each request whether it is answered,
 * refused, dropped, stripped of its reply or held back. Carry makes that choice from the random
 * source, and Answered is the one path on which a request is really sent. Held requests wait in a
 * list until Tick reaches their due count or ReleaseAll lets them go.
 */
using System.Net;
using Duskward.Engine;
using Duskward.Engine.Platform;
using Duskward.Tools.Driving;

namespace Duskward.Tools.Soak;

/// <summary>Spoils a share of the requests. The others are answered one at a time, so that their order is the seed's alone.</summary>
sealed class UnreliableLine(GameDriver game, GameRandom random, float faultShare, TapReport report)
{
    const int LongestDelayTicks = 240;

    readonly List<(HeldRequest Request, int Due)> _delayed = [];
    int _tick;

    public event Action<string>? BackendFailed;

    public bool IsReliable { get; set; }

    public Task<TransportReply> Carry(Func<Task<TransportReply>> send)
    {
        report.Count("requests");
        // While the line is reliable no random value is drawn, so switching IsReliable at another
        // moment shifts all later draws of the seed.
        if (IsReliable || random.Value >= faultShare)
            return Answered(send);

        switch (random.Range(0, 4))
        {
            case 0:
                report.Count("requests_refused");
                return Task.FromResult(BackendLine.Refusal);
            case 1:
                report.Count("requests_dropped");
                return Task.FromResult(TransportReply.NoAnswer("dropped"));
            case 2:
                report.Count("replies_lost");
                // The backend still does the work, and a failure there is still raised; only the
                // game is told that no answer came.
                Answered(send);
                return Task.FromResult(TransportReply.NoAnswer("lost"));
            default:
                report.Count("requests_delayed");
                return Delay(send);
        }
    }

    public void Tick()
    {
        _tick++;
        Release(upTo: _tick);
    }

    public void ReleaseAll() => Release(upTo: int.MaxValue);

    Task<TransportReply> Answered(Func<Task<TransportReply>> send)
    {
        // Blocks until the reply is there, so no second request can overtake this one.
        var reply = send().Result;
        if (reply.Status >= (int)HttpStatusCode.InternalServerError)
            BackendFailed?.Invoke(reply.Text);
        return Task.FromResult(reply);
    }

    /// <summary>On the way there, or on the way back, so that the reply is stale when it arrives.</summary>
    Task<TransportReply> Delay(Func<Task<TransportReply>> send)
    {
        // An early request is sent now and only its reply waits; otherwise the sending itself
        // waits. Held at tick 100 with a draw of 30, it is due at tick 130.
        var early = random.Value < .5f ? Answered(send) : null;
        var held = game.Backend.NewHold();
        _delayed.Add((held, _tick + random.Range(1, LongestDelayTicks)));
        return held.Hold(() => early ?? Answered(send));
    }

    void Release(int upTo)
    {
        // FindAll copies the matches, so the list may change during the loop. Each entry leaves it
        // before its release, so a nested call can't find it again.
        foreach (var entry in _delayed.FindAll(entry => entry.Due <= upTo))
        {
            _delayed.Remove(entry);
            entry.Request.Release();
        }
    }
}
