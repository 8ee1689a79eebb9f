namespace Duskward.Game.Monsters;

/// <summary>The points a monster walks between, laid out round the place where it appears.</summary>
public sealed class TargetForMoving(Vector2[] offsets, Vector2[] offsetsUpDown) : Component
{
    public List<Vector2> LsPosToMove { get; } = [];
    public List<Vector2> LsPosToMoveUpDown { get; } = [];

    public List<Vector2> PointsOn(TypeMap map) =>
        map == TypeMap.UpDown && LsPosToMoveUpDown.Count > 0 ? LsPosToMoveUpDown : LsPosToMove;

    protected override void OnActivate()
    {
        Fill(LsPosToMove, offsets);
        Fill(LsPosToMoveUpDown, offsetsUpDown);
    }

    void Fill(List<Vector2> points, Vector2[] around)
    {
        points.Clear();
        foreach (var offset in around)
            points.Add(Node.Position + offset);
    }
}
