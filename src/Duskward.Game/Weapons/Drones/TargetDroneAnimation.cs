namespace Duskward.Game.Weapons;

/// <summary>Marks the point that a missile is flying to.</summary>
public sealed class TargetDroneAnimation : Component
{
    float _timeLeft;

    public DroneMissile? Missile { get; private set; }

    public void Mark(DroneMissile missile, float duration) => (Missile, _timeLeft) = (missile, duration);

    protected override void OnFrame()
    {
        _timeLeft -= Time.Delta;
        if (_timeLeft <= 0)
            SetActive(false);
    }
}
