namespace Duskward.Game.Battle;

/// <summary>The splash of a hit. Whoever shows one counts it in; it counts itself out.</summary>
public sealed class BloodHurt() : DisableAfterSeconds(TimeShow)
{
    const float TimeShow = 1;

    [Inject]
    readonly InGameManager _manager = null!;

    protected override void OnDeactivate() => _manager.NumberBloodFx--;
}
