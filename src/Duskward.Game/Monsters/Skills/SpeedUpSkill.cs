/*
 * Multiplies the monster's speed for Level.EffectTime seconds, each time Level.Delay has been
 * counted up. ActiveSkill does the counting, starts the SpeedUp routine and returns true on the
 * first call after Finish. A subclass may override AfterBoost to act before the end, but has to
 * call Finish itself, or the turn does not pass on.
 */
namespace Duskward.Game.Monsters;

/// <summary>Makes the monster run faster for a while.</summary>
public class SpeedUpSkill : OwnSkill
{
    float _waited;
    bool _isInUse;
    bool _isFinished;

    protected float NormalSpeed { get; private set; }

    /// <summary>The running boost, until it has ended.</summary>
    protected Routine? Boost { get; private set; }

    public override bool ActiveSkill()
    {
        if (_isFinished)
        {
            _isFinished = _isInUse = false;
            return true;
        }
        if (!_isInUse && HasRunUp(ref _waited, Level.Delay))
            Boost = StartRoutine(SpeedUp());
        return false;
    }

    protected virtual void AfterBoost() => Finish();

    protected void Finish()
    {
        Monster.Data.Speed = NormalSpeed;
        _isFinished = true;
    }

    protected override void OnDeactivate() => (_waited, _isInUse, _isFinished) = (0, false, false);

    IEnumerator<Wait> SpeedUp()
    {
        _isInUse = true;
        // Saved before the multiplication, so that Finish can restore it: a speed of 2 with a
        // Level.Speed of 3 becomes 6, then 2 again.
        NormalSpeed = Monster.Data.Speed;
        Monster.Data.Speed *= Level.Speed;
        yield return Wait.Seconds(Level.EffectTime);
        AfterBoost();
    }
}
