/*
 * Checks that several engines in one process keep their objects, cameras and screens apart. A new
 * root object joins the engine that is current on its thread, while a child joins its parent's
 * engine, so the tests vary which engine is current and compare each object's Engine.
 */
using System.Numerics;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Hosting;

namespace Vintrel.Engine.Tests.Hosting;

public class SideBySideHostsTests
{
    private static Camera HalfWidthCamera(HeadlessHost host, Vector2 screen)
    {
        // Must come before the objects are made, or the camera and debug drawer could land in
        // another host's engine.
        host.Engine.MakeCurrent();
        host.Engine.ScreenSize = screen;
        var camera = new SceneObject("camera").AddComponent<Camera>();
        camera.Viewport = new Rect(0f, 0f, 0.5f, 1f);
        new SceneObject("debug").AddComponent<DebugShapes>();
        return camera;
    }

    /// <summary>
    /// Stepping the hosts alternately would show any state leaking from one to the other. Each
    /// camera covers half its own screen width, so 800 gives 400 pixels and 1920 gives 960.
    /// </summary>
    [Fact]
    public void TwoHostsSteppedInTurnKeepTheirOwnCamerasScreensAndDebugDrawers()
    {
        using var first = new HeadlessHost();
        var firstCamera = HalfWidthCamera(first, new Vector2(800, 600));
        using var second = new HeadlessHost();
        var secondCamera = HalfWidthCamera(second, new Vector2(1920, 1080));
        for (var i = 0; i < 3; i++)
        {
            first.Step();
            second.Step();
        }

        Assert.Same(firstCamera, first.Engine.Cameras.Main);
        Assert.Same(secondCamera, Assert.Single(second.Engine.Cameras.AllEnabled));
        Assert.Equal(400f, Assert.Single(first.Engine.DrawList.World.Cameras).Projection.PixelViewport.Width);
        Assert.Equal(960f, Assert.Single(second.Engine.DrawList.World.Cameras).Projection.PixelViewport.Width);
        Assert.NotSame(first.Engine.DebugShapes, second.Engine.DebugShapes);
        Assert.Same(first.Engine, first.Engine.DebugShapes!.SceneObject.Engine);

        // With the second engine current, a child and a destroy still go to the first one.
        var child = new SceneObject("child", firstCamera.Transform);
        Assert.Same(first.Engine, child.Engine);
        EngineObject.DestroyNow(firstCamera.SceneObject);
        Assert.Null(first.Engine.Cameras.Main);
        Assert.Same(secondCamera, second.Engine.Cameras.Main);
        second.Step();
        Assert.Single(second.Engine.DrawList.World.Cameras);
    }

    [Fact]
    public async Task EachThreadCreatesItsObjectsInTheEngineItMade()
    {
        // Holds both threads until each has made its host. Without it one thread might finish
        // before the other starts, and a current engine shared between threads would go unnoticed.
        using var ready = new Barrier(2);
        SceneObject[] MakeOnThisThread()
        {
            using var host = new HeadlessHost();
            ready.SignalAndWait();
            var made = Enumerable.Range(0, 50).Select(i => new SceneObject($"o{i}")).ToArray();
            Assert.All(made, o => Assert.Same(host.Engine, o.Engine));
            return made;
        }
        // Own threads, so that the two makers meet at the barrier however busy the pool is.
        var made = await Task.WhenAll(
            Task.Factory.StartNew(MakeOnThisThread, TaskCreationOptions.LongRunning),
            Task.Factory.StartNew(MakeOnThisThread, TaskCreationOptions.LongRunning));
        // Both hosts are already disposed here; the objects still report the engine they were made
        // in.
        Assert.NotSame(made[0][0].Engine, made[1][0].Engine);
    }
}
