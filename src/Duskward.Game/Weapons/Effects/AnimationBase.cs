using Duskward.Game.Battle;

namespace Duskward.Game.Weapons;

/// <summary>An effect that hides itself after a time, which the hero's duration boost stretches.</summary>
public class AnimationBase : Component, IAnimation
{
    float _currentTimeDisable;

    /// <summary>Seconds; with 0 it stays until its owner hides it.</summary>
    public float TimeDisable { get; set; }

    [Inject]
    protected PlayerManager Player { get; private set; } = null!;

    public virtual void DisableObject() => SetActive(false);

    protected override void OnFrame()
    {
        if (TimeDisable == 0)
            return;
        _currentTimeDisable += Time.Delta;
        if (_currentTimeDisable < TimeDisable.RaisedBy(Player.BootData.DurationBoot))
            return;
        _currentTimeDisable = 0;
        DisableObject();
    }

    protected override void OnDeactivate() => _currentTimeDisable = 0;
}
