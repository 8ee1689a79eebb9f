using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>Lit once the patrol has gathered all that it can hold.</summary>
public sealed class PatrolDot(IPatroDataHelper patrol) : NoticeDot
{
    public override FeatureType Feature => FeatureType.Patrol;

    public override async Task<Notice> Check(NoticeQuery query) =>
        (await patrol.GetPatrolData(false))?.IsMaxPatrolReward(query.Screen.World.Clock.RealTime) == true;
}
