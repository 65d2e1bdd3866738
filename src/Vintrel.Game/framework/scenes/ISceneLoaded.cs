namespace Vintrel.Game.Framework;

/// <summary>Hears that <c>sceneID</c> is loaded and ready.</summary>
public interface ISceneLoaded
{
    void OnSceneLoaded(SceneID sceneID);
}
