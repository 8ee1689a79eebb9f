namespace Duskward.Game.Weapons;

/// <summary>Switches its node's trigger off and on, so that monsters standing in it enter it again and again.</summary>
public sealed class ContactPulse(float onTime, float offTime) : Component
{
    Collider _trigger = null!;
    float _timeLeft;

    protected override void OnCreate() => _trigger = Node.Trigger()!;

    protected override void OnActivate() => (_trigger.Enabled, _timeLeft) = (true, 0);

    protected override void OnFrame()
    {
        _timeLeft -= Time.Delta;
        if (_timeLeft >= 0)
            return;
        _trigger.Enabled = !_trigger.Enabled;
        _timeLeft = _trigger.Enabled ? onTime : offTime;
    }
}
