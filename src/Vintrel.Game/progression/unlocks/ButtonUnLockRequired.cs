using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Progression;

/// <summary>
/// Keeps the button on its object shut until its feature opens: a padlock, a blocked button and a
/// tint while shut, the feature's unlock effect once when it has just opened, and a message telling
/// how to open it when the shut button is clicked.
/// </summary>
internal class ButtonUnLockRequired : Component
{
    public FeatureUnlockType featureUnlockType = FeatureUnlockType.Non;
    public SceneObject? gameObjectLock;
    public bool unlockEffect;
    public int indexEffect;
    public Image? imageButton;

    /// <summary>Told the open state each time it is read.</summary>
    public Action<bool>? onUnLocked;

    private BaseButtonControl? m_Button;

    public bool isUnlocked { get; private set; }

    protected override void OnCreate() => SetEventListenerButton();

    protected override void OnEnable() => LoadInfoLock();

    /// <summary>Finds the button, holds it locked and makes a click tell how to open the feature.</summary>
    public void SetEventListenerButton()
    {
        m_Button = SceneObject.GetComponent<BaseButtonControl>();
        if (m_Button == null) return;
        m_Button.locked = true;
        m_Button.onClickButton -= OnClickButton;
        m_Button.onClickButton += OnClickButton;
    }

    public void LoadInfoLock()
    {
        isUnlocked = FeatureUnlockController.s_Instance?.IsUnlocked(featureUnlockType) == true;
        onUnLocked?.Invoke(isUnlocked);
        if (isUnlocked && unlockEffect)
        {
            gameObjectLock?.SetActive(false);
            ShowUnlockEffect();
            return;
        }
        SetLockButton(isUnlocked);
        if (isUnlocked) Release();
    }

    /// <summary>The effect plays when it is still pending for the feature (asking clears it); otherwise the button opens at once.</summary>
    public void ShowUnlockEffect()
    {
        if (FeatureUnlockController.s_Instance?.IsUnbreak(featureUnlockType) == true && UIFisrtLookScene.s_Instance is { } root)
        {
            root.ShowEffectUnlock((gameObjectLock ?? SceneObject).Transform.Position, indexEffect, OnShowEffectUnlockCompleted);
            gameObjectLock?.SetActive(false);
            return;
        }
        SetLockButton(true);
        Release();
    }

    /// <summary>
    /// The open button lets go of its lock and shows itself to the tutorial. A shut one stays held: a
    /// tutorial's highlight runs the button's action past its block.
    /// </summary>
    private void Release()
    {
        if (m_Button is { locked: true }) m_Button.Unlocked();
    }

    public void OnShowEffectUnlockCompleted()
    {
        if (this == null) return;
        SetLockButton(true);
        m_Button?.Unlocked();
    }

    /// <summary>Shut: padlock shown, button blocked, picture tinted. Open: the reverse, and clicks no longer tell how to open it.</summary>
    public void SetLockButton(bool isUnlocked)
    {
        if (m_Button == null) m_Button = SceneObject.GetComponent<BaseButtonControl>();
        gameObjectLock?.SetActive(!isUnlocked);
        if (m_Button != null)
        {
            m_Button.block = !isUnlocked;
            if (isUnlocked) m_Button.onClickButton -= OnClickButton;
        }
        if (imageButton != null) imageButton.Color = isUnlocked ? Color.White : UIConfig.s_Instance?.colorFeatureLocked ?? Color.Gray;
    }

    public virtual void OnClickButton() =>
        PopupMessageManager.ShowMessageFloat(this, FeatureUnlockController.s_Instance?.GetDescription(featureUnlockType) ?? string.Empty);
}
