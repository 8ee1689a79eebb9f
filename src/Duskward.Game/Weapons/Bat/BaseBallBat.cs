using Duskward.Game.App;

namespace Duskward.Game.Weapons;

/// <summary>Swings a cudgel across the hero's way.</summary>
public class BaseBallBat() : HandWeapon(WeaponCategory.BaseBallBat, AudioList.baseball_create)
{
    /// <summary>How fast the hero's own swing is played.</summary>
    protected virtual float SwingPace => 1;

    /// <summary>The swing keeps the hero's own pace.</summary>
    public override RowRules Rules { get; } = new() { Speed = RowFigure.Any };

    public override void Fire()
    {
        var (direction, isLeft) = (Player.DirectionPlayer, Player.IsFlipX_Player);
        StartVolley(_ =>
        {
            Ready<BaseBallBatBullet>(Player.Position)?.Swing(direction, isLeft);
            Player.CharacterAnim.PlayAttack("Attack_riu", SwingPace);
            PlaySound();
        });
    }
}
