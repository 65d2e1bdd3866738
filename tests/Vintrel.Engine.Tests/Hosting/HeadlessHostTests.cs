/*
 * Exercises the HeadlessHost as a stand-alone driver: scripted input, stepping helpers, the quit
 * flag and canned web answers. Input and web answers are queued on the host and take effect only
 * inside a later Step, so the tests check the state on both sides of each step.
 */
using System.Numerics;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Input;

namespace Vintrel.Engine.Tests.Hosting;

public class HeadlessHostTests
{
    /// <summary>
    /// Pressed, released, typed text and back last for one step, while held lasts until the
    /// matching release. Moving from x 10 to 15 gives a delta of 5 in the step that applies the
    /// move.
    /// </summary>
    [Fact]
    public void ScriptedInputTakesEffectAtTheNextStepOnly()
    {
        using var host = new HeadlessHost();
        host.PointerDown(new Vector2(10f, 20f));
        host.KeyDown(Key.A);
        host.TypeText("hé");
        Assert.False(host.Input.PointerHeld);
        host.Step();
        Assert.Equal((true, true, true, "hé"), (host.Input.PointerPressed, host.Input.PointerHeld, host.Input.WasKeyPressed(Key.A), host.Input.TypedText));
        host.PointerMove(new Vector2(15f, 20f));
        host.Step();
        Assert.Equal((false, true, true, new Vector2(5f, 0f)), (host.Input.PointerPressed, host.Input.PointerHeld, host.Input.IsKeyHeld(Key.A), host.Input.PointerDelta));
        Assert.Equal("", host.Input.TypedText);
        host.PointerUp(new Vector2(15f, 20f));
        host.KeyUp(Key.A);
        host.PressKey(Key.Escape);
        host.Step();
        Assert.Equal((true, false, true, false, true), (host.Input.PointerReleased, host.Input.PointerHeld, host.Input.WasKeyReleased(Key.A), host.Input.IsKeyHeld(Key.A), host.Input.BackPressed));
        host.Step();
        Assert.False(host.Input.BackPressed);
    }

    /// <summary>
    /// At 0.1 seconds a frame, the first wait takes 3 frames, the 0.5 second timeout uses 5 more to
    /// reach 8, and one further second adds 10, giving 18.
    /// </summary>
    [Fact]
    public void StepUntilCountsFramesAndFailsOnTimeOut()
    {
        using var host = new HeadlessHost(0.1f);
        Assert.Equal(3, host.StepUntil(() => host.Time.FrameCount == 3));
        Assert.Throws<TimeoutException>(() => host.StepUntil(() => false, timeoutSeconds: 0.5f));
        Assert.Equal(8, host.Time.FrameCount);
        host.StepSeconds(1f);
        Assert.Equal(18, host.Time.FrameCount);
    }

    /// <summary>
    /// Quit only raises the flag; whoever drives the loop has to read it.
    /// </summary>
    [Fact]
    public void QuitRequestFromTheAppEndsTheLoopFlag()
    {
        using var host = new HeadlessHost();
        Assert.False(host.Engine.QuitRequested);
        host.Engine.App.Quit();
        Assert.True(host.Engine.QuitRequested);
    }

    /// <summary>
    /// The request is made before the first step, so a two-frame delay leaves the answer null after
    /// one step and delivers it during the second.
    /// </summary>
    [Fact]
    public void FakeWebAnswersArriveAtTheRoutineStepAfterTheirFrames()
    {
        using var host = new HeadlessHost();
        host.Web.Answer("https://example.test/ping", Vintrel.Engine.Web.WebResponse.Ok("pong"), afterFrames: 2);
        string? answer = null;
        host.Engine.Web.Get("https://example.test/ping", r => answer = r.Text);
        host.Step();
        Assert.Null(answer);
        host.Step();
        Assert.Equal("pong", answer);
    }
}
