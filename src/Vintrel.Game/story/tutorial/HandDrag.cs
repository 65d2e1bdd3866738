using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Story;

/// <summary>
/// The drag hand: it moves from <see cref="start"/> to <see cref="end"/> and back in real time, over
/// and over, while it is shown; a pause of the battle hides it and a resume shows it again half a
/// second later, from the start.
/// </summary>
internal sealed class HandDrag : Component
{
    public const float TIME_WAIT_FOR_RESUME = 0.5f;

    /// <summary>Anchored positions of the two ends.</summary>
    public Vector2 start;
    public Vector2 end;

    /// <summary>Seconds per leg.</summary>
    public float duration = 1f;

    private bool isActive;
    private float legTime;
    private float resumeAt = -1f;
    private Action? onPause;
    private Action? onResume;

    public bool IsActive => isActive;

    public bool IsShown => SceneObject.ActiveSelf;

    /// <summary>Moves between two anchored positions.</summary>
    public void SetPositionMove(Vector2 from, Vector2 to)
    {
        start = from;
        end = to;
        legTime = 0f;
        SetActive(true);
    }

    public void SetActive(bool active)
    {
        if (active && !isActive)
        {
            this.RegisterListenerChangeGameState(GameState.Pause, onPause ??= OnPause);
            this.RegisterListenerChangeGameState(GameState.Resume, onResume ??= OnResume);
        }
        else if (!active && isActive)
        {
            RemoveListeners();
        }
        isActive = active;
        resumeAt = -1f;
        SetTemporaryActive(active);
    }

    /// <summary>Each frame, in real time: along the leg to the end, then back to the start, and again.</summary>
    protected override void OnFrame()
    {
        if (SceneObject.RectTransform is not { } rect || duration <= 0f) return;
        legTime = (legTime + Engine.Time.UnscaledDeltaTime) % (2f * duration);
        float t = legTime < duration ? legTime / duration : 2f - legTime / duration;
        rect.AnchoredPosition = Vector2.Lerp(start, end, Easing.Evaluate(Ease.InOutQuad, t));
    }

    protected override void OnDestroyed() => RemoveListeners();

    private void RemoveListeners()
    {
        if (onPause != null) this.RemoveListenerChangeGameState(GameState.Pause, onPause);
        if (onResume != null) this.RemoveListenerChangeGameState(GameState.Resume, onResume);
    }

    /// <summary>The pause hides the hand and puts it back at the start.</summary>
    private void OnPause()
    {
        if (!isActive) return;
        SetTemporaryActive(false);
        legTime = 0f;
        if (SceneObject.RectTransform is { } rect) rect.AnchoredPosition = start;
    }

    /// <summary>The resume shows the hand again half a second of real time later (the panel's clock counts it).</summary>
    private void OnResume()
    {
        if (isActive) resumeAt = Engine.Time.UnscaledTimeSinceStart + TIME_WAIT_FOR_RESUME;
    }

    /// <summary>Called by the panel each frame while the hand is hidden by a pause.</summary>
    public void WaitForResume()
    {
        if (resumeAt < 0f || Engine.Time.UnscaledTimeSinceStart < resumeAt) return;
        resumeAt = -1f;
        SetTemporaryActive(true);
    }

    public void SetTemporaryActive(bool shown) => SceneObject.SetActive(shown);
}
