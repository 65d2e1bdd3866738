/*
 * Plays sound requests through three sources: effects are looked up in the sound loader by group
 * and id and sent to the effects source as one-shots, while music is set as a source's clip and
 * looped. Scene events drive the music: loading a scene stops it, and the loaded scene picks the
 * next track. The stored switches reach playback only as mutes on the sources, so muted music
 * still counts as playing. OnCreateInstance fills the sources, and calls that find a source,
 * loader or clip missing do nothing.
 */
using Vintrel.Engine.Audio;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Assets;

/// <summary>
/// Every sound of the game: one-shot effects by group and id from the sound loader, looping music by
/// scene, and the "Music" and "Sound" switches kept on the device.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>, ILoadScene, IUiSounds
{
    public const string KEY_MUSIC = "Music";
    public const string KEY_SOUND = "Sound";

    public SoundSource? m_SfxSource;
    public SoundSource? m_BgMusic;
    public SoundSource? m_BgMusicMap;

    private bool registered;

    protected override void OnCreateInstance()
    {
        // A source that is already assigned is kept; only missing ones are made.
        m_SfxSource ??= new SoundSource(Engine.Audio, isMusic: false);
        m_BgMusic ??= new SoundSource(Engine.Audio, isMusic: true);
        m_BgMusicMap ??= new SoundSource(Engine.Audio, isMusic: true);
        // The stored switches are applied before any music starts, so a switched-off sound is
        // muted from the outset.
        UpdateMusicSound();
        // Play returns at once without a clip, so this starts music only on a source that already
        // holds one.
        if (Music) m_BgMusic.Play();
    }

    /// <summary>Registers with the scene loader once, however often the manager is enabled.</summary>
    protected override void OnEnable()
    {
        if (registered) return;
        registered = true;
        this.RegisterListenerLoadScene(true);
    }

    public void OnSceneLoading(SceneID sceneID) => StopMusic();

    public void OnSceneLoaded(SceneID sceneID)
    {
        // Other scenes start nothing here, and OnSceneLoading has already stopped the earlier
        // music.
        if (sceneID == SceneID.GamePlay) PlayMusicBG(BackgroundMusicType.MusicGamePlay);
        else if (sceneID == SceneID.MainMenu) PlayMusicBG(BackgroundMusicType.MusicGameMenu);
    }

    public bool Music
    {
        // A device with no stored value counts as on; any stored value but 1 reads as off.
        get => Engine.Settings.GetInt(KEY_MUSIC, 1) == 1;
        // This only stores the choice; SetMusicOn or UpdateMusicSound carries it to the sources.
        set => Save(KEY_MUSIC, value);
    }

    public bool Sound
    {
        get => Engine.Settings.GetInt(KEY_SOUND, 1) == 1;
        set
        {
            Save(KEY_SOUND, value);
            SetSoundOn(value);
        }
    }

    /// <summary>
    /// The enum value is the clip id within the group: FX_ShowPanel asks for a random clip with id
    /// 2 in UISoundFX.
    /// </summary>
    public void PlaySoundGameUI(UISoundType type) => PlayEffect(SoundTypeGame.UISoundFX, (int)type);

    public void PlaySoundNormalAttack(ClassType classType) => PlayEffect(SoundTypeGame.CharacterAttackNormal, (int)classType);

    public void PlaySoundSkill(ClassType classType, int skillID) => PlayEffect(SkillGroup(classType), skillID);

    public void PlaySoundMonsterAttack(SoundMonsterAttack type, bool isLoop)
    {
        if (!isLoop) PlayEffect(SoundTypeGame.MonsterAttack, (int)type);
    }

    public void PlaySoundMonsterDie(SoundMonsterDie type) => PlayEffect(SoundTypeGame.MonsterDealth, (int)type);

    public void PlaySoundGameOther(SoundOtherGame type) => PlayEffect(SoundTypeGame.Other, (int)type);

    public void PlayOneShotClip(AudioClip? clip)
    {
        if (clip != null) m_SfxSource?.PlayOneShot(clip);
    }

    public void PlayMusicBG(BackgroundMusicType type)
    {
        var clip = Loader()?.GetRandomClipSound(SoundTypeGame.MusicBackground, (int)type);
        // Without a clip the current music plays on untouched.
        if (clip == null || m_BgMusic == null) return;
        m_BgMusic.clip = clip;
        PlayMusicOnAudioSource(m_BgMusic, true);
    }

    public void StopMusic()
    {
        // Both sources are told, as either may hold the shared track; each ends it only if its own
        // clip is current.
        m_BgMusic?.Stop();
        m_BgMusicMap?.Stop();
    }

    public void PauseMusic()
    {
        m_BgMusic?.Pause();
        m_BgMusicMap?.Pause();
    }

    public void ResumeMusic()
    {
        m_BgMusic?.UnPause();
        // If both were playing when paused, the map source resumes last and so takes the shared
        // track.
        m_BgMusicMap?.UnPause();
    }

    /// <summary>
    /// Effects requested during the pause are dropped, not queued.
    /// </summary>
    public void PauseSound() => m_SfxSource?.Pause();

    public void ResumeSound() => m_SfxSource?.UnPause();

    /// <summary>
    /// Stopping also clears a pause, so later effects are heard again.
    /// </summary>
    public void StopSound() => m_SfxSource?.Stop();

    public void PauseSoundLoop() => m_SfxSource?.Pause();

    public void ResumeSoundLoop() => m_SfxSource?.UnPause();

    /// <summary>Plays the map music source with the clip it holds.</summary>
    public void PlaySoundMap(object? type, bool isLoop)
    {
        if (m_BgMusicMap != null) PlayMusicOnAudioSource(m_BgMusicMap, m_BgMusicMap.loop);
    }

    public static void PlayMusicOnAudioSource(SoundSource source, bool isLoop)
    {
        // The loop flag must be set first, because Play hands it to the engine with the clip.
        source.loop = isLoop;
        source.Play();
    }

    /// <summary>Mutes or unmutes both music sources; the setting is not saved.</summary>
    public void SetMusicOn(bool isOn)
    {
        if (m_BgMusic != null) m_BgMusic.mute = !isOn;
        if (m_BgMusicMap != null) m_BgMusicMap.mute = !isOn;
    }

    /// <summary>Mutes or unmutes the effects source; the setting is not saved.</summary>
    public void SetSoundOn(bool isOn)
    {
        if (m_SfxSource != null) m_SfxSource.mute = !isOn;
    }

    public void UpdateMusicSound()
    {
        SetMusicOn(Music);
        SetSoundOn(Sound);
    }

    public void StopAll() => StopMusic();

    public void PlayDefaultBGM()
    {
    }

    public void PlayBackgroundMusic()
    {
    }

    /// <summary>The skill group of a class; classes without one play the knight's.</summary>
    public static SoundTypeGame SkillGroup(ClassType classType) => classType switch
    {
        ClassType.Cleric => SoundTypeGame.SkillClericWeaponsFX,
        ClassType.Archer => SoundTypeGame.SkillArcherWeaponsFX,
        ClassType.Assassin => SoundTypeGame.SkillAssassinWeaponsFX,
        ClassType.Mage => SoundTypeGame.SkillMageWeaponsFX,
        _ => SoundTypeGame.SkillKnightWeaponsFX,
    };

    private void PlayEffect(SoundTypeGame group, int id) => PlayOneShotClip(Loader()?.GetRandomClipSound(group, id));

    private static LoadSoundFromAssetbundle? Loader() => LoadSoundFromAssetbundle.s_Instance;

    private void Save(string key, bool isOn)
    {
        Engine.Settings.SetInt(key, isOn ? 1 : 0);
        Engine.Settings.Save();
    }
}
