/*
 * Refreshes the layout, then recurses from the canvas root through active children. The paint is
 * passed by value, so a node's changes reach its descendants but not its siblings. Children are
 * drawn after their parent's own graphics and so cover them.
 */
using Duskward.Engine.Drawing;
using Duskward.Engine.Rendering;

namespace Duskward.Engine.Widgets;

/// <summary>Draws the canvas, in tree order, over the world.</summary>
sealed class CanvasPass(World world) : IDrawPass
{
    public int Order => 100;

    public void Draw(DrawList list)
    {
        Layout.Refresh(world);
        Draw(world.Canvas, list, new Paint(Color.White, Grey: false));
    }

    static void Draw(Node node, DrawList list, Paint paint)
    {
        var components = node.Components;
        // Modifiers get a loop of their own, so one listed after a graphic on the same node still
        // affects it.
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IPaintModifier modifier and Component { Enabled: true })
                paint = modifier.Modify(paint);
        if (paint.Tint.A <= 0)
            return;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true } graphic)
                graphic.Draw(list, paint);
            else if (components[i] is ParticleSystem { IsPlaying: true } particles)
                particles.Draw(list, node.WorldMatrix, paint.Tint.A);

        // Read once, so that push and pop stay paired. The node's own graphics are already drawn,
        // so its mask confines just its children.
        var clips = node.Get<ClipMask>() is { Enabled: true };
        if (clips)
            list.PushClip(node.WorldRect);
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].ActiveSelf)
                Draw(node.Children[i], list, paint);
        if (clips)
            list.PopClip();
    }
}
