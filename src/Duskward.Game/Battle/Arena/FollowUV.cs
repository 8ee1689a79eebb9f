namespace Duskward.Game.Battle;

/// <summary>Slides a tiled sprite as its node moves, for a layer that seems farther away.</summary>
public sealed class FollowUV(SpriteRenderer tiles, float parralax = 2) : Component
{
    protected override void OnFixedStep() => tiles.TileOffset = Node.Position / Node.LocalScale / parralax;
}
