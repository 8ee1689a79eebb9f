namespace Duskward.Engine.Animation;

/// <summary>A clip running on a track.</summary>
readonly record struct Playback(Clip Clip, double StartedAt, bool Loops, float Speed)
{
    /// <summary>When it has run through once.</summary>
    public double EndsAt => StartedAt + Clip.Duration / Speed;

    public float ProgressAt(double now)
    {
        var rounds = (now - StartedAt) * Speed / Clip.Duration;
        return (float)(Loops ? rounds % 1 : Math.Min(rounds, 1));
    }
}
