/*
 * Runs one warning sign from activation to its return to the pool. The public fields must be
 * filled while the object is inactive, because OnEnable reads them to pick the picture and start
 * both the tweens and the stay wait. OnFrame watches that wait and starts the shrink, whose
 * completion hands the copy back; HideNow skips the shrink.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// A pooled ground warning sign: configured while inactive, then on each activation it grows and pulses
/// (game time), stays <see cref="duration"/> seconds of real time, shrinks (game time) and goes back to its pool.
/// </summary>
public sealed class Signal : Component
{
    public SpriteRenderer? render;
    public string[] sprites = [];
    public int index;
    public Vector3 assignPosition;
    /// <summary>
    /// Length of the growth, of one fade pass and of the shrink alike. The stay counts from
    /// activation, so with time 0.5 and duration 2 the growth falls inside the 2 and the shrink
    /// ends near 2.5 at normal game speed.
    /// </summary>
    public float time;
    public bool isright;
    public float duration;
    public bool scaleY;
    public float valueScaleX = 3f;
    public float valueScaleY = 3f;

    private Color startColor;
    private TweenHandle fadeTween;
    private TweenHandle scaleXTween;
    private TweenHandle scaleYTween;
    private ObjectPool? objectPool;
    private TimedWait stay;
    private readonly Action backToPool;

    public Signal() => backToPool = BackToPool;

    protected override void OnCreate() => objectPool = GetComponent<ObjectPool>();

    protected override void OnEnable()
    {
        objectPool ??= GetComponent<ObjectPool>();
        if (render == null) return;
        // An index out of range takes the nearest picture: with two sprites, 5 gives 1 and -1
        // gives 0.
        if (sprites.Length > 0) render.Sprite = sprites[Math.Clamp(index, 0, sprites.Length - 1)];
        Transform.Position = assignPosition;
        startColor = render.Color;
        fadeTween = Engine.Tweens.Fade(render, 1f, time).SetLoops(-1, LoopType.Mirrored);
        var picture = render.Transform;
        picture.LocalScale = picture.LocalScale with { X = 0f, Y = 0f };
        scaleXTween = Engine.Tweens.ScaleX(picture, valueScaleX, time);
        scaleYTween = Engine.Tweens.ScaleY(picture, scaleY ? valueScaleY : 1f, time);
        render.FlipX = isright;
        stay.Start(Engine.Time, duration, inRealTime: true);
    }

    protected override void OnDisable()
    {
        stay.Stop();
        KillTweens();
        // The shrink tweens have no stored handle, so they are stopped through their target;
        // otherwise their completion could despawn a copy that is already showing again.
        if (render != null) Engine.Tweens.Kill(render.Transform);
    }

    protected override void OnFrame()
    {
        if (stay.Ends(Engine.Time)) TurnOff();
    }

    private void TurnOff()
    {
        var picture = render!;
        // Undoes the fade, because the next activation reads this colour as its starting one.
        picture.Color = startColor;
        Transform.LocalScale = Vector3.One;
        KillTweens();
        Engine.Tweens.ScaleX(picture.Transform, 0f, time);
        Engine.Tweens.ScaleY(picture.Transform, 0f, time).OnComplete(backToPool);
    }

    private void KillTweens()
    {
        fadeTween.Kill();
        scaleXTween.Kill();
        scaleYTween.Kill();
    }

    /// <summary>Hidden at once and handed back to its pool, so the copy is free for the next sign.</summary>
    public void HideNow()
    {
        SceneObject.SetActive(false);
        if (objectPool != null && Pools.s_Instance is { } pools) pools.Despawn(objectPool, 0f);
    }

    private void BackToPool()
    {
        if (objectPool != null && Pools.s_Instance is { } pools) pools.Despawn(objectPool, 0f);
        else SceneObject.SetActive(false);
    }
}
