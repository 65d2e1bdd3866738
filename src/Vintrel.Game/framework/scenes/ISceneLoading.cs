namespace Vintrel.Game.Framework;

/// <summary>Hears that a change to <c>sceneID</c> starts.</summary>
public interface ISceneLoading
{
    void OnSceneLoading(SceneID sceneID);
}
