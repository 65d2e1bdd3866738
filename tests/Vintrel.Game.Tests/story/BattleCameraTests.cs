/*
 * Runs the battle's camera code on a headless host, where time moves only when a test calls Step
 * or StepSeconds, so shakes and moves can be checked at known moments. The container tests share
 * one rig of three cameras whose rest positions differ, so a changed position tells which camera
 * was moved. The viewport and movement tests build their own objects. xUnit creates a new instance
 * of the class for each test case, so every case has its own host, and Dispose ends it.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Story;

namespace Vintrel.Game.Tests.Story;

/// <summary>The battle's camera rig: cinematic switches, shakes, the 16:9 viewport and the horizontal move.</summary>
public sealed class BattleCameraTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private SceneObject Camera(string name, Vector3 at, bool active = true)
    {
        var obj = new SceneObject(name);
        obj.Transform.LocalPosition = at;
        obj.AddComponent<Camera>();
        obj.SetActive(active);
        return obj;
    }

    private CameraContainer Container()
    {
        var container = new SceneObject("Cameras").AddComponent<CameraContainer>();
        container.mainCamera = Camera("Main", new Vector3(0f, 11f, 8f));
        container.mainCamera.Tag = "MainCamera";
        container.cinematicCamera = Camera("Cinematic", new Vector3(4f, 8f, 12f), active: false);
        container.bigBossCineCamera = Camera("Big boss", new Vector3(3f, 9f, 10f), active: false);
        // The step comes after the three camera fields are set, so the container's first frame
        // already finds them.
        host.Step();
        return container;
    }

    [Fact]
    public void A_cinematic_switches_to_its_camera_and_back_and_shakes_the_camera_in_use()
    {
        CameraContainer container = Container();
        container.ChangeCamera(CinematicType.MiniBoss);
        Assert.False(container.mainCamera!.ActiveSelf);
        Assert.True(container.cinematicCamera!.ActiveSelf);
        Assert.Same(container.cinematicCamera, container.m_CurrentCamera);

        // The second argument is the length of the shake. One frame in, the camera in use must be
        // displaced; the 0.3 s stepped below outlasts the 0.2 s.
        container.ShakeCamera(new ParamShakeCamera(0.3f, 0.2f));
        host.Step();
        Assert.NotEqual(new Vector3(4f, 8f, 12f), container.cinematicCamera.Transform.LocalPosition);
        Assert.Equal(new Vector3(0f, 11f, 8f), container.mainCamera.Transform.LocalPosition);
        host.StepSeconds(0.3f);
        Assert.Equal(new Vector3(4f, 8f, 12f), container.cinematicCamera.Transform.LocalPosition);

        // Asking again for the cinematic camera that is already in use must not disturb the way
        // back to the main one.
        container.ChangeCamera(CinematicType.MiniBoss);
        container.ChangeCamera(CinematicType.None);
        Assert.True(container.mainCamera.ActiveSelf);
        Assert.False(container.cinematicCamera.ActiveSelf);
        Assert.False(container.bigBossCineCamera!.ActiveSelf);
        Assert.Same(container.mainCamera, container.m_CurrentCamera);
    }

    [Fact]
    public void A_shake_ends_after_its_game_time_exactly_at_rest_for_the_container_and_the_controller()
    {
        CameraContainer container = Container();
        var controller = new SceneObject("Rig").AddComponent<CameraController>();
        host.Step();
        Transform main = container.mainCamera!.Transform;

        // The steps bracket the end of the 0.4 s shake: still running at 0.35 s, over at 0.45 s.
        container.ShakeCamera(new ParamShakeCamera(0.25f, 0.4f));
        host.StepSeconds(0.35f);
        Assert.True(container.shouldShake);
        host.StepSeconds(0.1f);
        Assert.False(container.shouldShake);
        // Exact equality on purpose: a small offset left by each shake would add up over a battle.
        Assert.Equal(new Vector3(0f, 11f, 8f), main.LocalPosition);
        // The countdown must not eat into the configured duration, which still reads 0.4
        // afterwards.
        Assert.Equal(0.4f, container.duration);

        // Only one value is passed here, and the controller's own duration, checked below as 0.4,
        // sets the length, so the same two steps bracket its end.
        controller.ShakeCamera(0.25f);
        host.StepSeconds(0.35f);
        Assert.True(controller.shouldShake);
        host.StepSeconds(0.1f);
        Assert.False(controller.shouldShake);
        Assert.Equal(new Vector3(0f, 11f, 8f), main.LocalPosition);
        Assert.Equal(0.4f, controller.duration);
    }

    [Theory]
    [InlineData(2400f, 1080f, 0.1f, 0f, 0.8f, 1f, 1f)]
    [InlineData(1024f, 768f, 0f, 0.125f, 1f, 0.75f, 0f)]
    [InlineData(1280f, 720f, 0f, 0f, 1f, 1f, 1f)]
    public void The_picture_keeps_16_to_9_with_bars_and_canvases_match_the_long_side(float width, float height,
        float x, float y, float w, float h, float match)
    {
        // At 2400x1080 a 16:9 picture is 1080 * 16 / 9 = 1920 wide, which is 0.8 of the screen
        // with a bar of 0.1 on each side. At 1024x768 it is 1024 * 9 / 16 = 576 high, which is
        // 0.75 with bars of 0.125. The canvas match is 0 for the screen narrower than 16:9 and 1
        // for the other two.
        host.Engine.ScreenSize = new Vector2(width, height);
        var canvas = SceneObject.CreateUi("Canvas").AddComponent<CanvasScaler>();
        var camera = new SceneObject("Main").AddComponent<Camera>();
        var resolution = camera.SceneObject.AddComponent<CameraResolution>();
        resolution.listCanvasScaler.Add(canvas);
        resolution.ScaleCanvas();
        Rect viewport = camera.Viewport;
        Assert.Equal(x, viewport.X, 4);
        Assert.Equal(y, viewport.Y, 4);
        Assert.Equal(w, viewport.Width, 4);
        Assert.Equal(h, viewport.Height, 4);
        Assert.Equal(match, canvas.Match);

        // ScaleCanvas is not called again: a frame alone must pick up the new screen size.
        host.Engine.ScreenSize = new Vector2(1024f, 768f);
        host.Step();
        Assert.Equal(0.75f, camera.Viewport.Height, 4);
    }

    [Fact]
    public void The_controller_moves_towards_the_target_x_only_and_stops_there()
    {
        var controller = new SceneObject("Rig").AddComponent<CameraController>();
        controller.Transform.Position = new Vector3(0f, 2f, 3f);
        host.Step();
        // The target differs from the start on all three axes, so a move along y or z would show
        // in the last two checks.
        controller.SetPosMoveTo(new Vector3(4f, 9f, -5f));
        host.StepSeconds(0.5f);
        Assert.True(controller.m_isMove);
        // Reaching 2.5 in 0.5 s means 5 units a second, so the distance of 4 takes about 0.8 s and
        // the further second goes well past it.
        Assert.Equal(2.5f, controller.Transform.Position.X, 1);
        host.StepSeconds(1f);
        Assert.False(controller.m_isMove);
        // The move may stop just short of the target but must not overshoot it.
        Assert.InRange(controller.Transform.Position.X, 3.9f, 4f);
        Assert.Equal(2f, controller.Transform.Position.Y);
        Assert.Equal(3f, controller.Transform.Position.Z);
    }
}
