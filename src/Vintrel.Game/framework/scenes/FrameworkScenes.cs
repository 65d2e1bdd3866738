using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>
/// The four scenes as builder code. Every scene gets a root object named after it; the loading
/// scene also holds the persistent framework object (the update hub and the gate stand-ins) and
/// the end-of-loading caller, whose list is the objects named in <see cref="LoadDoneOrder"/>.
/// Other subsystems add their own content per scene.
/// </summary>
public sealed class FrameworkScenes
{
    public const string PERSISTENT_ROOT_NAME = "SingletonUtilities";
    public const string LOAD_DONE_NAME = "ClassesCommunication";

    private readonly Dictionary<SceneID, List<Func<Scene, bool>>> contents = new();

    /// <summary>Adds builder code that runs, after the framework's own, each time the scene is built.</summary>
    public void AddContent(SceneID sceneID, Action<Scene> build) => AddGate(sceneID, scene =>
    {
        build(scene);
        return true;
    });

    /// <summary>
    /// Adds builder code for content the scene's first frame does not show: it is built after that frame,
    /// one content a frame in the order added, or at once when something looks objects up (see <see cref="Scene.BuildLater"/>).
    /// </summary>
    public void AddContentLater(SceneID sceneID, Action<Scene> build) => AddContent(sceneID, scene => scene.BuildLater(build));

    /// <summary>Adds builder code like <see cref="AddContent"/>; when it returns false, the content added after it is not built.</summary>
    public void AddGate(SceneID sceneID, Func<Scene, bool> gate)
    {
        if (!contents.TryGetValue(sceneID, out var list))
        {
            contents[sceneID] = list = new List<Func<Scene, bool>>();
        }

        list.Add(gate);
    }

    public void Register(SceneManager scenes)
    {
        foreach (var sceneID in Enum.GetValues<SceneID>())
        {
            scenes.Register((int)sceneID, sceneID.ToString(), scene => Build(sceneID, scene));
        }
    }

    private void Build(SceneID sceneID, Scene scene)
    {
        _ = new SceneObject(sceneID.ToString());
        var loadDone = sceneID == SceneID.Loading ? BuildLoading() : null;
        foreach (var build in contents.GetValueOrDefault(sceneID) ?? new List<Func<Scene, bool>>())
        {
            if (!build(scene)) break;
        }

        if (loadDone != null)
        {
            loadDone.clasess = LoadDoneOrder.Managers.Select(SceneObject.Find).OfType<SceneObject>().ToArray();
        }
    }

    private static ClassesCommunication BuildLoading()
    {
        var persistent = new SceneObject(PERSISTENT_ROOT_NAME);
        persistent.AddComponent<SingletonUtilities>();
        persistent.AddComponent<MonobehaviourManager>();
        persistent.AddComponent<LoadGateStandIn>();
        return new SceneObject(LOAD_DONE_NAME).AddComponent<ClassesCommunication>();
    }
}
