namespace Duskward.Game.Monsters;

/// <summary>The monster launches one projectile at the hero as it dies.</summary>
public sealed class DeadDropPoison(BulletPref typeDrop) : OwnSkill
{
    MonsterBehavior? _carrier;

    protected override void OnActivate() => _carrier = Monster;

    protected override void OnFrame()
    {
        if (_carrier is not { Data.Hp: <= 0 })
            return;
        _carrier = null;
        Pool.Launch(typeDrop, Level, Node.Position, Player.Position);
    }
}
