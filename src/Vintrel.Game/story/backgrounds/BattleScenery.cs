using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Data;

namespace Vintrel.Game.Story;

/// <summary>
/// The battle scene's scenery and cameras: for every environment two background variants (its floor
/// and sky with standing props) and its ambient effects, the seasonal event's effects, the background
/// controller that picks among them, the camera rig (battle camera kept at 16:9, two cinematic
/// cameras, the shake and move controller) and the boss cinematic.
/// </summary>
internal static class BattleScenery
{
    public const int VARIANTS = 2;
    public const float FLOOR_HEIGHT = 5f;
    public static readonly Vector3 CameraPosition = new(0f, 11f, 8f);
    public static readonly Vector3 CameraTarget = new(0f, 5.5f, 20.5f);

    /// <summary>The depth limits of the two variants: the second's field is a little shallower.</summary>
    private static readonly Vector2[] LimitFields = [new(14f, 26f), new(15f, 25f)];

    public static BackgroundController AddTo()
    {
        CameraContainer cameras = AddCameras();
        var root = new SceneObject("Backgrounds");
        CinematicBuilder.Build(cameras, root);
        var list = new APBackground[(int)EnvironmentType.Limit];
        for (var id = 0; id < list.Length; id++)
        {
            var environment = (EnvironmentType)id;
            var node = new SceneObject(environment.ToString(), root.Transform);
            list[id] = new APBackground
            {
                type = environment,
                listBacground = Enumerable.Range(0, VARIANTS).Select(v => Variant(node.Transform, environment, v)).ToArray(),
                effect = AmbientEffects.KindsOf(environment).Select((kind, i) => AmbientEffects.Make(node.Transform, kind, id * 10 + i)).ToArray(),
            };
        }
        var holder = new SceneObject("BackgroundController");
        holder.SetActive(false);
        var controller = holder.AddComponent<BackgroundController>();
        controller.listAPBackground = list;
        controller.listEffectEvent = AmbientEffects.MakeEvent(root.Transform);
        holder.SetActive(true);
        return controller;
    }

    private static SceneObject Variant(Transform parent, EnvironmentType environment, int variant)
    {
        var obj = new SceneObject($"{environment} {variant}", parent);
        obj.SetActive(false);
        var floor = obj.AddComponent<EnvironmentFloor>();
        floor.Environment = (int)environment;
        floor.Height = FLOOR_HEIGHT;
        SceneryProps.Fill(obj.AddComponent<ShapeModel>(), environment, variant);
        obj.AddComponent<BackgroundObject>().limitField = LimitFields[variant];
        return obj;
    }

    /// <summary>The battle camera looking over the field, two cinematic cameras (off) closer in, and their controllers.</summary>
    private static CameraContainer AddCameras()
    {
        var rig = new SceneObject("Cameras");
        var main = Lens(rig.Transform, "Main Camera", CameraPosition, CameraTarget, 50f);
        main.Tag = "MainCamera";
        main.AddComponent<CameraResolution>();
        var cinematic = Lens(rig.Transform, "Cinematic Camera", new Vector3(3f, 7.4f, 13f), new Vector3(0f, 6.6f, 24f), 44f);
        var bigBoss = Lens(rig.Transform, "Big Boss Camera", new Vector3(3f, 9f, 10f), new Vector3(8f, 7f, 22f), 45f);
        cinematic.SetActive(false);
        bigBoss.SetActive(false);
        var container = rig.AddComponent<CameraContainer>();
        container.mainCamera = main;
        container.cinematicCamera = cinematic;
        container.bigBossCineCamera = bigBoss;
        rig.AddComponent<CameraController>();
        return container;
    }

    private static SceneObject Lens(Transform parent, string name, Vector3 position, Vector3 target, float fieldOfView)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.Position = position;
        obj.Transform.LookAt(target);
        var camera = obj.AddComponent<Camera>();
        camera.FieldOfView = fieldOfView;
        camera.Clear = CameraClear.Sky;
        return obj;
    }
}
