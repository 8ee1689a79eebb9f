namespace Duskward.Engine.Physics;

/// <summary>Where a collider is filed in the grid of its layer.</summary>
struct GridPlace
{
    public int Member;
    public int Cell;
    public bool HasMoved;
    public Collider? Previous;
    public Collider? Next;
}
