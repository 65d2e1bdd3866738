using System.Collections;
using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>
/// Every scene change: the loading notice, the engine's background load, the asset and sound gates,
/// a settle of 2 seconds of game time, then the loaded notice. A new change takes over from one
/// still under way, whose loaded notice is then never sent. Keys pressed from the loading notice until
/// the loaded notice has been sent (the loading screen's time) are dropped, every key alike.
/// </summary>
public sealed class SceneLoader : ObserverGeneric<SceneLoader>
{
    public const float SETTLE_SECONDS = 2f;

    /// <summary>Real seconds after which a change still waiting on a gate logs a warning naming it.</summary>
    public const float GATE_WARNING_SECONDS = 10f;

    private readonly List<ILoadScene> m_ListenerList = new();
    private readonly List<ILoadScene> m_ListenerDontDestroyList = new();
    private readonly List<ISceneLoading> m_ListenerSceneLoadingList = new();
    private readonly List<ISceneLoading> m_ListenerSceneLoadingListDontDestroyList = new();
    private readonly List<ISceneLoaded> m_ListenerSceneLoadedList = new();
    private readonly List<ISceneLoaded> m_ListenerSceneLoadedDontDestroyList = new();
    private SceneID m_SceneID;
    private Routine? m_Coroutine;
    private bool m_IsABLoadDone;
    private bool m_IsSoundLoadDone;

    public SceneID currentScene => m_SceneID;

    protected override void SetInstance()
    {
        base.SetInstance();
        // A scene replaced without a notice (a launch or a host loading directly) would otherwise keep
        // its destroyed listeners, and all they hold, until the next notice.
        Engine.Scenes.Loaded += DropGoneListeners;
    }

    public bool isSceneLoading { get; set; }

    public void RegisterListener(ILoadScene listener, bool isDontDestroy) =>
        (isDontDestroy ? m_ListenerDontDestroyList : m_ListenerList).Add(listener);

    public void RegisterListenerSceneLoading(ISceneLoading listener, bool isDontDestroy) =>
        (isDontDestroy ? m_ListenerSceneLoadingListDontDestroyList : m_ListenerSceneLoadingList).Add(listener);

    public void RegisterListenerSceneLoaded(ISceneLoaded listener, bool isDontDestroy) =>
        (isDontDestroy ? m_ListenerSceneLoadedDontDestroyList : m_ListenerSceneLoadedList).Add(listener);

    public void SetLoadAssetDone() => m_IsABLoadDone = true;

    public void SetSoundLoadDone() => m_IsSoundLoadDone = true;

    /// <summary>Starts a change; a scene without builder code is refused before anything changes.</summary>
    public void LoadScene(SceneID sceneID)
    {
        if (!Engine.Scenes.IsRegistered((int)sceneID))
        {
            throw new ArgumentException($"Scene {sceneID} has no builder registered.", nameof(sceneID));
        }

        m_SceneID = sceneID;
        m_IsABLoadDone = false;
        m_IsSoundLoadDone = false;
        SendLoadingNotice(sceneID);
        isSceneLoading = true;
        Engine.Input.DropKeys = true;
        var load = Engine.Scenes.LoadInBackground((int)sceneID);
        if (m_Coroutine != null)
        {
            StopRoutine(m_Coroutine);
        }

        m_Coroutine = StartRoutine(WaitUntilLoaded(load));
    }

    /// <summary>A scene the engine built without a change (a launch straight into it) becomes the current one.</summary>
    public void EnteredDirectly(SceneID sceneID)
    {
        if (!isSceneLoading) m_SceneID = sceneID;
    }

    /// <summary>The largest element; 0 for an empty array.</summary>
    public static int GetMaxCount(int[] counts) => counts.Length == 0 ? 0 : counts.Max();

    private IEnumerator WaitUntilLoaded(AsyncOperation load)
    {
        var gates = new SceneLoadGates(m_SceneID, Engine.Time.UnscaledTimeSinceStart);
        while (!(load.IsDone && m_IsABLoadDone && m_IsSoundLoadDone))
        {
            gates.WarnWhenLate(Engine.Time.UnscaledTimeSinceStart, load.IsDone, m_IsABLoadDone, m_IsSoundLoadDone);
            yield return null;
        }

        isSceneLoading = false;
        yield return Wait.Seconds(SETTLE_SECONDS);
        m_Coroutine = null;
        SendLoadedNotice(m_SceneID);
        // A listener of the notice may have started the next change already: its keys stay dropped.
        if (m_Coroutine == null) Engine.Input.DropKeys = false;
    }

    private void SendLoadingNotice(SceneID sceneID)
    {
        Notify<ISceneLoading>(l => l.OnSceneLoading(sceneID), m_ListenerList, m_ListenerDontDestroyList, m_ListenerSceneLoadingList, m_ListenerSceneLoadingListDontDestroyList);
        m_ListenerList.Clear();
        m_ListenerSceneLoadingList.Clear();
        m_ListenerSceneLoadedList.Clear();
        DropGoneListeners();
    }

    private void SendLoadedNotice(SceneID sceneID)
    {
        // The notice's listeners see the whole scene, whatever its builders left for later frames.
        Engine.Scenes.BuildLaterParts();
        Notify<ISceneLoaded>(l => l.OnSceneLoaded(sceneID), m_ListenerList, m_ListenerDontDestroyList, m_ListenerSceneLoadedList, m_ListenerSceneLoadedDontDestroyList);
        DropGoneListeners();
    }

    /// <summary>
    /// Calls position 0 of every list, then position 1, and so on, reading each list's length as it
    /// goes. Listeners whose scene object is gone are skipped.
    /// </summary>
    private static void Notify<T>(Action<T> call, params IReadOnlyList<T>[] lists)
        where T : class
    {
        var count = GetMaxCount(lists.Select(l => l.Count).ToArray());
        for (var i = 0; i < count; i++)
        {
            foreach (var list in lists)
            {
                if (i < list.Count && !ListenerGone(list[i]))
                {
                    call(list[i]);
                }
            }
        }
    }

    private void DropGoneListeners(Scene loaded) => DropGoneListeners();

    private void DropGoneListeners()
    {
        m_ListenerList.RemoveAll(ListenerGone);
        m_ListenerDontDestroyList.RemoveAll(ListenerGone);
        m_ListenerSceneLoadingList.RemoveAll(ListenerGone);
        m_ListenerSceneLoadingListDontDestroyList.RemoveAll(ListenerGone);
        m_ListenerSceneLoadedList.RemoveAll(ListenerGone);
        m_ListenerSceneLoadedDontDestroyList.RemoveAll(ListenerGone);
    }

    private static bool ListenerGone(object listener) => listener is Component component && !Exists(component);

    protected override void OnDestroyed()
    {
        if (IsRegisteredInstance)
        {
            Engine.Input.DropKeys = false;
            Engine.Scenes.Loaded -= DropGoneListeners;
            m_ListenerList.Clear();
            m_ListenerDontDestroyList.Clear();
        }

        base.OnDestroyed();
    }
}
