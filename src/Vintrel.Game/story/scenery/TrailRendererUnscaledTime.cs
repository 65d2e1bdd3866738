/*
 * Swaps a trail's lifetime between the value read at creation and a short one, whenever a
 * SetTimeScale event brings a new scale.
 */
using Vintrel.Engine;
using Vintrel.Engine.Particles;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Story;

/// <summary>A trail that keeps its length at normal speed and shortens to 0.04 s while the game runs slower.</summary>
internal sealed class TrailRendererUnscaledTime : Component
{
    public const float TIME_WHEN_TIMESCALE = 0.04f;

    private Trail? trail;
    private float startTime;
    /// <summary>
    /// Kept so that the removal passes the same delegate as the registration; stays null without a
    /// trail.
    /// </summary>
    private Action<object?>? onTimeScale;

    protected override void OnCreate()
    {
        trail = GetComponent<Trail>();
        if (trail == null) return;
        startTime = trail.Settings.Lifetime;
        this.RegisterListener(EventID.SetTimeScale, onTimeScale = OnTimeScale);
    }

    protected override void OnDestroyed()
    {
        if (onTimeScale != null) this.RemoveListener(EventID.SetTimeScale, onTimeScale);
    }

    private void OnTimeScale(object? scale)
    {
        // A scale of 1 or more restores the first lifetime, 0.5 gives 0.04; a payload that is not
        // a float changes nothing.
        if (trail != null && scale is float value) trail.Settings.Lifetime = value >= 1f ? startTime : TIME_WHEN_TIMESCALE;
    }
}
