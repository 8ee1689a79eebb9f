/*
 * Moves a blade along one line by a distance worked out from its age: out, a short hang, then back
 * through the origin and beyond. Start fixes the direction and the leg times, from which Fly
 * places the blade in each frame.
 */
namespace Duskward.Game.Weapons;

/// <summary>Flies a short way out, hangs, and comes back far past the thrower. Its Speed is a time: more is slower.</summary>
public sealed class BoomerangBullet() : HeroBullet(WeaponCategory.Boomerang)
{
    const float DistanceStart = 3.5f;
    const float DistanceBack = 15;
    const float MultipleDistance = 2;
    const float HangTime = .2f;

    Vector2 _direction;
    float _outTime;
    float _backTime;

    protected override void Start()
    {
        Node.SetScale(LevelBullet.Other);
        if ((Target - Origin).Normalized() == Vector2.Zero)
            Target = new Vector2(Random.Range(-1, 1.1f), Random.Range(-1, 1.1f));
        _direction = (Target - Origin).Normalized();
        Speed = BoostedSpeed;
        _outTime = Speed * .8f;
        // The time grows with DistanceBack, so a longer return keeps its average pace. At Speed 1
        // the way out takes .8 and the return .5 * 15 / 7 = 1.07, or 14 units a second.
        _backTime = Speed * .5f * DistanceBack / (DistanceStart * MultipleDistance);
    }

    protected override void Fly()
    {
        var flightTime = _outTime + HangTime + _backTime;
        // OutSine runs the clock fast at first and slow at the end, while the total stays the
        // same. At Speed 1, with 2.07 in all, the way out ends at about .52, not .8.
        var time = Ease.OutSine.At(Age / flightTime) * flightTime;
        // Both legs add up, so the flight ends at 3.5 - 15 = -11.5, behind the origin. The hang
        // needs each ease to hold its end value outside 0 to 1.
        var distance =
            DistanceStart * Ease.OutQuad.At(time / _outTime)
            - DistanceBack * Ease.InSine.At((time - _outTime - HangTime) / _backTime);
        Node.Position = Origin + _direction * distance;
    }
}
