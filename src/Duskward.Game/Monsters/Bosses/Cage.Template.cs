/*
 * Builds the node tree of a boss cage in one of three outlines. Round, Box and Octagon only work
 * out the corners and the half extent. Build closes the outline, lays a solid fence and wider
 * trigger thorns along it, and sets posts and ground marks. Posts and thorns share one child node,
 * so that the Cage component can switch them together.
 */
using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

public sealed partial class Cage
{
    public const float FenceRadius = .35f;

    const float PostSpacing = .6f;
    const float PostFoot = .5f;

    // The thorns reach a little beyond the fence, so that whoever it holds back touches them.
    const float ThornRadius = FenceRadius + .1f;
    const int MinionPoints = 12;

    public static Node Round(float radius) => Build(Ring.Of(40, new(radius)), new(radius));

    public static Node Box(Vector2 halfSize) => Build(Ring.Square(4, halfSize), halfSize);

    /// <summary>A box whose corners are cut off.</summary>
    public static Node Octagon(Vector2 halfSize) =>
        Build(Ring.Of(8, halfSize / Mathf.Direction(22.5f).X, startAngle: 22.5f), halfSize);

    static Node Build(Vector2[] corners, Vector2 halfSize)
    {
        // The first corner is repeated at the end, because PostsAlong joins only neighbours;
        // without it the last side would stay open.
        Vector2[] fence = [.. corners, corners[0]];
        var thorns = new PolylineCollider(ThornRadius) { Layer = Layer.Terrain, IsTrigger = true }.SetPoints(fence);
        var groupThron = new Node("GroupThron") { Tag = Tag.Cage }.Having(thorns);
        var background = new Node("Background");
        foreach (var (index, at) in PostsAlong(fence).Index())
        {
            groupThron.With(Post(at, index % 2 == 0 ? "cage_post" : "cage_post_b"));
            background.With(MonsterEffects.GroundMark("warning_ring", PostSpacing, at));
        }

        var spawnPoints = Array.ConvertAll(
            Ring.Of(MinionPoints, halfSize * .75f),
            at => new Node("Spawn") { LocalPosition = at }
        );
        // The solid fence sits on the root and not under groupThron, so it already holds while
        // posts and thorns are hidden during the entrance.
        return new Node(nameof(Cage)) { Tag = Tag.Cage }
            .Having(new PolylineCollider(FenceRadius) { Layer = Layer.Terrain }.SetPoints(fence))
            .Having(new Cage(groupThron, background, thorns, spawnPoints) { Corners = corners })
            .With([groupThron, background, .. spawnPoints]);
    }

    /// <summary>
    /// Cuts each side into equal steps of at most PostSpacing and leaves its end to the next side,
    /// so no corner gets two posts. A side of 2 gives Ceiling(3.33) = 4 posts, at 0, 0.5, 1 and
    /// 1.5.
    /// </summary>
    static IEnumerable<Vector2> PostsAlong(Vector2[] fence) =>
        from side in fence.Zip(fence[1..])
        let posts = (int)MathF.Ceiling(Vector2.Distance(side.First, side.Second) / PostSpacing)
        from post in Enumerable.Range(0, posts)
        select Vector2.Lerp(side.First, side.Second, (float)post / posts);

    static Node Post(Vector2 at, string art)
    {
        var post = new Node("Post") { LocalPosition = at };
        var sprite = new SpriteRenderer(art)
        {
            SortingLayer = SortLayer.Figures,
            SortAnchor = post,
            SortDrop = PostFoot,
        };
        var animator = new Animator(MonsterClips.Rise) { Entrance = MonsterClips.Rise.Name };
        return post.Having(sprite).Having(animator.Bind(art, sprite));
    }
}
