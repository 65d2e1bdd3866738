/*
 * Assembles the loading scene's object trees and hands the finished pieces to the components that
 * drive them. AddTo registers a callback that builds the panel manager and the overlay when no
 * instance exists, then a title screen whenever it runs. BuildOverlay makes the loading panel
 * itself and leaves the cloud, pop-up and floating message to a callback the overlay holds. Roots
 * made by ShellUi.Canvas start inactive, so the overlay and title builders assign component fields
 * first and activate the root last.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets.Art;

namespace Vintrel.Game.Framework.UI;

/// <summary>
/// The shell's scene data as builder code: in the loading scene the persistent panel manager and
/// overlay (loading panel; the pop-up, cloud and floating message from the frame after the first)
/// and the title screen with its bar.
/// </summary>
public static class ShellScenes
{
    public const string OVERLAY_NAME = "UIOverlay";
    public const string PANEL_MANAGER_NAME = "PanelObjectManager";
    public const string TITLE_NAME = "UILoading";
    public const string SPINNER_SPRITE = "fx_spark";
    public const string CRYSTAL_SPRITE = "fx_glow";

    /// <summary>
    /// Adds the shell to the loading scene; the persistent parts are built only once per run.
    /// <paramref name="configure"/> sets values on the overlay before it starts.
    /// </summary>
    public static void AddTo(FrameworkScenes scenes, Action<UIOverlay>? configure = null) =>
        scenes.AddContent(SceneID.Loading, _ =>
        {
            if (!PanelObjectManager.HasInstance()) BuildPanelManager();
            // With an overlay already present, configure is not run, so its values reach only an
            // overlay built by this call.
            if (!UIOverlay.HasInstance()) BuildOverlay(configure);
            BuildTitleScreen();
        });

    /// <summary>
    /// Does not look for an existing manager; AddTo tests HasInstance before calling.
    /// </summary>
    public static PanelObjectManager BuildPanelManager()
    {
        var root = new SceneObject(PANEL_MANAGER_NAME);
        return root.AddComponent<PanelObjectManager>();
    }

    public static UIOverlay BuildOverlay(Action<UIOverlay>? configure = null)
    {
        // Order 100 against the title canvas's 0 puts the overlay above the title screen.
        var root = ShellUi.Canvas(OVERLAY_NAME, 100);
        root.AddComponent<ServerManagerSettings>();
        var overlay = root.AddComponent<UIOverlay>();
        var loading = overlay.panelLoading = BuildLoadingPanel(root.Transform);
        // Only panelLoading is assigned in this method; the other three panel fields are filled
        // when this callback runs. It keeps the loading panel's transform to find the parent and
        // the place in the child order.
        overlay.BuildHiddenPanelsLater(() => BuildHiddenPanels(overlay, loading.Transform));
        // Runs while the root is still inactive, so the values are in place before the components
        // become active.
        configure?.Invoke(overlay);
        root.SetActive(true);
        return overlay;
    }

    /// <summary>The cloud under the loading panel, the pop-up and the floating message above it; all start hidden.</summary>
    private static void BuildHiddenPanels(UIOverlay overlay, Transform loading)
    {
        // The parent is the overlay root, because BuildLoadingPanel created the panel under it.
        var root = loading.Parent!;
        var cloud = overlay.panelCloud = BuildCloud(root);
        // The loading panel's index is read again for each insert because the cloud shifts it. If
        // loading is at 0, the cloud takes 0 and pushes it to 1, then the pop-up goes to 2 and the
        // message to 3.
        cloud.Transform.SetSiblingIndex(loading.GetSiblingIndex());
        var popup = overlay.panelPopup = BuildPopup(root);
        popup.Transform.SetSiblingIndex(loading.GetSiblingIndex() + 1);
        // Its first frame would hide it too, but that comes after this frame's draw.
        popup.HideObjectFirstTime();
        var message = overlay.panelFloatMessage = BuildFloatMessage(root);
        message.Transform.SetSiblingIndex(loading.GetSiblingIndex() + 2);
    }

    private static PanelLoading BuildLoadingPanel(Transform parent)
    {
        // The default colour has zero alpha, so ShellUi.Panel adds no background image; the groups
        // below bring their own. The zero size is replaced by the stretch.
        var panel = ShellUi.Panel<PanelLoading>("PanelLoading", parent, Vector2.Zero, Vector2.Zero, default);
        var t = panel.Transform;
        panel.RectTransform!.Stretch();

        var withArt = ShellUi.Stretched("GroupLoadingCircle", t);
        panel.rawImagePromoArt = withArt.AddComponent<RawImage>();
        Spinner(withArt.Transform);
        panel.textTip = ShellUi.Text("Tip", withArt.Transform, "", 30, new Vector2(0f, -300f), new Vector2(1400f, 80f));
        panel.groupLoadingCircle = withArt;

        // The variant without art: a 35% black shade with its own spinner, instead of the promo
        // image and tip.
        var plain = ShellUi.Stretched("GroupLoadingCircleNotBg", t);
        ShellUi.Box(plain, new Color(0f, 0f, 0f, 0.35f));
        Spinner(plain.Transform);
        panel.groupLoadingCircleNotBg = plain;

        panel.groupLoadingBar = ShellUi.Stretched("GroupLoadingBar", t);
        panel.txtBarValue = ShellUi.Text("BarValue", t, "", 34, new Vector2(0f, -360f), new Vector2(300f, 60f));
        // Comes after the assignments above, since the panel cannot reach its groups and bar
        // before then.
        panel.HideLoadingType();
        return panel;
    }

    private static void Spinner(Transform parent)
    {
        var spinner = ShellUi.Node("Circle", parent, Vector2.Zero, new Vector2(120f, 120f));
        ShellUi.Box(spinner, ShellUi.TextColor, SPINNER_SPRITE);
        var crystal = ShellUi.Node("Crystal", parent, Vector2.Zero, new Vector2(44f, 44f));
        ShellUi.Box(crystal, new Color(0.55f, 0.8f, 1f), CRYSTAL_SPRITE);
        // The rotator sits on the group rather than on the circle, so each group turns its own
        // pair of images and switching the group off stops them together.
        var rotator = parent.SceneObject.AddComponent<RotateImageLoading>();
        rotator.imageCircle = spinner.Transform;
        rotator.imageCrystal = crystal.Transform;
    }

    private static PanelPopupButton BuildPopup(Transform parent)
    {
        // The stretched 55% black background dims the whole screen behind the 980 by 520 window.
        var popup = ShellUi.Panel<PanelPopupButton>("PanelPopup", parent, Vector2.Zero, Vector2.Zero, new Color(0f, 0f, 0f, 0.55f));
        popup.RectTransform!.Stretch();
        var window = ShellUi.Node("Window", popup.Transform, Vector2.Zero, new Vector2(980f, 520f));
        ShellUi.Box(window, ShellUi.PanelColor);
        var w = window.Transform;
        popup.txtTitle = ShellUi.Text("Title", w, "", 44, new Vector2(0f, 190f), new Vector2(900f, 70f));
        popup.txtContent = ShellUi.Text("Content", w, "", PopupRequest.DEFAULT_FONT_SIZE, new Vector2(0f, 40f), new Vector2(880f, 200f));
        var size = new Vector2(260f, 90f);
        // Yes and No can show together: 260 wide at -170 and 170, they span -300 to -40 and 40 to
        // 300. OK, Try Again and Custom all sit at the centre, so just one button of the five may
        // show there at a time, without Yes or No.
        popup.btnYes = ShellUi.ActionButton("Yes", w, "Yes", new Vector2(-170f, -180f), size, popup.ButtonYes).SceneObject;
        popup.btnNo = ShellUi.ActionButton("No", w, "No", new Vector2(170f, -180f), size, popup.ButtonNo).SceneObject;
        popup.btnOk = ShellUi.ActionButton("OK", w, "OK", new Vector2(0f, -180f), size, popup.ButtonOk).SceneObject;
        popup.btnTryagain = ShellUi.ActionButton("TryAgain", w, "Try Again", new Vector2(0f, -180f), size, popup.ButtonTryAgain).SceneObject;
        var custom = ShellUi.ActionButton("Custom", w, "", new Vector2(0f, -180f), size, popup.ButtonCustom);
        popup.btnUpgrade = custom.SceneObject;
        // ShellUi.Button puts the caption on a child object, so the label is searched for; it
        // starts empty because each custom message brings its own text.
        popup.txtBtnCustom = custom.SceneObject.GetComponentInChildren<Label>(includeInactive: true);
        popup.HideAllButton();
        return popup;
    }

    private static PanelLoadingWithCloud BuildCloud(Transform parent)
    {
        // The component goes on the holder, which stays active, while the cloud below it is
        // switched off and on.
        var holder = ShellUi.Stretched("PanelCloud", parent);
        var cloud = ShellUi.Stretched("Cloud", holder.Transform);
        cloud.AddComponent<OpacityGroup>();
        ShellUi.Box(cloud, new Color(0.92f, 0.95f, 1f));
        var animator = cloud.AddComponent<Animator>();
        animator.Controller = CloudClips();
        // Real time keeps the fade independent of game time, so a slowed or paused game does not
        // hold the cloud on screen.
        animator.UpdateMode = AnimatorUpdateMode.RealTime;
        cloud.SetActive(false);
        var component = holder.AddComponent<PanelLoadingWithCloud>();
        component.gameObjectCloud = cloud;
        return component;
    }

    /// <summary>The cloud covers the screen, then clears and switches itself off.</summary>
    private static AnimatorController CloudClips()
    {
        // This clip only raises the opacity from 0 to 1 in 0.4 seconds; it has no Active track, so
        // the cloud object must be switched on separately.
        var open = new AnimationClip(PanelLoadingWithCloud.m_Open, 0.4f);
        open.Track("", AnimatedProperty.Alpha).Key(0f, 0f).Key(0.4f, 1f);
        var close = new AnimationClip(PanelLoadingWithCloud.m_Close, 0.6f);
        close.Track("", AnimatedProperty.Alpha).Key(0f, 1f).Key(0.6f, 0f);
        // The object stays active until 0.6 seconds, the moment the opacity reaches 0, so it does
        // not vanish halfway through the fade.
        close.Track("", AnimatedProperty.Active).Key(0f, true).Key(0.6f, false);
        var controller = new AnimatorController("Cloud");
        controller.State(PanelLoadingWithCloud.m_Open, open);
        controller.State(PanelLoadingWithCloud.m_Close, close);
        return controller;
    }

    private static PanelFloatMessage BuildFloatMessage(Transform parent)
    {
        var holder = ShellUi.Stretched("PanelFloatMessage", parent);
        var item = ShellUi.Node("ItemFloatMessage", holder.Transform, new Vector2(0f, 300f), new Vector2(900f, 90f));
        // The message's box lets pointer input through to what lies beneath it.
        ShellUi.Box(item, new Color(0f, 0f, 0f, 0.7f)).CatchesPointer = false;
        var message = item.AddComponent<ItemFloatMessage>();
        message.textMessage = ShellUi.Text("Text", item.Transform, "", 34, Vector2.Zero, new Vector2(880f, 80f));
        message.canvasGroup = item.AddComponent<OpacityGroup>();
        // Only the item is hidden; the holder with PanelFloatMessage stays active.
        item.SetActive(false);
        var panel = holder.AddComponent<PanelFloatMessage>();
        panel.itemFloatMessage = message;
        return panel;
    }

    public const string TOUCH_SCREEN_TEXT = "Click to start";
    public const string LOGIN_TEXT = "Choose how to log in";

    /// <summary>The title screen: the start-up bar with its status line, the tap-to-start prompt and the login group.</summary>
    public static PanelScreen BuildTitleScreen()
    {
        var root = ShellUi.Canvas(TITLE_NAME, 0);
        var manager = root.AddComponent<UILoading>();
        var screen = root.AddComponent<PanelScreen>();
        // Shows the first title picture to begin with, so TitleArt.Names must hold at least one;
        // the screen also receives the whole list.
        screen.m_ImageBackground = ShellUi.Box(ShellUi.Stretched("Background", root.Transform), Color.White, TitleArt.Names[0]);
        screen.listSpritesBG = TitleArt.Names;
        ShellUi.Box(ShellUi.Node("Glow", root.Transform, new Vector2(0f, 120f), new Vector2(2400f, 1500f)), new Color(0.3f, 0.45f, 0.9f, 0.3f), "fx_glow");
        ShellUi.Text("Title", root.Transform, "Vintrel", 120, new Vector2(0f, 200f), new Vector2(1200f, 200f));

        var bar = ShellUi.Node("GroupLoadingBar", root.Transform, new Vector2(0f, -300f), new Vector2(1200f, 40f));
        ShellUi.Box(bar, new Color(0.2f, 0.2f, 0.25f));
        var fill = ShellUi.Box(ShellUi.Stretched("Fill", bar.Transform), new Color(0.35f, 0.8f, 0.45f));
        fill.Kind = ImageKind.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // The bar starts empty; the fill grows horizontally with the amount, so 0.5 covers 600 of
        // the bar's 1200 units.
        fill.FillAmount = 0f;
        screen.loadingBar = fill;
        // A child of the bar, so the status line appears and disappears with it.
        screen.txtFileLoading = ShellUi.Text("FileLoading", bar.Transform, "", 28, new Vector2(0f, 50f), new Vector2(1200f, 50f));
        bar.SetActive(false);
        screen.groupLoadingBar = bar;

        var tap = ShellUi.Text("TextTouchScreen", root.Transform, TOUCH_SCREEN_TEXT, 48, new Vector2(0f, -200f), new Vector2(800f, 80f)).SceneObject;
        screen.textTouchScreen = tap.AddComponent<OpacityGroup>();
        tap.SetActive(false);

        var login = ShellUi.Node("ScreenLogin", root.Transform, new Vector2(0f, -120f), new Vector2(1400f, 220f));
        var prompt = ShellUi.Text("TxtLogin", login.Transform, LOGIN_TEXT, 36, new Vector2(0f, 70f), new Vector2(1000f, 60f)).SceneObject;
        screen.txtLogin = prompt.AddComponent<OpacityGroup>();
        var size = new Vector2(420f, 100f);
        // The three buttons are 420 wide with centres 450 apart, leaving gaps of 30; together they
        // span -660 to 660 inside the 1400-wide group. Their actions are methods of the screen
        // component, which therefore has to be added first.
        screen.btnLoginSocial = ShellUi.ActionButton("BtnLoginSocial", login.Transform, "Social login", new Vector2(-450f, -40f), size, screen.ButtonLoginSocial).SceneObject;
        screen.btnLoginGameServices = ShellUi.ActionButton("BtnLoginGameServices", login.Transform, "Games services", new Vector2(0f, -40f), size, screen.ButtonLoginGameServices).SceneObject;
        screen.btnLoginGuest = ShellUi.ActionButton("BtnLoginGuest", login.Transform, "Play as guest", new Vector2(450f, -40f), size, screen.ButtonGuest).SceneObject;
        // The bar, the tap prompt and the login group all start hidden, so a fresh title screen
        // shows only its background, glow and title.
        login.SetActive(false);
        screen.screenLogin = login;

        // Linked before activation, so the manager already has its screen when the root becomes
        // active.
        manager.panelScreen = screen;
        root.SetActive(true);
        return screen;
    }
}
