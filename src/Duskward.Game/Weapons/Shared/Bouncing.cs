using Duskward.Game.Battle;

namespace Duskward.Game.Weapons;

/// <summary>What everything that bounces round the screen has in common.</summary>
static class Bouncing
{
    public static void HoldSpeed(this Body body, float speed) => body.Velocity = body.Velocity.Normalized() * speed;

    /// <summary>
    /// Brings the bouncer to the hero for a boss fight, so that no cage shuts it out. Returns whether it is live in
    /// the stage, or null if the stage does not say.
    /// </summary>
    public static bool? FollowStage(this Node bouncer, GameStage stage, PlayerManager hero)
    {
        if (stage == GameStage.FightBoss)
        {
            bouncer.Position = hero.Position;
            bouncer.Get<TrailRenderer>()?.Clear();
        }
        return stage switch
        {
            GameStage.Playing or GameStage.FightBoss => true,
            GameStage.Pause or GameStage.End => false,
            _ => null,
        };
    }
}
