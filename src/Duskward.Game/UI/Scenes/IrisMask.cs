namespace Duskward.Game.UI;

/// <summary>The circle that closes over one screen and opens on the next. While it shows, nothing can be tapped.</summary>
public sealed partial class IrisMask : Graphic
{
    public const float OpenScale = 15;

    const float WideScale = 100;

    // At the open scale the hole just clears the corners of the screen.
    const float RadiusPerScale = 75;

    /// <summary>The size of the hole; 0 covers everything.</summary>
    public float Scale { get; private set; }

    /// <summary>Runs in real time. A closing iris stays shut; an opening one goes away.</summary>
    public void DoScaleMask(float endScale, float duration, Action? onComplete, bool isClosing)
    {
        Node.KillTweens();
        SetActive(true);
        Scale = isClosing ? WideScale : 0;
        Node.TweenValue(Scale, endScale, duration, scale => Scale = scale)
            .Unscaled()
            .OnComplete(() =>
            {
                // Hidden first, since the callback may close it again.
                SetActive(isClosing);
                onComplete?.Invoke();
            });
    }

    protected override void Draw(DrawList list, Paint paint) =>
        list.Iris(World.ScreenSize / 2, Scale * RadiusPerScale, Color * paint.Tint);
}
