/*
 * Counts the click sounds of one tap by taking the place of the audio device: the class hands
 * itself to the platform before launch, and Play notes the name of each clip in _played. The test
 * walks to a screen, empties the list, holds one button and expects one click.
 */
using Duskward.Engine.Audio;
using Duskward.Game.App;
using Duskward.Model.Records;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.UI;

public sealed class ClickTests : IAudioDevice
{
    static readonly Account Player = Account.ClearedChapter(3).WithBalance(ItemIds.EventCurrency, 9000);

    readonly List<string> _played = [];

    [Theory]
    // A mouse button stays down for a tenth of a second or so, longer than a button takes to shrink.
    [InlineData("MissionCenter", "Claim", .1f)]
    [InlineData("Quest", "day_1_login/Claim", .1f)]
    [InlineData("EventCenter,TradeTab", "Trade", .1f)]
    [InlineData("EventCenter,TradeTab", "Trade", 0)]
    [InlineData("EventCenter", "Claim", .1f)]
    [InlineData("Settings", "Close", .1f)]
    [InlineData("", "Settings", .1f)]
    public void One_tap_on_a_button_clicks_once(string way, string button, float held)
    {
        using var game = GameDriver.AtHome(Player, new() { BeforeLaunch = game => game.Platform.Audio = this });
        foreach (var step in way.Split(',', StringSplitOptions.RemoveEmptyEntries))
            game.Tap(step).Settle();
        game.Run(1);
        // The taps on the way here have sounds of their own, which must not count towards the
        // single click.
        _played.Clear();

        game.Hold(button, held).Run(.5f);

        Assert.Single(_played, nameof(AudioList.button_click));
    }

    IAudioVoice? IAudioDevice.Play(AudioClip clip, float volume, bool loop)
    {
        _played.Add(clip.Name);
        return null;
    }
}
