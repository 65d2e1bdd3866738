using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.Audio;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Assets;

/// <summary>
/// Loads the menu or battle sound bundle at the end of each bundle sync and at every scene change,
/// sorts its clips into the sound groups, and opens the scene loader's sound gate after every load.
/// Its object must live for the whole run.
/// </summary>
internal sealed class LoadSoundFromAssetbundle : Singleton<LoadSoundFromAssetbundle>, ILoadScene
{
    public const int MAX_SOUND_ID = 29;

    public List<SoundInfo>? lstSoundsInfo;
    public bool m_IsLoadSound;
    public bool m_IsFirstLoad;
    public List<BundleAsset>? m_listTemp = new();

    /// <summary>The remote configuration's seasonal switch, read for each clip while sorting.</summary>
    public Func<bool> isChristmasEvent = static () => false;

    private LatestSceneLoad? sceneLoad;

    protected override void OnCreateInstance()
    {
        this.RegisterListener(EventID.AssetBundleSynced, LoadSound);
        this.RegisterListenerLoadScene(true);
        lstSoundsInfo = NewSoundInfos();
    }

    protected override void OnDestroyed()
    {
        this.RemoveListener(EventID.AssetBundleSynced, LoadSound);
        base.OnDestroyed();
    }

    public void ResetListSound() => lstSoundsInfo = NewSoundInfos();

    public void LoadSound(object? payload)
    {
        if (payload is false) SceneLoad.Request(SceneID.MainMenu);
    }

    /// <summary>Loads the coming scene's sound, then opens the sound gate; a notice during a load is loaded next.</summary>
    public void OnSceneLoading(SceneID sceneID)
    {
        m_IsLoadSound = true;
        SceneLoad.Request(sceneID);
    }

    private LatestSceneLoad SceneLoad => sceneLoad ??= new LatestSceneLoad(this, LoadDataFromAssetBundle, () => SceneLoader.s_Instance.SetSoundLoadDone());

    public void OnSceneLoaded(SceneID sceneID) => m_IsLoadSound = false;

    /// <summary>A random clip of the group with that id (0 to 29); none when there is none.</summary>
    public AudioClip? GetRandomClipSound(SoundTypeGame type, int idIndexSound)
    {
        if (lstSoundsInfo == null || (int)type < 0 || (int)type >= lstSoundsInfo.Count) return null;
        if (idIndexSound < 0 || idIndexSound > MAX_SOUND_ID) return null;
        var clips = GetIndexListAudioClip(lstSoundsInfo[(int)type], idIndexSound);
        return clips == null || clips.Count == 0 ? null : clips[Engine.Random.Range(0, clips.Count)];
    }

    /// <summary>The clips of the group with that id; a loop, as it runs for every sound played.</summary>
    public static List<AudioClip>? GetIndexListAudioClip(SoundInfo info, int id)
    {
        foreach (AudiosClipInfo group in info.listAudioGroup)
        {
            if (group.idSound == id) return group.listAudioClips;
        }
        return null;
    }

    public static int CheckAudioExist(SoundInfo info, AudiosClipInfo clipInfo) =>
        info.listAudioGroup.FindIndex(g => g.idSound == clipInfo.idSound);

    public static void AddAudioToList(SoundInfo info, AudiosClipInfo clipInfo)
    {
        var index = CheckAudioExist(info, clipInfo);
        if (index >= 0) info.listAudioGroup[index].listAudioClips.AddRange(clipInfo.listAudioClips);
        else info.listAudioGroup.Add(clipInfo);
    }

    /// <summary>Sorts clips into fresh groups; clips whose names fit no prefix are skipped with a warning.</summary>
    public static void SortClips(List<SoundInfo> infos, IEnumerable<BundleAsset> clips, Func<bool> isChristmasEvent)
    {
        foreach (var info in infos) info.listAudioGroup.Clear();
        foreach (var sound in clips.OfType<BundleSound>())
        {
            var place = ClipSorting.Sort(sound.Name, isChristmasEvent());
            if (place.Warning != null) CommonDebug.LogWarning(place.Warning);
            if (place.Group is not { } group) continue;
            AddAudioToList(infos[(int)group], new AudiosClipInfo { idSound = place.Id, listAudioClips = { sound.Clip } });
        }
    }

    private IEnumerator LoadDataFromAssetBundle(SceneID scene)
    {
        var bundle = scene == SceneID.GamePlay ? AssetBundleType.soundgame : AssetBundleType.soundmenu;
        var manager = AssetBundleManager.s_Instance;
        if (manager != null) yield return manager.LoadAssetBundleInGameForever(bundle, list => m_listTemp = list);
        if (m_listTemp != null)
        {
            lstSoundsInfo ??= NewSoundInfos();
            SortClips(lstSoundsInfo, m_listTemp, isChristmasEvent);
            if (!m_IsFirstLoad)
            {
                m_IsFirstLoad = true;
                SceneObject.FindFirst<IStartupProgress>()?.StepDone(StartupStepNames.LOAD_ASSET_BUNDLE_SOUND);
            }
        }
    }

    private static List<SoundInfo> NewSoundInfos() =>
        Enumerable.Range(0, (int)SoundTypeGame.Limit)
            .Select(i => new SoundInfo { nameSound = ((SoundTypeGame)i).ToString(), type = (SoundTypeGame)i })
            .ToList();
}
