/*
 * Shows or hides a dot from two inputs: the feature lock and the indicate controller. Enabling
 * asks the controller for the current state and hands it a callback that can light the dot later;
 * disabling takes that callback back. A CheckIndicate event carrying this entry's ID repeats the
 * query.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Framework.UI;

/// <summary>The red dot of a menu entry; hidden while its feature is locked.</summary>
public sealed class ItemIndicate : Component
{
    public IndicateID indicateID;
    public Image? imageIndicateIcon;
    public SceneObject? gameObjectIndicate;

    private bool m_IsUnlocked = true;

    public bool isUnlocked => m_IsUnlocked;

    /// <summary>The feature lock of the same menu entry reports here.</summary>
    public void OnUnlock(bool isUnlocked)
    {
        m_IsUnlocked = isUnlocked;
        // Unlocking alone shows nothing; the dot waits for the next check or callback.
        if (!isUnlocked) SetActiveIndicate(false);
    }

    protected override void OnFirstFrame()
    {
        if (imageIndicateIcon is not null && UIConfig.s_Instance is { } style) imageIndicateIcon.Color = style.colorIconIndicateButton;
    }

    protected override void OnEnable()
    {
        CheckHasIndicate();
        this.RegisterListener(EventID.CheckIndicate, OnCheckIndicate);
    }

    protected override void OnDisable()
    {
        if (IndicateController.HasInstance()) IndicateController.s_Instance.RemoveCallBack(indicateID);
        this.RemoveListener(EventID.CheckIndicate, OnCheckIndicate);
    }

    public void CheckHasIndicate()
    {
        if (!m_IsUnlocked) return;
        SetActiveIndicate(IndicateController.s_Instance.HasIndicate(indicateID, ShowIndicate));
    }

    public void SetActiveIndicate(bool isActive) => gameObjectIndicate?.SetActive(isActive);

    public void ShowIndicate()
    {
        // The callback may have been handed over before the entry was locked, so the lock is
        // tested again here.
        if (m_IsUnlocked) SetActiveIndicate(true);
    }

    private void OnCheckIndicate(object? payload)
    {
        if (payload is IndicateID id && id == indicateID) CheckHasIndicate();
    }
}
