using Duskward.Game.Battle;
using Duskward.Game.Player;
using Duskward.Model.Battle;

namespace Duskward.Tests.Game.Battle;

public sealed class TierLimitsTests
{
    /// <summary>
    /// A stored quality that is none of the three (from a hand-edited or newer preferences file) spawns and flashes as
    /// little as Low but shows blood and pickup flights as High does.
    /// </summary>
    [Theory]
    [InlineData(GraphicSetting.Low, "400 50 10 0 10 10")]
    [InlineData(GraphicSetting.Normal, "500 75 100 5 100 20")]
    [InlineData(GraphicSetting.High, "600 100 500 10 1000 30")]
    [InlineData((GraphicSetting)3, "400 50 10 10 1000 10")]
    [InlineData((GraphicSetting)(-1), "400 50 10 10 1000 10")]
    public void Each_quality_has_its_caps(GraphicSetting quality, string caps)
    {
        var (mobs, batch, flashes, blood, flights, numbers) = TierLimits.Of(new ConfigSettingGamePlay(), quality);

        Assert.Equal(caps, $"{mobs} {batch} {flashes} {blood} {flights} {numbers}");
    }
}
