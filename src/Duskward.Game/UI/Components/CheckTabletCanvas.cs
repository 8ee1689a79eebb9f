namespace Duskward.Game.UI;

/// <summary>Works out whether a canvas should match the screen's height, as on a tablet, or its width.</summary>
public sealed class CheckTabletCanvas(DeviceFacts device) : Component
{
    const float LargestPhoneInches = 6.5f;
    const float MatchHeight = 100;

    /// <summary>0 to match the width, 100 to match the height.</summary>
    public float Match { get; private set; }

    public void CheckTablet() => Match = IsTablet() ? MatchHeight : 0;

    public bool IsTablet() =>
        DeviceDiagonalSizeInInches() > LargestPhoneInches
        && Math.Max(device.ScreenWidth, device.ScreenHeight) / Math.Min(device.ScreenWidth, device.ScreenHeight) < 2;

    public float DeviceDiagonalSizeInInches() =>
        new Vector2(device.ScreenWidth, device.ScreenHeight).Length() / device.Dpi;

    protected override void OnCreate() => CheckTablet();
}
