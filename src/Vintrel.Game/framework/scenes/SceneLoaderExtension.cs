/*
 * Forwards calls made on listeners and components to the current engine's SceneLoader; a Component
 * receiver only supplies the call syntax.
 */
using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>Scene-loader access; every operation creates the loader when absent.</summary>
public static class SceneLoaderExtension
{
    /// <summary>
    /// ILoadScene also converts to the other two listener interfaces, so this overload wins and one
    /// registration brings both notices.
    /// </summary>
    public static void RegisterListenerLoadScene(this ILoadScene listener, bool isDontDestroy) =>
        SceneLoader.s_Instance.RegisterListener(listener, isDontDestroy);

    public static void RegisterListenerLoadScene(this ISceneLoading listener, bool isDontDestroy) =>
        SceneLoader.s_Instance.RegisterListenerSceneLoading(listener, isDontDestroy);

    public static void RegisterListenerLoadScene(this ISceneLoaded listener, bool isDontDestroy) =>
        SceneLoader.s_Instance.RegisterListenerSceneLoaded(listener, isDontDestroy);

    /// <summary>
    /// Throws when the scene has no builder, leaving a change under way running.
    /// </summary>
    public static void PostEventLoadScene(this Component sender, SceneID sceneID) => SceneLoader.s_Instance.LoadScene(sceneID);

    public static SceneID currentScene(this Component sender) => SceneLoader.s_Instance.currentScene;

    /// <summary>
    /// Turns false once the gates open, before the settle and the loaded notice.
    /// </summary>
    public static bool IsSceneLoading(this Component sender) => SceneLoader.s_Instance.isSceneLoading;
}
