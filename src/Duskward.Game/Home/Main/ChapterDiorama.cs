/*
 * Shows a chapter's island sprite and moves it along a sine wave, 14 units up and down, with one
 * bob taking about 4.5 seconds.
 */
namespace Duskward.Game.Home;

/// <summary>A chapter's island, floating in a halo.</summary>
public sealed partial class ChapterDiorama : Component
{
    const float Bob = 14;
    const float BobsPerSecond = .22f;

    [Inject]
    readonly IAssetManager _assets = null!;

    Image _island = null!;

    public void Show(int chapter) => _island.Sprite = _assets.LoadSprite($"map_{chapter}");

    protected override void OnFrame() =>
        _island.Node.AnchoredPosition = new Vector2(0, Bob * (float)Math.Sin(Time.RealTime * BobsPerSecond * Math.Tau));
}
