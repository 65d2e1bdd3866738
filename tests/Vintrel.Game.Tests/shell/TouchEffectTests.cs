/*
 * Checks the effect shown where the player taps, which needs the overlay's switch on, a main
 * camera and a pool to take copies from. Start builds a shell with these in place and loads the
 * main menu; TapAt sends a press and a release, and Shown lists the pooled copies that are active.
 * Positions are checked by projecting the effect back to the screen through the same camera.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Assets;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Tests.Shell;

public class TouchEffectTests
{
    private static readonly Vector2 Tap = new(900f, 250f);

    private static void MenuWithCamera(Scene scene)
    {
        ShellHost.BuildMenu(scene);
        // The tag is what lets the engine find this camera as Cameras.Main.
        var holder = new SceneObject("Main Camera") { Tag = "MainCamera" };
        holder.Transform.Position = new Vector3(0f, 5f, -10f);
        holder.Transform.LookAt(new Vector3(0f, 1f, 0f));
        holder.AddComponent<Camera>();
    }

    /// <summary>The shell in the main menu with a touch-effect pool of two copies, or without pools.</summary>
    private static ShellHost Start(bool withPools = true)
    {
        var shell = new ShellHost(frameDelta: 0.05f, mainMenu: MenuWithCamera);
        if (withPools)
        {
            // The templates must be registered before Get looks up the touch effect below.
            AssetTemplates.Register(shell.Engine.Templates);
            var holder = new SceneObject("Pools");
            // The pools are created in the loading scene and have to survive the change to the
            // main menu.
            shell.Engine.Scenes.MakePersistent(holder);
            holder.AddComponent<Pools>().lstTypeOfPool =
            [
                new TypePool { keyName = "Effects", lstPrefab = [new StructPrefab { prefab = shell.Engine.Templates.Get(nameof(PoolObjectType.Effect_Touch)), total = 2 }] },
            ];
        }
        shell.LoadScene(SceneID.MainMenu);
        return shell;
    }

    /// <summary>
    /// Needs a shell started with pools, since it reads Pools.s_Instance.
    /// </summary>
    private static List<ObjectPool> Shown() =>
        Pools.s_Instance!.pools.Get(nameof(PoolObjectType.Effect_Touch)).Copies.Where(c => c.SceneObject.ActiveSelf).ToList();

    /// <summary>
    /// Press and release get a frame each, so the engine sees them as separate changes.
    /// </summary>
    private static void TapAt(ShellHost shell, Vector2 screen)
    {
        shell.Host.PointerDown(screen);
        shell.Host.Step();
        shell.Host.PointerUp(screen);
        shell.Host.Step();
    }

    [Fact]
    public void A_tap_in_the_main_menu_shows_the_pooled_effect_under_the_pointer_at_its_depth_and_returns_it()
    {
        using var shell = Start();
        Assert.True(shell.Overlay.isShowTouch);

        TapAt(shell, Tap);

        var effect = Assert.Single(Shown());
        var position = effect.Transform.Position;
        Assert.Equal(shell.Overlay.m_PosZ, position.Z, 4);
        var onScreen = shell.Host.Engine.Cameras.Main!.WorldToScreenPoint(position);
        Assert.Equal(Tap.X, onScreen.X, 1);
        Assert.Equal(Tap.Y, onScreen.Y, 1);

        // Moving the pointer after release must not start a second effect.
        shell.Host.PointerMove(Tap + new Vector2(40f, 0f));
        shell.Host.StepFrames(3);
        Assert.Single(Shown());
        Assert.NotEmpty(shell.Host.Engine.DrawList.World.ParticleRuns); // the burst is drawn, not only placed

        // The effect has already been shown for a few frames, so one more full lifetime takes it
        // past its end and back to the pool.
        shell.Host.StepSeconds(UIOverlay.TOUCH_EFFECT_SECONDS);
        Assert.Empty(Shown());
    }

    [Fact]
    public void Taps_draw_nothing_with_the_switch_off_or_without_a_camera_or_pools()
    {
        using (var shell = Start())
        {
            shell.Overlay.isShowTouch = false;
            TapAt(shell, Tap);
            Assert.Empty(Shown());

            // Turned on again so that the missing camera is the only thing left to stop the
            // effect.
            shell.Overlay.isShowTouch = true;
            EngineObject.DestroyNow(shell.Host.Engine.Cameras.Main!.SceneObject);
            TapAt(shell, Tap);
            Assert.Empty(Shown());
        }

        // The first shell is disposed by now, which matters because this block expects the static
        // Pools.s_Instance to be null.
        using (var shell = Start(withPools: false))
        {
            TapAt(shell, Tap);
            Assert.Null(Pools.s_Instance);
            Assert.Empty(shell.Warnings);
        }
    }

    [Fact]
    public void Leaving_the_main_menu_stops_the_taps_and_taps_beyond_the_pool_grow_it()
    {
        using var shell = Start();
        // The pool starts with two copies, so the third tap has to add one. Six frames of 0.05 s
        // take 0.3 s, and all three effects are still showing.
        for (var i = 0; i < 3; i++) TapAt(shell, Tap + new Vector2(i * 60f, 0f));
        Assert.Equal(3, Shown().Count);

        shell.LoadScene(SceneID.GamePlay);
        Assert.False(shell.Overlay.isShowTouch);
        TapAt(shell, Tap);
        // An empty list means both that the new tap drew nothing and that the three earlier
        // effects have ended.
        Assert.Empty(Shown());
    }
}
