using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>
/// Opens the scene loader's asset and sound gates at every loading notice, standing in for the
/// asset-bundle and sound loaders until they exist.
/// </summary>
internal sealed class LoadGateStandIn : Component, ILoadScene
{
    public void OnSceneLoading(SceneID sceneID)
    {
        SceneLoader.s_Instance.SetLoadAssetDone();
        SceneLoader.s_Instance.SetSoundLoadDone();
    }

    public void OnSceneLoaded(SceneID sceneID)
    {
    }

    protected override void OnCreate()
    {
        if (!SceneObject.IsDestroyPending)
        {
            this.RegisterListenerLoadScene(true);
        }
    }
}
