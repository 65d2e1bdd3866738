using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Tweening;

namespace Vintrel.Game.Story;

/// <summary>A cinematic camera's zoom: its field of view runs to <see cref="endField"/>.</summary>
internal sealed class CinematicCamera : Component
{
    public float startField;
    public float endField;
    public float lerpSpeed = 7f;
    public Camera? cameraComponent;
    public Vector3 startPos;

    private float? restField;

    protected override void OnCreate() => startPos = Transform.LocalPosition;

    /// <summary>A game-time tween of the field of view to <see cref="endField"/>; an empty wait without a camera.</summary>
    public Tween DoZoomCamera(float duration)
    {
        cameraComponent ??= GetComponent<Camera>();
        if (cameraComponent == null) return Engine.Tweens.Sequence().AppendInterval(duration);
        restField ??= cameraComponent.FieldOfView;
        return Engine.Tweens.To<float>(cameraComponent, static c => ((Camera)c).FieldOfView, static (c, v) => ((Camera)c).FieldOfView = v,
            endField, duration, TweenLerps.Float);
    }

    /// <summary>Back to the field of view it had before its first zoom, so the next cinematic zooms in again.</summary>
    public void ResetField()
    {
        if (cameraComponent != null && restField is { } rest) cameraComponent.FieldOfView = rest;
    }
}
