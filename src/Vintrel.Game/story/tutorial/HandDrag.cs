using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Particles;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>
/// The drag hand: from <see cref="MoveLoop.start"/> to <see cref="MoveLoop.end"/> (anchored positions) with
/// its trail behind it, back to the start without one, over and over in real time while it is shown. A
/// pause of the battle hides hand and trail and puts the hand at the start; a resume shows them again half
/// a second later.
/// </summary>
internal sealed class HandDrag : MoveLoop
{
    public const float TIME_WAIT_FOR_RESUME = 0.5f;

    /// <summary>The hand's rectangle; its own when not set.</summary>
    public RectTransform? rectHand;

    /// <summary>The trail behind the hand; the director's when not set.</summary>
    public Trail? m_TrailDrag;

    private bool isActive;
    private Action? onPause;
    private Action? onResume;
    private Action? waitForResume;
    private DelayedCall? resume;
    private Vector2 legFrom;
    private bool goingBack;
    private float legSeconds;

    /// <summary>Switched on by the panel (a pause hides it without switching it off).</summary>
    public bool IsActive => isActive;

    public bool IsShown => SceneObject.ActiveSelf;

    private RectTransform? Hand => rectHand ??= SceneObject.RectTransform;

    private Trail? TrailDrag
    {
        get
        {
            if (m_TrailDrag == null) m_TrailDrag = TutorialManager.s_Instance?.trail;
            return m_TrailDrag == null ? null : m_TrailDrag;
        }
    }

    /// <summary>Takes both ends where the hand's anchored position is, starts from the start and switches on.</summary>
    public void SetPositionMove(Vector2 from, Vector2 to)
    {
        start = new Vector3(from, 0f);
        end = new Vector3(to, 0f);
        if (Hand is { } hand)
        {
            hand.AnchoredPosition = from;
            hand.LocalPosition = hand.LocalPosition with { Z = -10f };
        }
        bool wasShown = IsShown && Enabled;
        SetActive(true);
        if (wasShown) Move();
    }

    /// <summary>Listens to pause and resume for its whole life (a switched-off hand ignores them), so showing it registers nothing.</summary>
    protected override void OnCreate()
    {
        this.RegisterListenerChangeGameState(GameState.Pause, onPause = OnPause);
        this.RegisterListenerChangeGameState(GameState.Resume, onResume = OnResume);
    }

    public override void SetActive(bool active)
    {
        isActive = active;
        resume?.Cancel();
        SetTemporaryActive(active);
    }

    /// <summary>The movement starts when the hand is shown; the values set before that count.</summary>
    protected override void OnFirstFrame()
    {
    }

    protected override void OnEnable() => Move();

    /// <summary>Stops the hand where it is (its steps are frame hooks) and hides its trail.</summary>
    protected override void OnDisable() => ShowTrail(false);

    /// <summary>The trail starts afresh at the hand; the hand goes from where it is to the end (the trail following it), then back without the trail, and again.</summary>
    public override void Move()
    {
        if (Hand is not { } hand) return;
        if (TrailDrag is { } trail)
        {
            trail.Transform.Position = hand.Position;
            trail.Clear();
        }
        ShowTrail(true);
        StartLeg(hand, back: false);
    }

    private void StartLeg(RectTransform hand, bool back)
    {
        legFrom = hand.AnchoredPosition;
        goingBack = back;
        legSeconds = 0f;
    }

    /// <summary>
    /// The hand's step along its way on the real clock (eased in and out, each way taking <see cref="MoveLoop.duration"/>),
    /// made here rather than by tweens so that no leg takes a new one; then the trail takes the hand's place.
    /// </summary>
    protected override void OnAfterFrame()
    {
        if (Hand is not { } hand) return;
        legSeconds += Engine.Time.UnscaledDeltaTime;
        float done = duration > 0f ? MathF.Min(legSeconds / duration, 1f) : 1f;
        Vector3 to = goingBack ? start : end;
        hand.AnchoredPosition = Vector2.Lerp(legFrom, new Vector2(to.X, to.Y), Easing.Evaluate(Ease.InOutQuad, done));
        if (done >= 1f)
        {
            if (goingBack)
            {
                Move();
            }
            else
            {
                ShowTrail(false);
                StartLeg(hand, back: true);
            }
        }
        if (TrailDrag is { } trail && trail.SceneObject.ActiveSelf) trail.Transform.Position = hand.Position;
    }

    protected override void OnDestroyed()
    {
        if (onPause != null) this.RemoveListenerChangeGameState(GameState.Pause, onPause);
        if (onResume != null) this.RemoveListenerChangeGameState(GameState.Resume, onResume);
    }

    /// <summary>While switched on, the pause hides hand and trail and puts the hand back at the start.</summary>
    public void OnPause()
    {
        if (!isActive) return;
        resume?.Cancel();
        SetTemporaryActive(false);
        if (Hand is { } hand) hand.AnchoredPosition = new Vector2(start.X, start.Y);
    }

    /// <summary>While switched on, the resume shows hand and trail again <see cref="TIME_WAIT_FOR_RESUME"/> seconds later.</summary>
    public void OnResume()
    {
        if (!isActive) return;
        resume?.Cancel();
        resume = CallLater(TIME_WAIT_FOR_RESUME, waitForResume ??= WaitForResume);
    }

    public void WaitForResume()
    {
        if (isActive) SetTemporaryActive(true);
    }

    /// <summary>Shows or hides hand and trail without switching the hand on or off; showing restarts the movement.</summary>
    public void SetTemporaryActive(bool shown)
    {
        if (!shown) ShowTrail(false);
        SceneObject.SetActive(shown);
    }

    private void ShowTrail(bool shown)
    {
        TrailDrag?.SceneObject.SetActive(shown);
    }
}
