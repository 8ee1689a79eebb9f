namespace Duskward.Game.Weapons;

/// <summary>Spirals clockwise outwards from where it was thrown, turning by the row's Other in each frame.</summary>
public sealed class BoomerangBulletEvo() : HeroBullet(WeaponCategory.BoomerangEvo)
{
    float _angle;
    float _radius;

    protected override void Start() => (_angle, _radius) = ((Target - Origin).Angle(), 0);

    protected override void Fly()
    {
        var next = Origin + Mathf.Direction(_angle) * _radius;
        Node.Rotation = (next - Node.Position).Angle();
        Node.Position = next;
        _angle -= LevelBullet.Other;
        _radius += Speed * Time.Delta;
    }
}
