/*
 * Drives a runner along a path frame by frame, then the afterimages to a last target. While
 * m_IsMove holds, Run eases the runner towards path[currentPoint], waits there and moves the index
 * on; once the round is closed, OnFrame hides the runner and calls FlyToTarget each frame instead.
 * Both phases share currentPoint and the two flags, which OnDisable puts back for the next run.
 */
using System.Numerics;
using Vintrel.Engine;

namespace Vintrel.Game.Story;

/// <summary>
/// A runner that goes once round a path, leaving an afterimage (and its trail) at each point it reaches,
/// vanishes when it is back at the first point, and sends the afterimages flying to a final target, where
/// each vanishes and the final effect shows. Disabling it resets everything, so enabling runs it anew.
/// </summary>
internal sealed class MoveObjectFollowPath : Component
{
    public List<Transform> path = [];
    public List<SceneObject?> shadow = [];
    public List<SceneObject?> listTrails = [];
    public Transform? currentShadow;
    public Transform? targetFinal;
    public SceneObject? finalEffect;
    public float disDetectToNextTarget = 0.1f;
    /// <summary>
    /// A rate, not units a second: at 5, a 0.02 s frame covers a tenth of the distance left.
    /// </summary>
    public float speed = 5f;
    public float speedKunai = 5f;
    public int currentPoint;
    public bool m_Finish1Round;
    public bool m_IsMove = true;
    public float m_TimeDelay = 0.05f;
    public float m_TimeToNextTarget = 0.1f;
    public float m_Time;

    protected override void OnEnable() => currentShadow?.SceneObject.SetActive(true);

    protected override void OnDisable()
    {
        foreach (SceneObject? image in shadow)
        {
            if (image == null) continue;
            // Brings the image back from the final target to its parent's origin.
            image.Transform.LocalPosition = Vector3.Zero;
            image.SetActive(false);
        }
        foreach (SceneObject? trail in listTrails) trail?.SetActive(false);
        if (currentShadow != null) currentShadow.LocalPosition = Vector3.Zero;
        m_Finish1Round = false;
        finalEffect?.SetActive(false);
        m_IsMove = true;
        currentPoint = 0;
    }

    /// <summary>Shows the object after <see cref="m_TimeDelay"/> seconds of game time.</summary>
    public void SetActiveObject(SceneObject? go)
    {
        if (go != null) CallLater(m_TimeDelay, () => go.SetActive(true));
    }

    protected override void OnFrame()
    {
        float dt = Engine.Time.DeltaTime;
        if (m_IsMove && currentShadow != null && path.Count > 0) Run(dt);
        // The flag alone is not enough: with four points it is set after the fourth, when the
        // index returns to 0. The runner must still get back to the first point, which raises the
        // index to 1 and lets this branch in.
        if (m_Finish1Round && currentPoint > 0)
        {
            currentShadow?.SceneObject.SetActive(false);
            FlyToTarget(dt);
            m_IsMove = false;
        }
    }

    private void Run(float dt)
    {
        Vector3 point = path[currentPoint].Position;
        float distance = Vector3.Distance(currentShadow!.Position, point);
        currentShadow.Position = Vector3.Lerp(currentShadow.Position, point, MathF.Min(1f, speed * dt));
        // Asked for as soon as the runner heads for this point; an image already showing, as on
        // the way back to the first, is left alone.
        if (At(shadow, currentPoint) is { ActiveSelf: false } image)
        {
            SetActiveObject(image);
            SetActiveObject(At(listTrails, currentPoint));
        }
        if (distance > disDetectToNextTarget) return;
        // Counts only time spent within reach of the point, so the runner rests there for
        // m_TimeToNextTarget before going on.
        m_Time += dt;
        if (m_Time < m_TimeToNextTarget) return;
        m_Time = 0f;
        currentPoint++;
        if (currentPoint < path.Count) return;
        currentPoint = 0;
        m_Finish1Round = true;
    }

    private void FlyToTarget(float dt)
    {
        if (targetFinal == null) return;
        for (int i = 0; i < shadow.Count; i++)
        {
            if (shadow[i] is not { } image) continue;
            image.Transform.Position = Vector3.Lerp(image.Transform.Position, targetFinal.Position, MathF.Min(1f, speedKunai * dt));
            if (Vector3.Distance(image.Transform.Position, targetFinal.Position) > disDetectToNextTarget) continue;
            image.SetActive(false);
            At(listTrails, i)?.SetActive(false);
        }
        finalEffect?.SetActive(true);
    }

    /// <summary>
    /// Null past the end of the list, so a path may have more points than images or trails.
    /// </summary>
    private static SceneObject? At(List<SceneObject?> list, int index) => index < list.Count ? list[index] : null;
}
