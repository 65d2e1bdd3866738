using System.Numerics;
using Vintrel.Engine;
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

    /// <summary>Canvas units the highlight frame reaches beyond the button on each side.</summary>
    public const float FRAME_MARGIN = 12f;

    public Image? raycaster;
    public Image? imageShadow;
    public Image? imageVisible;
    public HandDrag? handDrag;
    public Image? chainskillTutorial;

    /// <summary>The tap effect, lent to the director for the pointing hands.</summary>
    public SceneObject? tapEffect;
    public HandClick? handClick;

    private Action? callback;
    private bool isSetButton;
    private RectTransform? highlightedButton;
    private TweenHandle fade;
    private TutorialManager? director;

    /// <summary>A highlight is up (from the end of its darkening until the click's clearing ends).</summary>
    public bool IsSetButton => isSetButton;

    protected override void OnFirstFrame()
    {
        SetActiveImageVisible(false);
        SetActiveRaycaster(false);
        handDrag?.SetActive(false);
        chainskillTutorial?.SceneObject.SetActive(false);
        if (imageShadow != null) imageShadow.Alpha = 0f;
        tapEffect?.SetActive(false);
        director = TutorialManager.s_Instance;
        if (director == null) return;
        director.effectClickButton = tapEffect;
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

    /// <summary>The drag hand: in battle it runs between the two points it is given, over the field.</summary>
    public void OnSetHandDrag(Vector3 start, Vector3 end, TutorialID tutorialID)
    {
        if (tutorialID == TutorialID.Chainskill) chainskillTutorial?.SceneObject.SetActive(true);
        SetActiveRaycaster(false);
        handDrag?.SetPositionMove(ToCanvas(start), ToCanvas(end));
    }

    /// <summary>The drag is done: the hand goes, and the shade clears unless a highlight is up.</summary>
    public void OnDragCompleted()
    {
        handDrag?.SetActive(false);
        chainskillTutorial?.SceneObject.SetActive(false);
        if (isSetButton || imageShadow == null || imageShadow.Alpha <= 0f) return;
        FadeShadow(0f, () => SetActiveRaycaster(false));
    }

    /// <summary>A highlighted button that is gone or hidden takes the highlight down with it; the step waits for the button again.</summary>
    protected override void OnFrame()
    {
        handDrag?.WaitForResume();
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

    /// <summary>A world point of the battle as an anchored position of the hand's parent.</summary>
    private Vector2 ToCanvas(Vector3 world)
    {
        if (handDrag?.Transform.Parent?.SceneObject.RectTransform is not { } parent || Engine.Cameras.Main is not { } camera) return Vector2.Zero;
        Vector3 screen = camera.WorldToScreenPoint(world);
        return UiSystem.ScreenToLocal(parent, new Vector2(screen.X, screen.Y));
    }
}
