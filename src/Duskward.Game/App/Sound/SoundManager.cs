using Duskward.Game.Storage;

namespace Duskward.Game.App;

/// <summary>Plays effects from fixed pools of sources, dropping a request when its pool is busy, and the music.</summary>
public sealed partial class SoundManager : Component
{
    const int GeneralSources = 10;
    const int DefaultWeaponSources = 2;

    /// <summary>
    /// The most frequent battle sounds have pools of their own, so that they cannot starve the rest. The click has a
    /// single voice: a press that both its button and its handler sound, or a close button and the popup it closes,
    /// clicks once.
    /// </summary>
    static readonly (AudioList Sound, int Sources)[] SpecialPools =
    [
        (AudioList.button_click, 1),
        (AudioList.enemy_hurt, 3),
        (AudioList.shuriken_create, 2),
        (AudioList.get_exp_in_game, 4),
        (AudioList.spin_tick, 4),
        (AudioList.lightning_create, 2),
    ];

    readonly Dictionary<AudioList, AudioClip?> _clips = [];
    readonly Dictionary<AudioList, AudioSource[]> _specialPools = [];
    readonly Dictionary<WeaponCategory, AudioSource[]> _dictSoundWp = [];
    AudioSource[] _generalPool = [];
    DataManager _data = null!;
    SoundLibrary _library = null!;
    IAudioDevice? _device;

    public bool isSoundSetting { get; private set; } = true;
    public bool isMusicSetting { get; private set; } = true;

    public void PlaySound(AudioList audioName)
    {
        if (isSoundSetting && GetAudioClip(audioName) is { } clip)
            PlayOnFreeSource(_specialPools.GetValueOrDefault(audioName, _generalPool), clip);
    }

    public void PlaySound(AudioClip audioClip)
    {
        if (isSoundSetting)
            PlayOnFreeSource(_generalPool, audioClip);
    }

    public void PlaySoundRandom(AudioClip[] audio_clips) => PlaySound(Random.Pick(audio_clips));

    /// <summary>Each weapon kind has its own pool, so one fast weapon cannot silence the others.</summary>
    public void PlaySoundWeapon(WeaponCategory wp, AudioList audioName)
    {
        if (!isSoundSetting || GetAudioClip(audioName) is not { } clip)
            return;
        SetUpSoundWeaponWhenCreate(wp, DefaultWeaponSources);
        if (_dictSoundWp.TryGetValue(wp, out var pool))
            PlayOnFreeSource(pool, clip);
    }

    /// <summary>Gives the kind its sources, unless it has some already.</summary>
    public void SetUpSoundWeaponWhenCreate(WeaponCategory wp, int numberSound)
    {
        if (numberSound > 0 && !_dictSoundWp.ContainsKey(wp))
            _dictSoundWp[wp] = NewPool(numberSound);
    }

    public void UnLoadSoundWeapon()
    {
        foreach (var source in _dictSoundWp.Values.SelectMany(pool => pool))
            source.Stop();
        _dictSoundWp.Clear();
    }

    /// <summary>Effects only; the music stays audible.</summary>
    public void MuteAllAudioSource(bool isMute)
    {
        foreach (
            var source in _specialPools.Values.Concat(_dictSoundWp.Values).Append(_generalPool).SelectMany(pool => pool)
        )
            source.Mute = isMute;
    }

    public AudioClip? GetAudioClip(AudioList audioList)
    {
        if (!_clips.TryGetValue(audioList, out var clip))
            _clips[audioList] = clip = _library.Find(audioList.ToString());
        return clip;
    }

    public void ChangeSoundSetting() => StoreSwitches(!isSoundSetting, isMusicSetting);

    public void ChangeMusicSetting()
    {
        StoreSwitches(isSoundSetting, !isMusicSetting);
        PlayMusicBgCustom(AudioBgList.bg_menu);
    }

    /// <summary>Switching on starts no track: the music returns with the next menu or battle.</summary>
    public void ChangeMusicAndSoundSetting(bool isActive) => StoreSwitches(isActive, isActive);

    public void ChangeSettingInGame(bool isOn, AudioBgList audioBgList)
    {
        StoreSwitches(isOn, isOn);
        PlayMusicBgCustom(audioBgList);
    }

    static void PlayOnFreeSource(AudioSource[] pool, AudioClip clip) =>
        Array.Find(pool, static source => !source.IsPlaying)?.Play(clip);

    [Inject]
    public void Inject(DataManager data, SoundLibrary library, IPlatform platform)
    {
        (_data, _library, _device) = (data, library, platform.Audio);
        isSoundSetting = data.GetBool(SaveTag.SOUND_SETTING, true);
        isMusicSetting = data.GetBool(SaveTag.MUSIC_SETTING, true);
        audioSourceBG = new AudioSource(Time, _device);
        _generalPool = NewPool(GeneralSources);
        foreach (var (sound, sources) in SpecialPools)
            _specialPools[sound] = NewPool(sources);
    }

    AudioSource[] NewPool(int sources) => [.. Enumerable.Range(0, sources).Select(_ => new AudioSource(Time, _device))];

    void StoreSwitches(bool sound, bool music)
    {
        (isSoundSetting, isMusicSetting) = (sound, music);
        _data.SetBool(SaveTag.MUSIC_SETTING, music);
        _data.SetBool(SaveTag.SOUND_SETTING, sound);
        if (!music)
            StopMusicBgMenu();
    }
}
