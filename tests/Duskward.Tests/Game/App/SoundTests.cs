/*
 * Asks SoundManager for effects and music and reads Played, the clips that really started, to see
 * which requests were honoured. Run lets time pass, so that clips end and fades finish; without
 * it, requests fall into the same moment.
 */
using Duskward.Game.App;
using Duskward.Model.Battle;

namespace Duskward.Tests.Game.App;

public sealed class SoundTests : FrameTest
{
    SoundManager Sounds => Get<SoundManager>();

    /// <summary>
    /// No time passes within the loop, so no clip can end and free its place. Of 30 requests at
    /// most 5 and exactly 2 start, and the tap still gets through.
    /// </summary>
    [Fact]
    public void A_busy_pool_drops_requests_until_its_clip_ends_and_starves_no_other()
    {
        for (var i = 0; i < 30; i++)
        {
            Sounds.PlaySound(AudioList.enemy_hurt);
            Sounds.PlaySoundWeapon(WeaponCategory.Shuriken, AudioList.shuriken_hurt);
        }
        Sounds.PlaySound(AudioList.tap);
        Assert.InRange(Played.Count(name => name == "enemy_hurt"), 1, 5);
        Assert.Equal(2, Played.Count(name => name == "shuriken_hurt"));
        Assert.Equal("tap", Played[^1]);

        Run(Sounds.GetAudioClip(AudioList.enemy_hurt)!.Length + 0.1f);
        Sounds.PlaySound(AudioList.enemy_hurt);

        Assert.Equal("enemy_hurt", Played[^1]);
    }

    /// <summary>
    /// The second request comes at 0.5 s. Nothing plays by 1.2 s, though the first is long due, and
    /// the track has started by 1.4 s, so the fade counts from the second request.
    /// </summary>
    [Fact]
    public void Of_two_quick_track_requests_only_the_second_starts_after_its_own_fade()
    {
        Sounds.PlayMusicBgCustom(AudioBgList.bg_menu);
        Run(0.5f);
        Sounds.PlayMusicBgCustom(AudioBgList.bg_in_game);
        Run(0.7f);
        Assert.Empty(Played);
        Run(0.2f);

        Assert.Equal(["bg_in_game"], Played);
        Assert.Equal((true, 0.3f), (Sounds.audioSourceBG.Loop, Sounds.audioSourceBG.Volume));
    }

    /// <summary>
    /// Three flips from on end at off.
    /// </summary>
    [Fact]
    public void Music_switched_on_and_straight_off_stays_off_also_after_a_restart()
    {
        for (var flips = 0; flips < 3; flips++)
        {
            Sounds.ChangeMusicSetting();
            Run(0.3f);
        }
        Run(1);
        Restart();
        Sounds.PlayMusicBgCustom(AudioBgList.bg_menu);
        Run(1);

        Assert.Empty(Played);
        Assert.Equal((true, false), (Sounds.isSoundSetting, Sounds.isMusicSetting));
    }

    /// <summary>
    /// The win sound requested while switched off is dropped, not played later.
    /// </summary>
    [Fact]
    public void The_pause_switch_brings_back_effects_but_not_the_music()
    {
        Sounds.PlayMusicBgCustom(AudioBgList.bg_in_game);
        Run(1);

        Sounds.ChangeMusicAndSoundSetting(false);
        Sounds.PlaySound(AudioList.win);
        Sounds.ChangeMusicAndSoundSetting(true);
        Sounds.PlaySound(AudioList.tap);
        Run(1);

        Assert.Equal(["bg_in_game", "tap"], Played);
        Assert.False(Sounds.audioSourceBG.IsPlaying);
    }
}
