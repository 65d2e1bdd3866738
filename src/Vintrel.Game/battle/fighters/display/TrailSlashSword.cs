using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Particles;
using Vintrel.Engine.Tweening;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// A sword trail that sweeps between two local angles in <see cref="timeAction"/> seconds; a new sweep
/// clears the trail and replaces the running one. It hides itself 1.5 s of game time after each showing.
/// </summary>
internal sealed class TrailSlashSword : Component
{
    public const float HIDE_SECONDS = 1.5f;

    public Trail? trailSword;
    public Vector3 rotateFrom;
    public Vector3 rotateTo;
    public float timeAction = 1f;
    public Ease easeTweener = Ease.Linear;

    private Tween? tweener;

    /// <summary>The running sweep, if any.</summary>
    public Tween? sweep => tweener is { IsActive: true } ? tweener : null;

    protected override void OnEnable() => StartRoutine(EffectHide.After(SceneObject, HIDE_SECONDS, false));

    public void Action(bool downToUp)
    {
        trailSword?.Clear();
        tweener?.Kill();
        Transform.LocalEulerAngles = downToUp ? rotateFrom : rotateTo;
        tweener = Engine.Tweens.RotateLocal(Transform, downToUp ? rotateTo : rotateFrom, timeAction).SetEase(easeTweener);
        StartRoutine(EffectHide.After(SceneObject, HIDE_SECONDS, true));
    }
}
