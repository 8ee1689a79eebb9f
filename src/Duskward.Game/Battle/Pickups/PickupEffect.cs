/*
 * Keeps a count of active sparkles on the battle manager; PickUpAction reads it and shows another
 * only while it is at most 10.
 */
namespace Duskward.Game.Battle;

/// <summary>The sparkle where a pickup starts to fly.</summary>
public sealed class PickupEffect() : DisableAfterSeconds(TimeFade)
{
    public const float TimeFade = 1;

    [Inject]
    readonly InGameManager _manager = null!;

    protected override void OnActivate()
    {
        base.OnActivate();
        _manager.number_effect_pickup++;
    }

    protected override void OnDeactivate() => _manager.number_effect_pickup--;
}
