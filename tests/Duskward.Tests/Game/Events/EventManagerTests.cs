/*
 * Checks on a bare game, without screens, which event the manager picks from the backend's list
 * and how it reports the seconds left to its listeners.
 */
using Duskward.Game.Events;
using Duskward.Tests.Game.Player;

namespace Duskward.Tests.Game.Events;

public sealed class EventManagerTests
{
    [Fact]
    public void The_first_running_event_counts_down_to_one_last_call()
    {
        using var game = BareGame.Loaded();
        var events = game.Resolve<IEventManager>();
        var now = game.Hub.AdminData.EstimatedServerTime;
        // An end equal to now is already over and a start equal to now is running, so the second
        // entry wins; the third runs too but comes later.
        game.Backend.AnswerNext(
            "game/settings",
            200,
            $$$"""
            {"msg":"success","data":{"events":[
              {"event_id":"over","start_time":0,"end_time":{{{now}}}},
              {"event_id":"running","start_time":{{{now}}},"end_time":{{{now + 4}}}},
              {"event_id":"later in the list","start_time":0,"end_time":{{{now + 99}}}}]}}
            """
        );
        // Asked again when the event ends, the backend has nothing that follows it.
        game.Backend.AnswerNext("game/settings", 200, """{"msg":"success","data":{"events":[]}}""");
        List<long> counts = [];
        // This listener removes itself during the callback, which must not disturb the others.
        // Adding counts.Add twice must still report each second once, or the last four would hold
        // doubles.
        events.RegisterEventTime(LeaveAtOnce);
        events.RegisterEventTime(counts.Add);
        events.RegisterEventTime(counts.Add);

        game.Await(events.GetDataFromServer).Run(8);

        Assert.Equal("running", events.EventData!.event_id);
        Assert.Equal([3, 2, 1, 0], counts[^4..]);
        Assert.True(events.IsEventEnded());

        void LeaveAtOnce(long secondsLeft) => events.UnregisterEventTime(LeaveAtOnce);
    }
}
