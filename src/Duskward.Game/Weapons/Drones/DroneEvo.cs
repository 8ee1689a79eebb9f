/*
 * Fires two streams of missiles from one drone, each with half of the row's Amount, so 6 gives 3
 * and 3. Fire starts both volleys and then turns their aims by 47 and -61 degrees, which keeps the
 * streams from moving in step.
 */
namespace Duskward.Game.Weapons;

/// <summary>Both drones in one. It never rests, and fires two streams whose aims turn independently.</summary>
public sealed class DroneEvo() : Drone(WeaponCategory.DroneA)
{
    const float RandomPosANext = 47;
    const float RandomPosBNext = -61;

    float _angleLeft;
    float _angleRight;

    public override RowRules Rules { get; } =
        new()
        {
            Duration = RowFigure.Any,
            PairedQuantity = true,
            MovesByItself = true,
        };

    protected override int VolleySize => Row.Amount / 2;

    public override void Fire()
    {
        PlaySound();
        // The lambda reads the angle when a shot leaves, not when the volley starts, so a shot
        // sent after Fire returns uses the angle already moved on.
        StartVolley(_ => SendMissile(_angleLeft, Scatter(.3f)));
        StartVolley(_ => SendMissile(_angleRight, Scatter(1)));
        _angleLeft += RandomPosANext;
        _angleRight += RandomPosBNext;
    }
}
