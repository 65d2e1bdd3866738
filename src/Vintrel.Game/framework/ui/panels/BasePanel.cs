using Vintrel.Engine;
using Vintrel.Engine.Animation;

namespace Vintrel.Game.Framework.UI;

/// <summary>
/// Base of every screen and pop-up: shows and hides its object through the "Open" and "Close"
/// states of its animator, played in real time so panels animate while the game is paused. Without
/// a clip to play the end hooks run at once, so a panel always reaches <see cref="Opened"/> and
/// <see cref="Closed"/>.
/// </summary>
public class BasePanel : Component
{
    public enum StateID
    {
        Idle = 0,
        Open = 1,
        Close = 2,
    }

    /// <summary>The panel is open (or opening); its value set on the scene says whether it starts open.</summary>
    public bool currentIsActive;

    /// <summary>Opening an already open panel plays the open animation again.</summary>
    public bool loopOpenState;

    protected bool m_IsOpen;
    protected bool m_IsOpening;
    protected bool m_IsClosing;
    protected bool m_Rebinded;
    protected bool m_IsPlayAnim;
    private Animator? m_PanelAnimation;
    private int m_stackPanel;

    public bool isOpening => m_IsOpening;

    public bool isClosing => m_IsClosing;

    /// <summary>The animator of the panel's object, kept in real time.</summary>
    protected Animator? PanelAnimation
    {
        get
        {
            if (m_PanelAnimation is null || m_PanelAnimation.IsDestroyed)
            {
                m_PanelAnimation = GetComponent<Animator>();
                if (m_PanelAnimation is not null) m_PanelAnimation.UpdateMode = AnimatorUpdateMode.RealTime;
            }
            return m_PanelAnimation;
        }
    }

    protected override void OnCreate() => _ = PanelAnimation;

    protected override void OnFirstFrame()
    {
        if (!m_IsPlayAnim) HideObjectFirstTime();
    }

    public virtual void HideObjectFirstTime() => SetActive(false);

    public virtual void SetActivePanel(bool isActive)
    {
        m_IsPlayAnim = true;
        if (!m_Rebinded)
        {
            if (PanelAnimation is { IsActiveAndEnabled: true } animator) animator.Reset();
            m_Rebinded = true;
        }
        StateID state;
        if (isActive)
        {
            if (!SceneObject.ActiveSelf) SetActive(true);
            m_IsOpening = true;
            Opening();
            state = StateID.Open;
        }
        else
        {
            m_IsClosing = true;
            Closing();
            state = StateID.Close;
        }
        m_IsOpen = isActive;
        var changes = isActive != currentIsActive;
        currentIsActive = isActive;
        var played = ((loopOpenState && isActive) || changes) && SetAnimation(isActive, state);
        if (!played && !IsPlaying(state)) FinishAtOnce(state);
    }

    /// <summary>Counted open: every open adds one, every close takes one; the panel closes at zero.</summary>
    public virtual void SetActivePanelWithStack(bool isActive)
    {
        if (isActive)
        {
            if (m_stackPanel == 0) SetActivePanel(true);
            m_stackPanel++;
            return;
        }
        if (m_stackPanel > 0) m_stackPanel--;
        if (m_stackPanel == 0) SetActivePanel(false);
    }

    public int openCount => m_stackPanel;

    /// <summary>Plays the state from its start; false when there is no animator or no such state.</summary>
    public bool SetAnimation(bool isOpen, StateID stateID)
    {
        _ = isOpen;
        var animator = PanelAnimation;
        var name = stateID.ToString();
        if (animator is not { IsActiveAndEnabled: true } || animator.Controller?.FindState(name) is null) return false;
        animator.Play(name);
        return true;
    }

    /// <summary>Called at the end of the open clip.</summary>
    public virtual void OnOpened()
    {
        if (!m_IsOpening) return;
        Opened();
        m_IsOpening = false;
    }

    /// <summary>Called at the end of the close clip.</summary>
    public virtual void OnClosed()
    {
        if (!m_IsClosing) return;
        Closed();
        m_IsClosing = false;
    }

    public virtual void Closed() { }

    public virtual void Opened() { }

    public virtual void Opening() { }

    public virtual void Closing() { }

    /// <summary>Switches the panel's object at once, without animation.</summary>
    public virtual void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    /// <summary>Called at the end of the close clip: hides the object unless the panel was opened again.</summary>
    public void HidePanel()
    {
        if (!currentIsActive) SetActive(false);
    }

    private bool IsPlaying(StateID state)
    {
        var animator = PanelAnimation;
        return animator is { IsActiveAndEnabled: true } && animator.IsInState(state.ToString()) && animator.NormalizedTime < 1f;
    }

    private void FinishAtOnce(StateID state)
    {
        if (state == StateID.Open)
        {
            OnOpened();
            return;
        }
        OnClosed();
        HidePanel();
    }
}
