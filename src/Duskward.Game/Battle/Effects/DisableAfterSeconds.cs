namespace Duskward.Game.Battle;

/// <summary>Deactivates its node some game time after each activation.</summary>
public class DisableAfterSeconds(float timeDisable = 1) : Component
{
    /// <summary>The game time since it was activated.</summary>
    protected float Age { get; private set; }

    protected override void OnActivate() => Age = 0;

    protected override void OnFrame()
    {
        Age += Time.Delta;
        if (Age >= timeDisable)
            SetActive(false);
    }
}
