namespace Duskward.Game.Monsters;

/// <summary>The points a monster walks between, laid out round the place where it appears unless it is told another.</summary>
public sealed class TargetForMoving(Vector2[] offsets, Vector2[] offsetsUpDown) : Component
{
    public List<Vector2> LsPosToMove { get; } = [];
    public List<Vector2> LsPosToMoveUpDown { get; } = [];

    /// <summary>The points for a way of moving. A loop is the same on every map; a wanderer has its own for roads.</summary>
    public List<Vector2> PointsFor(TypeMonsterMove move, TypeMap map) =>
        move switch
        {
            TypeMonsterMove.ToRandomTarget when map == TypeMap.UpDown && LsPosToMoveUpDown.Count > 0 =>
                LsPosToMoveUpDown,
            TypeMonsterMove.ToRandomTarget or TypeMonsterMove.ToListTarget => LsPosToMove,
            _ => [],
        };

    public void LayOutRound(Vector2 centre)
    {
        Fill(LsPosToMove, offsets);
        Fill(LsPosToMoveUpDown, offsetsUpDown);

        void Fill(List<Vector2> points, Vector2[] around)
        {
            points.Clear();
            foreach (var offset in around)
                points.Add(centre + offset);
        }
    }

    protected override void OnActivate() => LayOutRound(Node.Position);
}
