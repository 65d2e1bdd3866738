using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.Input;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Story;

/// <summary>
/// Plays a boss's entrance when the battle asks for it through <c>cameraCanAction</c>: the mini-boss
/// sequence (fighters hidden, the cinematic camera zooming in, the bands sliding in, the name and
/// description flying in at game speed 0.3, then back to the battle camera) or the big-boss sequence
/// (fighters placed, the boss grown, the same flights, the boss released 5.8 s before the cameras go
/// back). Both are game-time tween sequences that set the engine's time scale themselves; a second
/// request plays a second sequence alongside the first. A step that sets the time scale while the game
/// is paused leaves the pause alone: the scale it asked for is put back when the game resumes.
/// </summary>
internal sealed class CinematicController : Component
{
    public const float WAIT_ZOOM_CAMERA = 2f;
    public const float WAIT_END_CINEMATIC = 5.8f;
    public const float CINEMATIC_TIME_SCALE = 0.3f;
    public const float MINI_BOSS_ZOOM_SECONDS = 0.5f;
    public const float BIG_BOSS_ZOOM_SECONDS = 0.3f;
    public const float MINI_BOSS_DRIFT_SPEED = 0.3f;
    public const float BIG_BOSS_DRIFT_SPEED = 0.05f;
    /// <summary>The fastest game speed of the developer's keyboard control.</summary>
    public const float FAST_TIME_SCALE = 5f;

    private static readonly object AutoPlayOn = true;

    public CameraContainer? cameraContainer;
    public CanvasCinemaController? canvasController;
    public SceneObject? backGround;

    private DataProperty<CinematicType>? listened;
    private Action<CinematicType>? onRequest;
    private Action? miniStart, miniRelease, miniEnd, bigStart, bigRelease, bigReturn, bigEnd, slowDown;
    private int running;
    private float wantedScale = 1f;
    private bool wasPaused;

    /// <summary>Sequences playing now.</summary>
    public int Running => running;

    protected override void OnFirstFrame() => StartRoutine(Listen());

    protected override void OnDestroyed()
    {
        if (listened != null && onRequest != null && GameController.s_Instance != null) listened.RemoveAction(onRequest);
    }

    private IEnumerator Listen()
    {
        yield return Wait.Until(() => GameController.s_Instance is { cameraCanAction: not null });
        listened = GameController.s_Instance!.cameraCanAction!;
        listened.UsePropertyAsParam(onRequest = Cinematic);
    }

    public void Cinematic(CinematicType _type)
    {
        if (canvasController == null || cameraContainer == null) return;
        switch (_type)
        {
            case CinematicType.MiniBoss:
                running++;
                MiniBossSequence(canvasController);
                break;
            case CinematicType.BigBoss:
                running++;
                BigBossSequence(canvasController);
                break;
        }
    }

    private void MiniBossSequence(CanvasCinemaController canvas)
    {
        Sequence sequence = Engine.Tweens.Sequence();
        sequence.AppendCallback(miniStart ??= MiniBossStart);
        sequence.Append(canvas.ShowBackGround(CinematicType.MiniBoss));
        sequence.Join(Zoom(cameraContainer!.cineCamera, MINI_BOSS_ZOOM_SECONDS));
        AppendFlights(sequence, canvas, MINI_BOSS_DRIFT_SPEED);
        sequence.AppendCallback(miniRelease ??= MiniBossRelease);
        sequence.Append(canvas.HideBackGround());
        sequence.AppendCallback(miniEnd ??= MiniBossEnd);
    }

    private void BigBossSequence(CanvasCinemaController canvas)
    {
        Sequence sequence = Engine.Tweens.Sequence();
        sequence.AppendCallback(bigStart ??= BigBossStart);
        sequence.AppendInterval(WAIT_ZOOM_CAMERA);
        sequence.Append(Zoom(cameraContainer!.BigBossCineCamera, BIG_BOSS_ZOOM_SECONDS));
        AppendFlights(sequence, canvas, BIG_BOSS_DRIFT_SPEED);
        sequence.AppendCallback(bigRelease ??= BigBossRelease);
        sequence.AppendInterval(WAIT_END_CINEMATIC);
        sequence.AppendCallback(bigReturn ??= BigBossReturn);
        sequence.Append(canvas.HideBackGround());
        sequence.AppendCallback(bigEnd ??= BigBossEnd);
    }

    /// <summary>Game speed 0.3, and with it the name and the description flying in; then both flying out.</summary>
    private void AppendFlights(Sequence sequence, CanvasCinemaController canvas, float driftSpeed)
    {
        sequence.AppendCallback(slowDown ??= () => SetTimeScale(CINEMATIC_TIME_SCALE));
        sequence.Append(canvas.ShowTextBossNameSequence(CinematicType.None, driftSpeed));
        sequence.Join(canvas.ShowTextBossDescriptionSequence(CinematicType.None, driftSpeed));
        sequence.Append(canvas.HideTextBossName());
        sequence.Join(canvas.HideTextBossDescription());
    }

    private Tween Zoom(CinematicCamera? camera, float seconds) =>
        camera != null ? camera.DoZoomCamera(seconds) : Engine.Tweens.Sequence().AppendInterval(seconds);

    private void MiniBossStart()
    {
        CharController.s_Instance?.HideAllCharacter();
        backGround?.SetActive(false);
        cameraContainer?.ChangeCamera(CinematicType.MiniBoss);
        canvasController?.SceneObject.SetActive(true);
    }

    private void MiniBossRelease()
    {
        backGround?.SetActive(true);
        if (GameController.s_Instance is { } game) game.returnPlay.Trigger().Value = true;
        SwitchBack(CinematicType.MiniBoss);
    }

    private void MiniBossEnd()
    {
        if (GameController.s_Instance is { } game) game.cinematicTime.Value = false;
        SetTimeScale(1f);
        CharController.s_Instance?.ShowAllCharacter();
        Finish();
    }

    private void BigBossStart()
    {
        canvasController?.TurnOffRaycastBackGround();
        CharController.s_Instance?.SetupCharacterInBigBossCinematic();
        backGround?.SetActive(false);
        canvasController?.ShowBackGround(CinematicType.BigBoss);
        cameraContainer?.ChangeCamera(CinematicType.BigBoss);
        CharController.s_Instance?.ScaleCinematicBigBoss();
    }

    private void BigBossRelease()
    {
        SetTimeScale(1f);
        if (GameController.s_Instance is { } game) game.bigBossCanAction.Trigger().Value = true;
    }

    private void BigBossReturn() => CharController.s_Instance?.ReturnCharacterToPositionBeforeCinematic();

    private void BigBossEnd()
    {
        SwitchBack(CinematicType.BigBoss);
        backGround?.SetActive(true);
        if (GameController.s_Instance is { } game)
        {
            game.cinematicTime.Value = false;
            game.bigBossCinematic.Value = false;
        }
        Finish();
    }

    /// <summary>Back to the battle camera; the cinematic camera gets its field of view back for the next entrance.</summary>
    private void SwitchBack(CinematicType type)
    {
        if (cameraContainer == null) return;
        cameraContainer.ChangeCamera(type);
        (type == CinematicType.BigBoss ? cameraContainer.BigBossCineCamera : cameraContainer.cineCamera)?.ResetField();
    }

    private void Finish()
    {
        running = Math.Max(running - 1, 0);
        this.PostEvent(EventID.SilentAllSkill);
        this.PostEvent(EventID.ToggleAutoPlayButton, AutoPlayOn);
    }

    private static bool Paused => GameStateDispatcher.s_Instance.currentState == GameState.Pause;

    /// <summary>Sets the game speed now, or, while the game is paused, when it resumes.</summary>
    private void SetTimeScale(float value)
    {
        wantedScale = value;
        if (!Paused) Engine.Time.TimeScale = value;
    }

    protected override void OnFrame()
    {
        bool paused = Paused;
        if (wasPaused && !paused && running > 0) Engine.Time.TimeScale = wantedScale;
        wasPaused = paused;
        if (DevelopmentBuild.IsOn) DeveloperTimeKeys();
    }

    /// <summary>Developer builds only: key 1 sets game speed 1, key 5 sets 5 (key 1 wins when both are pressed).</summary>
    private void DeveloperTimeKeys()
    {
        InputState input = Engine.Input;
        if (input.WasKeyPressed(Key.Digit1)) Engine.Time.TimeScale = 1f;
        else if (input.WasKeyPressed(Key.Digit5)) Engine.Time.TimeScale = FAST_TIME_SCALE;
    }
}
