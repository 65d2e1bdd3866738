using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Framework.UI;

/// <summary>
/// Base of every button, on the engine's selectable: a click plays its sound and runs its action,
/// then blocks the button for 0.5 seconds of real time against double clicks. Adds a lock flag, a
/// shadow for the disabled look and the hook-up with the tutorial director.
/// </summary>
public class BaseButtonControl : Selectable, IPointerClickHandler, IActiveSelf
{
    public const float TIME_BLOCK_BUTTON = 0.5f;
    public const string SHADOW_NAME = "Shadow Button";

    /// <summary>The interface sound played on a click, through the sound manager.</summary>
    public UISoundType soundID = UISoundType.FX_ButtonClick;
    public ButtonTutorialID buttonTutorialID = ButtonTutorialID.Non;
    public Image? imageButton;
    public bool isOverlay;

    /// <summary>Called on every click, even a blocked one.</summary>
    public Action? onClickButton;

    private readonly ClickGuard guard = new(TIME_BLOCK_BUTTON);
    private bool m_Locked;
    private SceneObject? m_GameObjechShadow;
    private Canvas? m_CanvasOnGameObject;

    public bool block
    {
        set => guard.Set(value);
    }

    public bool isBlocked => guard.m_Blocked;

    public virtual bool locked
    {
        get => m_Locked;
        set => m_Locked = value;
    }

    public virtual bool activeSelf => SceneObject.ActiveSelf;

    public SceneObject? shadow => m_GameObjechShadow;

    public Canvas? tutorialCanvas => m_CanvasOnGameObject;

    public void OnPointerClick(PointerEvent e) => OnPointerClick();

    public virtual void OnPointerClick()
    {
        onClickButton?.Invoke();
        if (!IsInteractable || !guard.TryClick(Engine.Time.RealTime)) return;
        PlaySound();
        ActionClick();
        if (SceneObject.ActiveInHierarchy) guard.UnblockAfterWait(Engine.Time.RealTime);
    }

    /// <summary>Subclasses run the base first, then their action.</summary>
    public virtual void ActionClick() => DestroyTutorialCanvas();

    /// <summary>Plays <see cref="soundID"/> through the sound manager; silent without one.</summary>
    public virtual void PlaySound() => SceneObject.FindFirst<IUiSounds>()?.PlaySoundGameUI(soundID);

    public virtual void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    public virtual void Unlocked()
    {
        m_Locked = false;
        RegisterButtonTutorial();
    }

    /// <summary>Gives the button another tutorial id; a shown button is hidden and shown again, so the tutorial forgets the old id and hears the new one.</summary>
    public void ChangeTutorialID(ButtonTutorialID id)
    {
        if (buttonTutorialID == id) return;
        bool shown = SceneObject.ActiveSelf;
        SceneObject.SetActive(false);
        buttonTutorialID = id;
        SceneObject.SetActive(shown);
    }

    public void RegisterButtonTutorial()
    {
        if (buttonTutorialID == ButtonTutorialID.Non) return;
        TutorialManager.s_Instance?.RegisterButtonTutorial(buttonTutorialID, OnSetButtonTutorial);
    }

    /// <summary>The tutorial has chosen this button: it becomes the one target, raised above the darkening.</summary>
    public virtual void OnSetButtonTutorial()
    {
        TutorialManager.s_Instance?.SetButtonClickable(buttonTutorialID, imageButton, ActionClick, isOverlay);
        AddCanvas();
    }

    public void AddCanvas()
    {
        if (m_CanvasOnGameObject is not null) return;
        m_CanvasOnGameObject = SceneObject.AddComponent<Canvas>();
        m_CanvasOnGameObject.OverrideSorting = true;
        m_CanvasOnGameObject.SortingLayer = (int)SortingLayer.Tutorial;
        m_CanvasOnGameObject.SortingOrder = 1;
    }

    public void SetInteractable(bool interactable)
    {
        Interactable = interactable;
        SetActiveShadow(!interactable);
    }

    public void SetActiveShadow(bool isActive)
    {
        if (m_GameObjechShadow is null && !isActive) return;
        (m_GameObjechShadow ??= MakeShadow()).SetActive(isActive);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!m_Locked) RegisterButtonTutorial();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        guard.Release();
        if (!TutorialManager.HasInstance() || buttonTutorialID == ButtonTutorialID.Non) return;
        TutorialManager.s_Instance!.RemoveButtonTutorial(buttonTutorialID, OnSetButtonTutorial);
        DestroyTutorialCanvas();
    }

    private void DestroyTutorialCanvas()
    {
        if (m_CanvasOnGameObject is null) return;
        Destroy(m_CanvasOnGameObject);
        m_CanvasOnGameObject = null;
    }

    /// <summary>A black half-transparent copy of the button's own sprite stretched over it.</summary>
    private SceneObject MakeShadow()
    {
        var shadow = SceneObject.CreateUi(SHADOW_NAME, Transform);
        var rect = shadow.RectTransform!;
        rect.Stretch();
        rect.LocalPosition = System.Numerics.Vector3.Zero;
        rect.LocalScale = System.Numerics.Vector3.One;
        var image = shadow.AddComponent<Image>();
        image.Kind = ImageKind.Sliced;
        image.Sprite = (imageButton ?? GetComponent<Image>())?.Sprite;
        image.Color = new Color(0f, 0f, 0f, 0.5f);
        return shadow;
    }
}
