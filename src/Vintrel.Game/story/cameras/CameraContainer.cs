/*
 * Switches the battle view between cameras and shakes the current one. The first frame records
 * each camera's rest position and subscribes to the game's shake requests; ChangeCamera then picks
 * the current camera, and ShakeCamera arms a shake that OnFrame advances through CameraShake.Step.
 * They share m_CurrentCamera and m_startPos, so ChangeCamera needs the first frame to have run, or
 * the rest positions are still zero.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Story;

/// <summary>
/// Holds the battle camera and the two cinematic cameras: switches between them for boss cinematics
/// and shakes whichever is current when the battle asks for a cinematic shake.
/// </summary>
internal sealed class CameraContainer : Component
{
    public SceneObject? mainCamera;
    public SceneObject? cinematicCamera;
    public CinematicCamera? cineCamera;
    public SceneObject? bigBossCineCamera;
    public float power = 0.3f;
    public float duration = 0.4f;
    public float slowDownAmount = 1f;
    public bool shouldShake;
    public Vector3 m_startPos;
    public Vector3 m_StartPosistionMainCamera;
    public Vector3 m_StartPosCinematicCamera;
    public Vector3 m_StartPosCinematicBigBossCamera;
    public float m_initialDuration;
    public SceneObject? m_CurrentCamera;

    /// <summary>
    /// Kept so that OnDestroyed unsubscribes from the very property it subscribed to; null when no
    /// GameController existed on the first frame.
    /// </summary>
    private DataProperty<ParamShakeCamera>? listened;

    /// <summary>The zoom of the big-boss camera.</summary>
    public CinematicCamera? BigBossCineCamera => bigBossCineCamera == null ? null : bigBossCineCamera.GetComponent<CinematicCamera>();

    protected override void OnFirstFrame()
    {
        m_CurrentCamera = mainCamera;
        // Looked up only now because CinematicBuilder adds the zoom after this component is
        // created.
        cineCamera = cinematicCamera == null ? null : cinematicCamera.GetComponent<CinematicCamera>();
        // The value Step puts back into duration when a shake ends, whatever length was requested.
        m_initialDuration = duration;
        if (GameController.s_Instance is { } game)
        {
            listened = game.shakeCameraCinematic;
            listened.UsePropertyAsParam(ShakeCamera);
        }
        m_StartPosistionMainCamera = LocalPosition(mainCamera);
        m_StartPosCinematicCamera = LocalPosition(cinematicCamera);
        m_StartPosCinematicBigBossCamera = LocalPosition(bigBossCineCamera);
    }

    protected override void OnDestroyed() => listened?.RemoveAction(ShakeCamera);

    private static Vector3 LocalPosition(SceneObject? camera) => camera == null ? Vector3.Zero : camera.Transform.LocalPosition;

    /// <summary>The first call of a cinematic switches to its camera, the second back to the battle camera.</summary>
    public void ChangeCamera(CinematicType _type)
    {
        if (_type == CinematicType.None) return;
        // Each call flips both cameras, so the closing call must name the same kind as the opening
        // one.
        Toggle(mainCamera, m_StartPosistionMainCamera);
        if (_type == CinematicType.BigBoss) Toggle(bigBossCineCamera, m_StartPosCinematicBigBossCamera);
        else Toggle(cinematicCamera, m_StartPosCinematicCamera);
    }

    private void Toggle(SceneObject? camera, Vector3 rest)
    {
        if (camera == null) return;
        if (camera.ActiveSelf)
        {
            camera.SetActive(false);
            return;
        }
        camera.SetActive(true);
        // Only the camera turned on becomes current, so a running shake carries on around that
        // camera's rest position.
        m_CurrentCamera = camera;
        m_startPos = rest;
    }

    public void ShakeCamera(ParamShakeCamera param)
    {
        if (m_CurrentCamera == null) return;
        shouldShake = true;
        power = param.power;
        // Replaces any time left. With 0.25 s, frames of 0.1 s and no slow-down, three frames are
        // displaced and the fourth returns to rest.
        duration = param.duration;
        m_startPos = m_CurrentCamera.Transform.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (!shouldShake || m_CurrentCamera == null) return;
        shouldShake = CameraShake.Step(m_CurrentCamera.Transform, m_startPos, power, ref duration, m_initialDuration, slowDownAmount,
            Engine.Time.DeltaTime, Engine.Random);
    }
}
