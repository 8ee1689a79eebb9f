namespace Duskward.Game.Weapons;

/// <summary>The evolved flasks, which are heard as they are thrown.</summary>
public sealed class MolotovEvo : Molotov
{
    protected override void Throw(Vector2 target) => Launch(Node.Position, target);
}
