using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Tweening;

namespace Vintrel.Game.Framework.UI;

/// <summary>A screen managed by the panel stack: its id, the ids put beneath it and the four stack hooks.</summary>
public class PanelObject : BasePanel, IStackPanel
{
    public PanelID panelID = PanelID.Non;

    /// <summary>The ids put beneath this panel on the back-stack when it is opened directly, bottom first.</summary>
    public PanelID[] panelIDList = Array.Empty<PanelID>();

    public bool isDontDestroy;
    public bool isExcepted;
    public int numberOtherPanelReopen;

    protected bool m_IsAsynOpenPanel;
    protected bool m_IsReopen;
    protected bool m_IsTemporaryClose;

    public bool isAsynOpenPanel => m_IsAsynOpenPanel;

    public bool isReopen => m_IsReopen;

    public bool isTemporaryClose => m_IsTemporaryClose;

    PanelID IStackPanel.panelID => panelID;

    IReadOnlyList<PanelID> IStackPanel.panelIDList => panelIDList;

    bool IStackPanel.isExcepted => isExcepted;

    bool IStackPanel.currentIsActive => currentIsActive;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.AddPanel(this, isDontDestroy);
        if (currentIsActive) this.PostEventOpenPanel(panelID, true, 1);
    }

    protected override void OnFirstFrame()
    {
        if (!currentIsActive) base.OnFirstFrame();
    }

    protected override void OnDestroyed()
    {
        if (PanelObjectManager.HasInstance()) PanelObjectManager.s_Instance!.RemovePanel(this);
    }

    public virtual void OnOpenPanel()
    {
        m_IsAsynOpenPanel = false;
        m_IsReopen = false;
        SetActivePanel(true);
        m_IsTemporaryClose = false;
    }

    public virtual void OnClosePanel()
    {
        SetActivePanel(false);
        m_IsAsynOpenPanel = false;
        m_IsReopen = false;
    }

    public virtual void OnReopenPanel()
    {
        m_IsReopen = true;
        SetActivePanel(true);
        m_IsTemporaryClose = false;
    }

    public virtual void OnTemporaryClosePanel()
    {
        m_IsTemporaryClose = true;
        SetActivePanel(false);
    }

    /// <summary>Opens directly (not through the stack) and hands back the ids to put beneath.</summary>
    public PanelID[] OnAsyncOpenPanel()
    {
        m_IsAsynOpenPanel = true;
        SetActivePanel(true);
        return panelIDList;
    }

    void IStackPanel.OnAsyncOpenPanel() => OnAsyncOpenPanel();

    /// <summary>An endlessly repeating rotation shake of the target.</summary>
    public void ShakeRotationObject(Transform target, float duration, Vector3 strength, int vibrato, float randomness) =>
        Engine.Tweens.ShakeRotation(target, duration, strength, vibrato, randomness).SetLoops(-1, LoopType.Restart);

    /// <summary>Kills every running tween of the target without completing it.</summary>
    public void StopTweening(object target) => Engine.Tweens.Kill(target, complete: false);
}
