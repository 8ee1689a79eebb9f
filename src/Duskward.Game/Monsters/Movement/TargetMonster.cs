/*
 * Turns a movement type into one step per call. Setup must come first, since it supplies the
 * player's node and the charge direction; after that MonsterBehavior calls Move on each frame in
 * which the monster may act. Walking towards the player or between points needs only the current
 * position and a chosen point, while a charge is a small state machine kept in _chargeLeft and
 * _isPastSteering. The pin on the body, IsStopMove, halts them all and is also set by hits and by
 * dying.
 */
using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>Moves a monster in the way that its kind is given in the spawn table.</summary>
public sealed class TargetMonster : Component
{
    const float Arrival = .1f;
    const float SteeringTime = .2f;
    const float ChargeTime = 5;

    readonly List<Vector2> _otherPoints = [];
    TypeMonsterMove _typeMove = TypeMonsterMove.NoRotate;
    TypeMap _mapType;
    Node _player = null!;
    Vector2 _dirMoveCross;
    bool _isKinematic;
    bool _isPastSteering;
    float? _chargeLeft;
    int _pointIndex;
    Vector2? _wanderPoint;

    /// <summary>While set the monster neither walks nor is shoved by others.</summary>
    public bool IsStopMove
    {
        get => Body.IsPinned;
        set => Body.IsPinned = value;
    }

    Body Body => field ??= Node.Get<Body>()!;
    Collider Collider => field ??= Node.Get<Collider>()!;
    TargetForMoving? Path => field ??= Node.Get<TargetForMoving>();

    public void Setup(TypeMonsterMove typeMove, Node mainGroup, Node player, bool isKinematic, TypeMap mapType)
    {
        (_typeMove, _player, _mapType) = (typeMove, player, mapType);
        // Taken once from the group's centre rather than from this monster, so members set up with
        // the same group and player positions charge in parallel.
        _dirMoveCross = player.Position - mainGroup.Position;
        Body.IsKinematic = _isKinematic = isKinematic;
        _pointIndex = 0;
        _wanderPoint = null;
    }

    public void Move(float speed)
    {
        if (IsStopMove)
            return;
        speed /= PlayerManager.SpeedPerUnit;
        switch (_typeMove)
        {
            case TypeMonsterMove.ToPlayer:
                RotateFaceToTarget(_player.Position);
                Body.MovePosition(Node.Position.MovedTowards(_player.Position, speed * Time.Delta));
                break;
            case TypeMonsterMove.CrossPlayer:
                Charge(speed);
                break;
            // The list pattern demands at least one point, which keeps the index and the modulo in
            // WalkLoop valid. Without a path or points no case matches and the monster stays put.
            case TypeMonsterMove.ToListTarget when Path?.PointsFor(_typeMove, _mapType) is [_, ..] loop:
                WalkLoop(loop, speed * Time.Delta);
                break;
            case TypeMonsterMove.ToRandomTarget when Path?.PointsFor(_typeMove, _mapType) is [_, ..] points:
                Wander(points, speed * Time.Delta);
                break;
        }
    }

    /// <summary>A charge that is stopped after its steering does not get going again.</summary>
    public void StopMove()
    {
        _chargeLeft = null;
        Body.Velocity = Vector2.Zero;
    }

    public void RotateFaceToTarget(Vector2 target)
    {
        var scale = Node.LocalScale;
        // CopySign changes only the side and keeps the size: a scale of 1.5 with the target to the
        // left becomes -1.5. A target at the same X counts as left.
        Node.LocalScale = scale with { X = MathF.CopySign(scale.X, target.X > Node.Position.X ? 1 : -1) };
    }

    protected override void OnActivate() => _isPastSteering = IsStopMove = false;

    protected override void OnDeactivate()
    {
        _chargeLeft = null;
        // A charge switches the body to kinematic and the collider to a trigger; both are put back
        // here so that the pooled monster does not start its next life passing through things.
        Body.IsKinematic = _isKinematic;
        Collider.IsTrigger = false;
    }

    void Charge(float speed)
    {
        if (_chargeLeft is null && !_isPastSteering)
        {
            Body.Velocity = _dirMoveCross;
            RotateFaceToTarget(Node.Position + _dirMoveCross);
        }
        Body.Velocity = Body.Velocity.Normalized() * speed;
        // A null timer means that no phase is running. A full charge steers for 0.2 seconds, then
        // flies on for 5 and is deactivated.
        _chargeLeft ??= _isPastSteering ? ChargeTime : SteeringTime;
        if ((_chargeLeft -= Time.Delta) > 0)
            return;

        if (_isPastSteering)
            SetActive(false);
        else
        {
            // From here on it passes through everything.
            _isPastSteering = Body.IsKinematic = Collider.IsTrigger = true;
            _chargeLeft = ChargeTime;
        }
    }

    void WalkLoop(List<Vector2> loop, float step)
    {
        RotateFaceToTarget(_player.Position);
        var point = loop[_pointIndex];
        if (Vector2.Distance(Node.Position, point) <= Arrival)
            _pointIndex = (_pointIndex + 1) % loop.Count;
        // On arrival this still steps to the old point; the next index counts from the following
        // call. With three points the index runs 0, 1, 2, 0.
        Node.Position = Node.Position.MovedTowards(point, step);
    }

    void Wander(List<Vector2> points, float step)
    {
        var point = _wanderPoint ??= Random.Pick(points);
        if (Vector2.Distance(Node.Position, point) <= Arrival)
        {
            _otherPoints.Clear();
            // Leaves out the point just reached and any within Arrival of it, which would count as
            // reached at once. If none remain, the old target is kept.
            foreach (var other in points)
                if (Vector2.Distance(other, point) > Arrival)
                    _otherPoints.Add(other);
            if (_otherPoints.Count > 0)
                _wanderPoint = point = Random.Pick(_otherPoints);
        }
        RotateFaceToTarget(point);
        Node.Position = Node.Position.MovedTowards(point, step);
    }
}
