using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Input;
using Vintrel.Engine.Tweening;

namespace Vintrel.Desktop.Demos.Battle;

/// <summary>
/// Runs the sandbox: brings a new wave when the monsters are gone, switches to the close-up camera (key C, and
/// every few seconds by itself) with a field-of-view zoom in and out, shakes the camera (key S), changes the
/// floor (keys 1 to 5) and draws a line on the floor while the pointer is dragged.
/// </summary>
internal sealed class BattleDirector : Component
{
    public const float WideFieldOfView = 45f;
    public const float CloseFieldOfView = 22f;
    public const float FirstCloseUp = 6f;
    public const float CloseUpEvery = 12f;

    private float waveTimer = -1f;
    private float nextCloseUp = FirstCloseUp;
    private Vector3? dragStart;

    public Camera CloseUp { get; set; } = null!;
    public EnvironmentFloor Floor { get; set; } = null!;
    public WorldLine DragLine { get; set; } = null!;
    public BattleEffects Effects { get; set; } = null!;
    public int Wave { get; private set; } = 1;
    public bool InCloseUp => CloseUp.Enabled;

    /// <summary>Seconds until the next automatic close-up, as a fraction of the period (for the HUD).</summary>
    public float CloseUpProgress => InCloseUp ? 1f : 1f - Math.Clamp((nextCloseUp - Engine.Time.TimeSinceStart) / CloseUpEvery, 0f, 1f);

    protected override void OnFrame()
    {
        var input = Engine.Input;
        if (input.WasKeyPressed(Key.C) || Engine.Time.TimeSinceStart >= nextCloseUp)
            ToggleCloseUp();
        if (input.WasKeyPressed(Key.S)) Effects.Shake(0.4f);
        for (var i = 0; i < 5; i++)
            if (input.WasKeyPressed(Key.Digit1 + i)) Floor.Environment = i;
        Drag(input);
        NextWaveWhenCleared();
    }

    private void ToggleCloseUp()
    {
        nextCloseUp = Engine.Time.TimeSinceStart + CloseUpEvery;
        if (!InCloseUp)
        {
            CloseUp.FieldOfView = WideFieldOfView;
            CloseUp.Enabled = true;
            Engine.Tweens.To(() => CloseUp.FieldOfView, f => CloseUp.FieldOfView = f, CloseFieldOfView, 0.6f).SetEase(Ease.InOutSine);
            CallLater(2.5f, ZoomBack);
        }
        else
            ZoomBack();
    }

    private void ZoomBack()
    {
        if (!InCloseUp) return;
        Engine.Tweens.To(() => CloseUp.FieldOfView, f => CloseUp.FieldOfView = f, WideFieldOfView, 0.5f).SetEase(Ease.InOutSine)
            .OnComplete(() => CloseUp.Enabled = false);
    }

    private void Drag(InputState input)
    {
        var camera = Engine.Cameras.Main;
        if (camera is null) return;
        var onFloor = camera.ScreenPointToRay(input.PointerPosition).TryHitHeight(Floor.Height + 0.05f, out var point);
        if (input.PointerPressed && onFloor) dragStart = point;
        if (!input.PointerHeld) dragStart = null;
        DragLine.Enabled = dragStart is not null && onFloor;
        if (DragLine.Enabled)
        {
            DragLine.Start = dragStart!.Value;
            DragLine.End = point;
        }
    }

    private void NextWaveWhenCleared()
    {
        var monstersLeft = DemoFighter.All.Any(f => !f.IsHero && f.IsAlive);
        if (monstersLeft) return;
        if (waveTimer < 0f) waveTimer = 2.5f;
        waveTimer -= Engine.Time.DeltaTime;
        if (waveTimer > 0f) return;
        waveTimer = -1f;
        Wave++;
        foreach (var fighter in DemoFighter.All.ToList()) fighter.Revive();
    }
}
