/*
 * Builds the whole sandbox in one pass and leaves the running to the components it makes. The
 * floor, cameras and BattleEffects come first because the fighters or the director are given
 * references to them. From then on DemoFighter moves and strikes, BattleDirector handles waves,
 * views and input, BattleHud draws the state of both, and Orbit moves the glowing orb.
 * DemoFighter.All is what they share: fighters add themselves on creation, and targeting, the wave
 * check and the health bars read it.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Particles;
using Vintrel.Engine.Physics;
using Vintrel.Engine.Tweening;

namespace Vintrel.Desktop.Demos.Battle;

/// <summary>
/// The battle sandbox: the floor at height 5, the five heroes on the left facing right, monsters on the right
/// facing left, fighting by animator events, with a pulsing warning sign, sparks, a trail, a drag line, camera
/// shake and a close-up camera.
/// </summary>
public sealed class BattleDemo : IDemo
{
    /// <summary>
    /// Floor, fighters, sign and orb take their height from this, but the camera positions and
    /// targets in Build are plain numbers, so a change here means moving those too.
    /// </summary>
    public const float FloorHeight = 5f;

    public string Name => "battle";

    public string Description => "fighters of primitive shapes on a generated floor, with effects, cameras and a HUD";

    public void Build(Scene scene)
    {
        // The list is static and outlives a scene; fighters left over from an earlier build would
        // be picked as targets and counted in the wave check.
        DemoFighter.All.Clear();
        var floorObject = new SceneObject("Floor");
        var floor = floorObject.AddComponent<EnvironmentFloor>();
        floor.Height = FloorHeight;

        var main = MakeCamera("Main Camera", new Vector3(0, 12f, 7f), new Vector3(0, 5.5f, 20.5f), 0f);
        main.SceneObject.Tag = "MainCamera";
        var closeUp = MakeCamera("Close-up Camera", new Vector3(-2f, 8.5f, 11f), new Vector3(-1f, 6f, 20f), 1f);
        // BattleDirector reads Enabled as its in-close-up state, so the demo has to start with
        // this camera off.
        closeUp.Enabled = false;

        var effects = new SceneObject("Effects").AddComponent<BattleEffects>();
        effects.CameraRig = main.Transform;

        for (var i = 0; i < 5; i++)
            AddFighter(true, i, new Vector3(-7.5f + (i % 2) * 1.5f, FloorHeight, 16f + i * 2.2f), effects);
        // Four entries make four monsters, and i % 3 repeats the kinds: Slime, Goblin, Golem,
        // Slime.
        float[] monsterZ = [16.5f, 19f, 21.5f, 24.5f];
        for (var i = 0; i < monsterZ.Length; i++)
            AddFighter(false, i % 3, new Vector3(6f + (i % 2) * 1.2f, FloorHeight, monsterZ[i]), effects);

        AddWarningSign(GameEngine.Current);
        AddOrbitingTrail(new Vector3(-3.4f, FloorHeight + 2.4f, 24.1f));

        var line = new SceneObject("Drag Line").AddComponent<WorldLine>();
        line.StartColor = new Color(0.3f, 0.9f, 1f);
        line.EndColor = new Color(1f, 0.3f, 0.9f);
        line.Width = 0.12f;
        line.Enabled = false;

        var director = new SceneObject("Director").AddComponent<BattleDirector>();
        director.CloseUp = closeUp;
        director.Floor = floor;
        director.DragLine = line;
        director.Effects = effects;
        new SceneObject("HUD").AddComponent<BattleHud>().Director = director;
    }

    private static Camera MakeCamera(string name, Vector3 position, Vector3 lookAt, float depth)
    {
        var holder = new SceneObject(name);
        holder.Transform.Position = position;
        holder.Transform.LookAt(lookAt);
        var camera = holder.AddComponent<Camera>();
        camera.FieldOfView = BattleDirector.WideFieldOfView;
        camera.Depth = depth;
        camera.Clear = CameraClear.Sky;
        return camera;
    }

    private static void AddFighter(bool hero, int kind, Vector3 home, BattleEffects effects)
    {
        var title = hero ? FighterShapes.HeroNames[kind] : new[] { "Slime", "Goblin", "Golem" }[kind];
        var holder = new SceneObject(title);
        holder.Transform.Position = home;
        var model = holder.AddComponent<ShapeModel>();
        if (hero) FighterShapes.Hero(model, kind);
        else FighterShapes.Monster(model, kind);
        holder.AddComponent<Animator>().Controller = FighterAnimations.Build();
        var box = holder.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.9f, 1.8f, 0.9f);
        box.Center = new Vector3(0, 0.9f, 0);
        var label = holder.AddComponent<WorldLabel>();
        label.Text = title;
        label.Offset = new Vector3(0, kind == 2 && !hero ? 3f : 2.45f, 0);
        label.FontSize = 18f;
        label.Color = hero ? new Color(0.85f, 0.95f, 1f) : new Color(1f, 0.8f, 0.75f);

        var shadow = new SceneObject("Shadow", holder.Transform);
        shadow.Transform.LocalPosition = new Vector3(0, 0.02f, 0);
        shadow.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        var blob = shadow.AddComponent<SpriteRenderer>();
        blob.Sprite = "fx_shadow";
        blob.Size = new Vector2(kind == 2 && !hero ? 2.2f : 1.3f);

        // Added after the model, animator and label, because its OnCreate looks them up on this
        // object and its Revive uses the first two straight away.
        var fighter = holder.AddComponent<DemoFighter>();
        fighter.IsHero = hero;
        fighter.Title = title;
        fighter.Home = home;
        fighter.SoundId = hero ? kind : 0;
        fighter.Effects = effects;
        // Monsters get 60, 90 or 120 health by kind. A hero of kind 0 does 18 damage, so a Golem
        // takes it seven hits (120 / 18 = 6.7).
        fighter.MaxHealth = hero ? 220f : 60f + kind * 30f;
        fighter.Damage = hero ? 18f + kind * 2f : 8f;
        fighter.Reach = hero && kind is 2 or 4 ? 2.2f : 1.6f;
        // OnCreate has already revived the fighter, but with the default health and home; this
        // call applies the values just set.
        fighter.Revive();
    }

    private static void AddWarningSign(GameEngine engine)
    {
        var sign = new SceneObject("Warning Sign");
        sign.Transform.Position = new Vector3(1.5f, FloorHeight + 0.03f, 20.5f);
        sign.Transform.EulerAngles = new Vector3(90, 0, 0);
        var picture = sign.AddComponent<SpriteRenderer>();
        picture.Sprite = "signal_circle_0";
        picture.Size = new Vector2(3.2f);
        picture.Color = Color.White.WithAlpha(0.35f);
        picture.SortingLayer = SortingLayer.Default;
        // Each leg lasts 0.5 s and is then played backwards, so a full pulse takes one second,
        // with alpha going from 0.35 to 1 and back. The scale tween has the same duration to keep
        // in step.
        engine.Tweens.Fade(picture, 1f, 0.5f).SetLoops(-1, LoopType.Mirrored);
        engine.Tweens.Scale(sign.Transform, 1.12f, 0.5f).SetLoops(-1, LoopType.Mirrored).SetEase(Ease.InOutSine);
    }

    private static void AddOrbitingTrail(Vector3 centre)
    {
        var orb = new SceneObject("Orb");
        orb.Transform.Position = centre;
        var glow = orb.AddComponent<SpriteRenderer>();
        glow.Sprite = "fx_glow";
        glow.Facing = SpriteFacing.Camera;
        glow.Size = new Vector2(0.6f);
        glow.Color = new Color(0.5f, 0.8f, 1f);
        glow.Blend = BlendMode.Additive;
        glow.SortingLayer = SortingLayer.Effect;
        var trail = orb.AddComponent<Trail>();
        // At 0.6 turns a second, 0.6 s of life shows about 0.36 of the circle, a little over two
        // units; with 0.08 between points that is under 30, well within 48.
        trail.Settings = new TrailSettings
        {
            Lifetime = 0.6f, MinPointDistance = 0.08f, MaxPoints = 48, StartWidth = 0.35f, EndWidth = 0f,
            StartColor = new Color(0.5f, 0.8f, 1f), EndColor = new Color(0.5f, 0.3f, 1f, 0f),
        };
        orb.AddComponent<TrailRenderer>();
        orb.AddComponent<Orbit>().Centre = centre;
    }
}

/// <summary>Moves its object round a circle above a point.</summary>
internal sealed class Orbit : Component
{
    public Vector3 Centre { get; set; }
    public float Radius { get; set; } = 0.9f;
    public float TurnsPerSecond { get; set; } = 0.6f;

    protected override void OnFrame()
    {
        // Taken from total time, not summed per frame, so the frame rate does not alter the path.
        // The height uses twice the angle and bobs two times a turn: an eighth of a turn is 0.25
        // above Centre, a quarter is level again.
        var angle = Engine.Time.TimeSinceStart * TurnsPerSecond * MathF.Tau;
        Transform.Position = Centre + new Vector3(MathF.Cos(angle) * Radius, MathF.Sin(angle * 2f) * 0.25f, MathF.Sin(angle) * Radius);
    }
}
