using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>The warning before a dash: a band that grows from the monster towards what it will dash at.</summary>
public sealed class LineToTarget(SpriteRenderer band) : Component
{
    const float Speed = 10;

    Node? _target;
    Vector2 _head;
    float _width;

    public static LineToTarget Build()
    {
        var band = new SpriteRenderer("warning_line") { SortingLayer = SortLayer.Ground };
        var line = new Node("Line").Having(band).Add(new LineToTarget(band));
        line.SetActive(false);
        return line;
    }

    public void Setup(Node target, float width)
    {
        (_target, _head, _width) = (target, Node.Position, width);
        band.Size = Vector2.Zero;
        band.BorderScale = width;
        SetActive(true);
    }

    public void DisableLine() => SetActive(false);

    protected override void OnLateFrame()
    {
        _head = _head.MovedTowards(_target!.Position, Speed * Time.Delta);

        // In the parent's space, which is mirrored whenever the monster faces left.
        var reach = Node.Parent!.ToLocal(_head);
        Node.LocalRotation = reach.Angle();
        band.Size = new Vector2(reach.Length(), _width);
    }
}
