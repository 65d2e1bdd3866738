using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Story;

/// <summary>
/// The cinematic canvas: two background bands that slide in and out, and the boss's name and
/// description that fly in and out. Every operation returns its game-time tween for the sequences.
/// </summary>
internal sealed class CanvasCinemaController : Component
{
    public static readonly Vector2 HIDE_CANVAS_POSITION = new(825f, 480f);
    public const float HIDE_CANVAS_SPEED = 0.01f;
    public const float SHOW_CANVAS_SPEED = 0.03f;
    public static readonly Vector2 NAME_IN = new(-210f, 100f);
    public static readonly Vector2 NAME_REST = new(-150f, 130f);
    public static readonly Vector2 NAME_OUT = new(-800f, -150f);
    public static readonly Vector2 DESCRIPTION_IN = new(200f, -100f);
    public static readonly Vector2 DESCRIPTION_REST = new(150f, -120f);
    public static readonly Vector2 DESCRIPTION_OUT = new(800f, 150f);
    public const float NAME_IN_SECONDS = 0.1f;
    public const float DESCRIPTION_IN_SECONDS = 0.03f;
    public const float DRIFT_SECONDS = 1f;

    public Canvas? canvasComponent;
    public Camera? miniBossCamera;
    public Camera? bigBossCamera;
    public Image? farGround;
    public Image? backGround;
    public SceneObject? effectCinematic;
    public Label? bossName;
    public Label? bossDescription;

    private Action? stopCatching;
    private Action? hideName;
    private Action? hideDescription;

    public Tween ShowBackGround(CinematicType type)
    {
        if (canvasComponent != null) canvasComponent.Camera = type == CinematicType.BigBoss ? bigBossCamera : miniBossCamera;
        Sequence slide = Engine.Tweens.Sequence().Append(Slide(backGround, Vector2.Zero, SHOW_CANVAS_SPEED)).Join(Slide(farGround, Vector2.Zero, SHOW_CANVAS_SPEED));
        PlayIntroSound();
        effectCinematic?.SetActive(true);
        return slide;
    }

    public Tween HideBackGround()
    {
        effectCinematic?.SetActive(false);
        return Engine.Tweens.Sequence()
            .Append(Slide(backGround, HIDE_CANVAS_POSITION, HIDE_CANVAS_SPEED)).Join(Slide(farGround, HIDE_CANVAS_POSITION, HIDE_CANVAS_SPEED))
            .AppendCallback(stopCatching ??= () => CatchClicks(false));
    }

    /// <summary>Both bands catch clicks, so they swallow them until <see cref="HideBackGround"/> has ended.</summary>
    public void TurnOffRaycastBackGround() => CatchClicks(true);

    /// <summary>The name flies in and drifts for 1 s (the drift's own speed <paramref name="phase2Speed"/>).</summary>
    public Tween ShowTextBossNameSequence(CinematicType type, float phase2Speed)
    {
        if (bossName != null)
        {
            bossName.SceneObject.SetActive(true);
            bossName.Content = CharController.s_Instance?.currentBossName ?? string.Empty;
        }
        PlayIntroSound();
        return Flight(bossName, NAME_IN, NAME_IN_SECONDS, NAME_REST, phase2Speed);
    }

    public Tween HideTextBossName() => FlyOut(bossName, NAME_OUT, NAME_IN_SECONDS, hideName ??= () => Hide(bossName));

    public Tween ShowTextBossDescriptionSequence(CinematicType type, float phase2Speed)
    {
        if (bossDescription != null)
        {
            bossDescription.SceneObject.SetActive(true);
            bossDescription.Content = CharController.s_Instance?.currentBossDescrition ?? string.Empty;
        }
        return Flight(bossDescription, DESCRIPTION_IN, DESCRIPTION_IN_SECONDS, DESCRIPTION_REST, phase2Speed);
    }

    public Tween HideTextBossDescription() => FlyOut(bossDescription, DESCRIPTION_OUT, DESCRIPTION_IN_SECONDS, hideDescription ??= () => Hide(bossDescription));

    /// <summary>A text flies out and is then hidden, so no part of it stays at the screen's edge.</summary>
    private Sequence FlyOut(Graphic? text, Vector2 to, float seconds, Action hide) =>
        Engine.Tweens.Sequence().Append(Slide(text, to, seconds)).AppendCallback(hide);

    private static void Hide(Graphic? text) => text?.SceneObject.SetActive(false);

    private Sequence Flight(Graphic? text, Vector2 entry, float entrySeconds, Vector2 rest, float phase2Speed) =>
        Engine.Tweens.Sequence().Append(Slide(text, entry, entrySeconds)).Append(Slide(text, rest, DRIFT_SECONDS).SetSpeed(phase2Speed));

    /// <summary>An anchored move of the graphic; a plain wait of the same length when it is missing.</summary>
    private Tween Slide(Graphic? graphic, Vector2 to, float seconds) => graphic?.SceneObject.RectTransform is { } rect
        ? Engine.Tweens.MoveAnchored(rect, to, seconds)
        : Engine.Tweens.Sequence().AppendInterval(seconds);

    private void CatchClicks(bool on)
    {
        if (farGround != null) farGround.CatchesPointer = on;
        if (backGround != null) backGround.CatchesPointer = on;
    }

    private static void PlayIntroSound() => SoundManager.s_Instance?.PlaySoundGameUI(UISoundType.FX_IntroCinematicBoss);
}
