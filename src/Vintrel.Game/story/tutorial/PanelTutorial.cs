using System.Collections;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Particles;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>
/// The tutorial overlay: a darkening shade, a highlight frame laid over the button the tutorial wants
/// clicked, a full-screen blocker and the drag hand. It listens to the director; a click on the
/// highlight runs the real button's action and moves the tutorial on.
/// </summary>
internal sealed class PanelTutorial : Component
{
    public const float ALPHA_SHADOW = 0.65f;
    public const float DUARATION_FADE_SHADOW = 1f;

    /// <summary>Seconds of game time before the weapon drag darkens the screen.</summary>
    public const float WAIT_WEAPON_DRAG = 0.5f;

    /// <summary>Canvas units the highlight frame reaches beyond the button on each side.</summary>
    public const float FRAME_MARGIN = 12f;

    public Image? raycaster;
    public Image? imageShadow;
    public Image? imageVisible;
    public HandDrag? handDrag;
    public Image? chainskillTutorial;

    /// <summary>Stands in for the hero screen's weapon cell during the weapon drag; its press and release reach the cell.</summary>
    public Image? itemDragable;

    /// <summary>The tap effect, lent to the director for the pointing hands.</summary>
    public SceneObject? tapEffect;
    public HandClick? handClick;

    /// <summary>The drag hand's trail, lent to the director.</summary>
    public Trail? trail;

    private Action? callback;
    private bool isSetButton;
    private RectTransform? highlightedButton;
    private TweenHandle fade;
    private TutorialManager? director;
    private Routine? weaponDrag;

    /// <summary>A highlight is up (from the end of its darkening until the click's clearing ends).</summary>
    public bool IsSetButton => isSetButton;

    protected override void OnFirstFrame()
    {
        SetActiveImageVisible(false);
        SetActiveRaycaster(false);
        handDrag?.SetActive(false);
        chainskillTutorial?.SceneObject.SetActive(false);
        itemDragable?.SceneObject.SetActive(false);
        if (imageShadow != null) imageShadow.Alpha = 0f;
        tapEffect?.SetActive(false);
        trail?.SceneObject.SetActive(false);
        director = TutorialManager.s_Instance;
        if (director == null) return;
        director.effectClickButton = tapEffect;
        director.trail = trail;
        director.imageShadow = imageShadow;
        director.OnSetButton += OnSetButton;
        director.OnSetHandDrag += OnSetHandDrag;
        director.OnDragCompleted += OnDragCompleted;
        director.OnClickButtonTutorial += ClickButton;
    }

    protected override void OnDestroyed()
    {
        if (director == null || !Exists(director)) return;
        director.OnSetButton -= OnSetButton;
        director.OnSetHandDrag -= OnSetHandDrag;
        director.OnDragCompleted -= OnDragCompleted;
        director.OnClickButtonTutorial -= ClickButton;
    }

    /// <summary>Darkens the screen, then lays the highlight over the button.</summary>
    public void OnSetButton(ButtonTutorialData data)
    {
        isSetButton = true;
        highlightedButton = data.imageButton?.SceneObject.RectTransform;
        Action? action = data.callback;
        FadeShadow(ALPHA_SHADOW, () =>
        {
            callback = action;
            PlaceHighlight();
            SetActiveImageVisible(true);
        });
        SetActiveRaycaster(true);
    }

    /// <summary>The highlight was clicked: the shade clears, then the button acts and the tutorial moves on.</summary>
    public void ClickButton()
    {
        if (!isSetButton) return;
        isSetButton = false;
        highlightedButton = null;
        SetActiveImageVisible(false);
        FadeShadow(0f, () =>
        {
            Action? action = callback;
            callback = null;
            action?.Invoke();
            SetActiveRaycaster(false);
            director?.NextButton();
        });
    }

    /// <summary>
    /// The drag hand. The hero screen's weapon drag (the craft tutorial, the chain-skill tutorial in the
    /// menus) darkens the screen and lays the weapon copy over the weapon cell, then runs the hand from
    /// there to the slot; the chain-skill drag in battle shows its guide; any other drag runs between
    /// the two battle points it is given.
    /// </summary>
    public void OnSetHandDrag(Vector3 start, Vector3 end, TutorialID tutorialID)
    {
        bool inMenus = SceneLoader.s_Instance?.currentScene == SceneID.MainMenu;
        if (tutorialID == TutorialID.CraftUpgrade || (tutorialID == TutorialID.Chainskill && inMenus))
        {
            itemDragable?.SceneObject.SetActive(true);
            fade.Kill();
            StopRoutine(weaponDrag);
            weaponDrag = StartRoutine(ShowWeaponDrag(end));
            SetActiveRaycaster(true);
            return;
        }
        if (tutorialID == TutorialID.Chainskill) chainskillTutorial?.SceneObject.SetActive(true);
        SetActiveRaycaster(false);
        handDrag?.SetPositionMove(ToCanvas(start), ToCanvas(end));
    }

    private IEnumerator ShowWeaponDrag(Vector3 end)
    {
        yield return Wait.Seconds(WAIT_WEAPON_DRAG);
        FadeShadow(ALPHA_SHADOW, () =>
        {
            Vector2 from = PlaceWeaponCopy();
            handDrag?.SetPositionMove(from, FromUi(end));
        });
    }

    /// <summary>Lays the copy over the kept weapon cell; answers where its middle is, in the hand's space.</summary>
    private Vector2 PlaceWeaponCopy()
    {
        if (director?.itemWeapon?.SceneObject.RectTransform is not { } cell || handDrag?.Transform.Parent?.SceneObject.RectTransform is not { } parent)
            return Vector2.Zero;
        Rect screen = UiSystem.ScreenRectOf(cell);
        Vector2 middle = UiSystem.ScreenToLocal(parent, screen.Center);
        if (itemDragable?.SceneObject.RectTransform is { } copy)
        {
            float scale = copy.SceneObject.GetComponentInParent<Canvas>()?.RootCanvas.ScaleFactor is > 0f and var s ? s : 1f;
            copy.AnchoredPosition = middle;
            copy.SizeDelta = screen.Size / scale;
        }
        return middle;
    }

    /// <summary>The drag is done: the hand goes, and the shade clears unless a highlight is up.</summary>
    public void OnDragCompleted()
    {
        StopRoutine(weaponDrag);
        weaponDrag = null;
        handDrag?.SetActive(false);
        itemDragable?.SceneObject.SetActive(false);
        chainskillTutorial?.SceneObject.SetActive(false);
        if (isSetButton || imageShadow == null || imageShadow.Alpha <= 0f) return;
        FadeShadow(0f, () => SetActiveRaycaster(false));
    }

    /// <summary>A highlighted button that is gone or hidden takes the highlight down with it; the step waits for the button again.</summary>
    protected override void OnFrame()
    {
        if (!isSetButton || highlightedButton == null) return;
        if (Exists(highlightedButton) && highlightedButton.SceneObject.ActiveInHierarchy)
        {
            if (imageVisible != null && imageVisible.SceneObject.ActiveSelf) PlaceHighlight();
            return;
        }
        isSetButton = false;
        highlightedButton = null;
        callback = null;
        SetActiveImageVisible(false);
        FadeShadow(0f, () => SetActiveRaycaster(false));
    }

    public void SetActiveImageVisible(bool shown) => imageVisible?.SceneObject.SetActive(shown);

    public void OnShowTutorial(bool shown) => SetActiveImageVisible(shown);

    public void SetActiveRaycaster(bool shown) => raycaster?.SceneObject.SetActive(shown);

    private void FadeShadow(float alpha, Action done)
    {
        fade.Kill();
        if (imageShadow == null)
        {
            done();
            return;
        }
        fade = Engine.Tweens.Fade((IAlphaTarget)imageShadow, alpha, DUARATION_FADE_SHADOW).SetRealTime().OnComplete(done);
    }

    private void PlaceHighlight()
    {
        if (imageVisible?.SceneObject.RectTransform is not { } frame || highlightedButton == null || !Exists(highlightedButton)
            || frame.Parent?.SceneObject.RectTransform is not { } parent) return;
        Rect screen = UiSystem.ScreenRectOf(highlightedButton);
        float scale = frame.SceneObject.GetComponentInParent<Canvas>()?.RootCanvas.ScaleFactor is > 0f and var s ? s : 1f;
        frame.AnchoredPosition = UiSystem.ScreenToLocal(parent, screen.Center);
        frame.SizeDelta = screen.Size / scale + new Vector2(FRAME_MARGIN * 2f);
    }

    /// <summary>A point of the interface (every root canvas shares one space) in the hand's parent.</summary>
    private Vector2 FromUi(Vector3 world)
    {
        if (handDrag?.Transform.Parent?.SceneObject.RectTransform is not { } parent) return Vector2.Zero;
        Vector3 local = parent.InverseTransformPoint(world);
        return new Vector2(local.X, local.Y);
    }

    /// <summary>A world point of the battle as an anchored position of the hand's parent.</summary>
    private Vector2 ToCanvas(Vector3 world)
    {
        if (handDrag?.Transform.Parent?.SceneObject.RectTransform is not { } parent || Engine.Cameras.Main is not { } camera) return Vector2.Zero;
        Vector3 screen = camera.WorldToScreenPoint(world);
        return UiSystem.ScreenToLocal(parent, new Vector2(screen.X, screen.Y));
    }
}
