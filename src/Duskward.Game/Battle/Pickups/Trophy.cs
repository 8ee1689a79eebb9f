namespace Duskward.Game.Battle;

/// <summary>A reward that outlasts the battle. It comes to the hero by itself, and at once when the battle ends.</summary>
public abstract class Trophy : Pickup
{
    const float TimeDelay = 1;

    float _time;

    protected override bool WaitsForHero => false;

    protected override void OnActivate()
    {
        base.OnActivate();
        _time = 0;
    }

    protected override void OnFrame()
    {
        _time += Time.Delta;
        if (Manager.IsEndGame)
            Collect();
        else if (_time >= TimeDelay)
            OnTrigger();
    }
}
