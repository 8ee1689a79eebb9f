/*
 * Builds tweens by handing read, write and blend functions to the world's TweenRunner, which then
 * steps them. Drive serves the Vector2 properties and Turn the local rotation. The start value is
 * read when the tween first applies, not at the call, so a move appended to a sequence begins
 * where the one before left the node.
 */
namespace Duskward.Engine;

/// <summary>The common tweens. Each has the node as its target and eases out unless told otherwise.</summary>
public static class TweenExtensions
{
    public static Tween MoveTo(this Node node, Vector2 position, float duration) =>
        node.Drive(static n => n.Position, static (n, v) => n.Position = v, position, duration);

    public static Tween MoveLocalTo(this Node node, Vector2 position, float duration) =>
        node.Drive(static n => n.LocalPosition, static (n, v) => n.LocalPosition = v, position, duration);

    public static Tween MoveAnchoredTo(this Node node, Vector2 position, float duration) =>
        node.Drive(static n => n.AnchoredPosition, static (n, v) => n.AnchoredPosition = v, position, duration);

    public static Tween ScaleTo(this Node node, float scale, float duration) =>
        node.ScaleTo(new Vector2(scale), duration);

    public static Tween ScaleTo(this Node node, Vector2 scale, float duration) =>
        node.Drive(static n => n.LocalScale, static (n, v) => n.LocalScale = v, scale, duration);

    public static Tween ResizeTo(this Node node, Vector2 sizeDelta, float duration) =>
        node.Drive(static n => n.SizeDelta, static (n, v) => n.SizeDelta = v, sizeDelta, duration);

    /// <summary>
    /// Blends plain numbers, so from 350 to 10 it turns back through 180 rather than on through
    /// 360.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float duration) =>
        node.Turn(float.Lerp, degrees, duration);

    /// <summary>
    /// Here the end value is the amount to turn: 90 from a start of 30 ends at 120.
    /// </summary>
    public static Tween RotateBy(this Node node, float degrees, float duration) =>
        node.Turn(static (start, turn, t) => start + turn * t, degrees, duration);

    /// <summary>Swings about the present angle <paramref name="vibrato"/> times a second, and returns to it.</summary>
    public static Tween ShakeRotation(
        this Node node,
        float duration,
        float strength,
        int vibrato = 10,
        float randomness = 90,
        bool fadeOut = true
    )
    {
        // At least 2, so that a key lies between the two ends. A vibrato of 10 over 0.5 seconds
        // gives 5 swings, with keys at 0, 0.2, 0.4, 0.6, 0.8 and 1; the first keeps its default of
        // (0, 0).
        var swings = Math.Max(2, (int)(vibrato * duration));
        var keys = new (float, float)[swings + 1];
        for (var i = 1; i < swings; i++)
        {
            var time = (float)i / swings;
            // With fading, a time of 0.2 leaves 0.8 of the strength; a random value of 0.5 at
            // randomness 90 then takes an eighth off that.
            var reach = strength * (fadeOut ? 1 - time : 1) * (1 - node.World.Random.Value * randomness / 360);
            keys[i] = (time, i % 2 == 0 ? -reach : reach);
        }
        keys[swings] = (1, 0);
        var swing = new Curve(keys);
        // Linear, because the default OutQuad would crowd the swings into the beginning. This
        // blend ignores the 0 passed as degrees.
        return node.Turn((start, _, t) => start + swing.Evaluate(t), 0, duration).SetEase(Ease.Linear);
    }

    public static Tween TintTo(this ITinted tinted, Color color, float duration) =>
        tinted.Node.World.Tweens.To(
            tinted.Node,
            tinted,
            static t => t.Color,
            static (t, v) => t.Color = v,
            Color.Lerp,
            color,
            duration
        );

    /// <summary>
    /// Replaces just the alpha of the colour found at each step, so a tint made earlier can run
    /// alongside.
    /// </summary>
    public static Tween FadeTo(this ITinted tinted, float alpha, float duration) =>
        tinted.Node.World.Tweens.To(
            tinted.Node,
            tinted,
            static t => t.Color.A,
            static (t, v) => t.Color = t.Color.WithAlpha(v),
            float.Lerp,
            alpha,
            duration
        );

    /// <summary>Reports a number on its way from one value to another, for as long as the node exists.</summary>
    public static Tween TweenValue(this Node node, float from, float to, float duration, Action<float> update) =>
        node.World.Tweens.To(from, to, duration, update, node);

    public static Sequence Sequence(this Node node) => node.World.Tweens.Sequence(node);

    /// <summary>
    /// Matches by target, and stops the tweens where they are without their OnComplete callbacks.
    /// </summary>
    public static void KillTweens(this Node node) => node.World.Tweens.Kill(node);

    static Tween Drive(
        this Node node,
        Func<Node, Vector2> read,
        Action<Node, Vector2> write,
        Vector2 end,
        float duration
    ) => node.World.Tweens.To(node, node, read, write, Vector2.Lerp, end, duration);

    static Tween Turn(this Node node, Func<float, float, float, float> blend, float degrees, float duration) =>
        node.World.Tweens.To(
            node,
            node,
            static n => n.LocalRotation,
            static (n, v) => n.LocalRotation = v,
            blend,
            degrees,
            duration
        );
}
