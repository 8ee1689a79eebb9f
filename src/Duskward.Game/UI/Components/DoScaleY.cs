namespace Duskward.Game.UI;

/// <summary>Notes the size that its node would have at one and a half times the height. It animates nothing.</summary>
public sealed class DoScaleY : Component
{
    const float HeightFactor = 1.5f;

    public Vector2 StretchedSize { get; private set; }

    protected override void OnFirstFrame() => StretchedSize = Node.Size * new Vector2(1, HeightFactor);
}
