/*
 * Runs the background music on one source. Both public play methods go through ChangeMusic, which
 * cancels whatever is pending and fades the old track out before the new one starts. A custom
 * track loops, while the menu music queues its own successor by the clip's length. With the music
 * switched off, no new track starts.
 */
namespace Duskward.Game.App;

public sealed partial class SoundManager
{
    const float FADE_TIME = 0.8f;
    const float MusicVolume = 0.3f;

    static readonly AudioBgList[] Playlist = [AudioBgList.bg_in_game, AudioBgList.bg_menu];

    int _indexMusicCurrent;

    public AudioSource audioSourceBG { get; private set; } = null!;

    /// <summary>
    /// Null for none or for a clip the library lacks; StartTrack then plays nothing, so the fade
    /// ends in silence.
    /// </summary>
    public AudioClip? GetBGAudioClip(AudioBgList audioBg) =>
        audioBg == AudioBgList.none ? null : _library.Find(audioBg.ToString());

    /// <summary>Fades out what is playing, then loops the track.</summary>
    public void PlayMusicBgCustom(AudioBgList audioName) => ChangeMusic(() => StartTrack(audioName, loop: true));

    /// <summary>Fades out what is playing, then plays every track in turn from a random one.</summary>
    public void PlayMusicBgMenu() =>
        ChangeMusic(() =>
        {
            // PlayNextTrack steps forward before it plays, so drawing 0 starts with bg_menu and
            // drawing 1 wraps round to bg_in_game.
            _indexMusicCurrent = Random.Range(0, Playlist.Length);
            PlayNextTrack();
        });

    public void PlayNextTrack()
    {
        // Checked on every turn, so a queued call that comes due while the music is off ends the
        // chain.
        if (!isMusicSetting)
            return;
        _indexMusicCurrent = (_indexMusicCurrent + 1) % Playlist.Length;
        // A missing clip queues nothing, which ends the rotation.
        if (StartTrack(Playlist[_indexMusicCurrent], loop: false) is { } clip)
            Invoke(PlayNextTrack, clip.Length);
    }

    /// <summary>Also cancels a pending fade, which would otherwise start its track afterwards.</summary>
    public void StopMusicBgMenu()
    {
        StopAllRoutines();
        audioSourceBG.Stop();
    }

    void ChangeMusic(Action start)
    {
        if (!isMusicSetting)
            return;
        // Drops the queued next track, which would cut into the new one, and any running fade, so
        // that two fades never compete for the volume.
        CancelInvoke();
        StopAllRoutines();
        StartRoutine(FadeOut(start));
    }

    IEnumerator<Wait> FadeOut(Action then)
    {
        // Starts from the present volume, so a fade that replaces another does not jump back up.
        // From 0.3 with 0.4 of the 0.8 seconds left, the volume is 0.15.
        var volume = audioSourceBG.Volume;
        for (var remaining = FADE_TIME; remaining > 0; remaining -= Time.Delta)
        {
            audioSourceBG.Volume = volume * remaining / FADE_TIME;
            yield return Wait.Frame;
        }
        audioSourceBG.Volume = 0;
        audioSourceBG.Stop();
        then();
    }

    AudioClip? StartTrack(AudioBgList track, bool loop)
    {
        if (GetBGAudioClip(track) is not { } clip)
            return null;
        // The fade left the volume at 0, so it must be restored before playing.
        audioSourceBG.Volume = MusicVolume;
        audioSourceBG.Play(clip, loop);
        return clip;
    }
}
