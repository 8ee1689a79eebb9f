namespace Duskward.Game.Weapons;

/// <summary>A slash that sweeps to its end point in the row's Speed seconds, and then rides with the hero.</summary>
public class KatanaBullet(WeaponCategory kind = WeaponCategory.Katana) : HeroBullet(kind)
{
    protected override void Fly()
    {
        if (Age - Time.Delta < LevelBullet.Speed)
            Node.Position = Vector2.Lerp(Origin, Target, Ease.OutQuad.At(Age / LevelBullet.Speed));
    }
}
