/*
 * Carries out the bomb's effect as a routine that outlives the pickup moment: the node must stay
 * active until the flash has ended, because deactivating it returns it to the pool.
 */
using Duskward.Game.App;
using Duskward.Game.Monsters;

namespace Duskward.Game.Battle;

/// <summary>Clears the monsters in view and the hazards they left, and wounds bosses.</summary>
public sealed class Bomb(Node picture, FlashSpriteRender flash) : Pickup
{
    public const float FlashTime = 0.6f;

    [Inject]
    readonly MonsterSpawnerController _spawner = null!;

    protected override void OnActivate()
    {
        base.OnActivate();
        picture.SetActive(true);
        flash.SetActive(false);
    }

    protected override void PickupAction() => StartRoutine(Blast());

    IEnumerator<Wait> Blast()
    {
        picture.SetActive(false);
        _spawner.DelaySpawnMob();
        Sound.PlaySound(AudioList.explosion);
        // Loops over a copy, so a death may change the dictionary meanwhile.
        foreach (var monster in Player.DictEnemyTarget.Values.ToArray())
            monster.OnDieFast();
        flash.SetActive(true);
        flash.Flash();
        Manager.RemoveAllHazards();
        yield return Wait.Seconds(FlashTime);
        SetActive(false);
    }
}
