/*
 * Runs a small shell of two scenes, a start-up road and a menu. Build stores the promotion
 * pictures, hands the overlay and the content callbacks to a FrameworkScenes, registers it and
 * loads the Loading scene. The road's enter action then asks for the MainMenu panel in the
 * MainMenu scene, whose callback is BuildMenu. The panels there are opened by posted events that
 * carry a PanelID, so buttons need no reference to the panel they open, and HintLine shows the
 * resulting stack.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Art;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Startup;
using Vintrel.Game.Assets.Art;

namespace Vintrel.Desktop.Demos;

/// <summary>
/// The shell demo: the title screen's start-up bar eases through its five steps, then the main menu
/// scene opens with <c>MainMenu</c>. Its buttons open two more panels (also at time scale 0), show
/// the OK, Yes/No and Try-again pop-ups and a floating message, change scene behind the
/// promotion-art circle and replay the start-up. Escape closes the top panel, or asks to quit.
/// </summary>
public sealed class ShellDemo : IDemo
{
    private const float StepSeconds = 0.9f;
    /// <summary>
    /// Each name is both the key a picture is stored under and an entry in the loading panel's
    /// list. Its index is what PromoArt.Paint receives, so reordering the names changes which
    /// painting each one gets.
    /// </summary>
    private static readonly string[] PromoArtNames = { "promo_art_castle", "promo_art_frozen", "promo_art_burning" };

    public string Name => "shell";

    public string Description => "panels with the back key, pop-ups, loading circles, the start-up bar and small widgets";

    public void Build(Scene scene)
    {
        var pictures = Vintrel.Engine.GameEngine.Current.Pictures;
        var library = GameArt.NewSpriteLibrary();
        // Stored before the first scene load, so the pictures are there when the loading panel
        // asks for them by name.
        for (var i = 0; i < PromoArtNames.Length; i++) pictures.Put(PromoArtNames[i], PromoArt.Paint(i, library));
        var scenes = new FrameworkScenes();
        ShellScenes.AddTo(scenes, overlay =>
        {
            overlay.panelLoading!.promoArtList = PromoArtNames;
            overlay.panelLoading.tipSource = () => "Tip: Escape closes the top panel.";
        });
        scenes.AddContent(SceneID.Loading, _ => StartupRoad.AddTo(road =>
        {
            road.stepSeconds = StepSeconds;
            road.enter = sender => sender.PostEventOpenPanelInOtherScene(PanelID.MainMenu, SceneID.MainMenu);
        }));
        scenes.AddContent(SceneID.MainMenu, _ => BuildMenu());
        var manager = Vintrel.Engine.GameEngine.Current.Scenes;
        // Registration comes before Load, as the manager is given only the scene's number and
        // needs the content behind it.
        scenes.Register(manager);
        manager.Load((int)SceneID.Loading);
    }

    private static void BuildMenu()
    {
        var root = ShellUi.Canvas("Menu", 1);
        var t = root.Transform;
        ShellUi.Box(ShellUi.Stretched("Background", t), new Color(0.1f, 0.16f, 0.22f));
        var hint = ShellUi.Text("Hint", t, "", 26, new Vector2(0f, -500f), new Vector2(1800f, 50f));
        hint.SceneObject.AddComponent<HintLine>().label = hint;

        var menu = MenuPanel(t, PanelID.MainMenu, "Main menu", new Vector2(-480f, 0f), new Vector2(860f, 900f));
        // Set on the main menu alone; the shop and hero panels keep the state they were built with
        // and are reached through the open events.
        menu.currentIsActive = true;
        var m = menu.Transform;
        var size = new Vector2(380f, 80f);
        Column(m, 0, "Open Shop", () => menu.PostEventOpenPanel(PanelID.Shop, true, 1), size, -1);
        Column(m, 1, "Open Hero", () => menu.PostEventOpenPanel(PanelID.Hero, true, 1), size, -1);
        Column(m, 2, "OK pop-up", () => PopupMessageManager.ShowPoupOk(menu, GameConfig.TEXT_TITLE_SUCCESS, GameConfig.TEXT_TITLEUPDATE_SUCCESS), size, -1);
        // Only Yes has an action here, which shows the floating message.
        Column(m, 3, "Yes/No pop-up", () => PopupMessageManager.ShowPoupYesNo(menu, GameConfig.TEXT_MESSAGE, "Show a floating message?",
            () => PopupMessageManager.ShowMessageFloat(menu, "You chose Yes")), size, -1);
        Column(m, 4, "Try-again pop-up", () => TryAgain(menu, 0), size, -1);
        Column(m, 0, "Floating message", () => PopupMessageManager.ShowMessageFloat(menu, "A floating message"), size, 1);
        // Any scale above 0 becomes 0, and 0 becomes 1, so a scale such as 0.5 is not restored by
        // a second press.
        Column(m, 1, "Time scale 0 / 1", () => menu.SceneObject.Engine.Time.TimeScale = menu.SceneObject.Engine.Time.TimeScale > 0f ? 0f : 1f, size, 1);
        // Names the scene the menu is already in, which plays the scene change without a further
        // scene.
        Column(m, 2, "Scene change", () => menu.PostEventOpenPanelInOtherScene(PanelID.MainMenu, SceneID.MainMenu), size, 1);
        Column(m, 3, "Replay start-up", () => menu.PostEventLoadScene(SceneID.Loading), size, 1);

        var shop = MenuPanel(t, PanelID.Shop, "Shop", new Vector2(420f, 60f), new Vector2(820f, 700f));
        var stars = new SceneObject("Stars", shop.Transform).AddComponent<StarGroup>();
        // The stars sit at x = -160, 0 and 160. ToArray runs the lazy Select at once, so the three
        // nodes are created here a single time.
        stars.starList = Enumerable.Range(0, 3)
            .Select(i => ShellUi.Box(ShellUi.Node("Star" + i, shop.Transform, new Vector2(-160f + i * 160f, 120f), new Vector2(110f, 110f)), new Color(1f, 0.82f, 0.2f), "fx_circle").SceneObject)
            .ToArray();
        // Runs on each Opened call, so the stars play again whenever the shop is reopened.
        shop.onOpened = () => stars.ShowStarOneByOne(0, 3);
        ShellUi.ActionButton("Open Hero", shop.Transform, "Open Hero", new Vector2(0f, -120f), size, () => shop.PostEventOpenPanel(PanelID.Hero, true, 1));
        CloseButton(shop);

        var hero = MenuPanel(t, PanelID.Hero, "Hero", new Vector2(420f, -40f), new Vector2(820f, 700f));
        for (var i = 0; i < 2; i++) Toggle(hero.Transform, i == 0 ? "Music" : "Sound", new Vector2(0f, 120f - i * 130f));
        CloseButton(hero);
        // Activated last, when the panels have their IDs, buttons and actions.
        root.SetActive(true);
    }

    /// <summary>
    /// Attempt 0 fails on purpose: its retry calls this method with 1 and shows the pop-up again,
    /// and the retry of that one ends in the floating message. The attempt travels as an argument,
    /// so each press of the menu button starts over at 0.
    /// </summary>
    private static void TryAgain(Component sender, int attempt) =>
        PopupMessageManager.ShowPoupTryAgain(sender, GameConfig.TEXT_ERRORTITLE, GameConfig.TEXT_ERRORCONTENTTRYAGAIN, () =>
        {
            if (attempt == 0) TryAgain(sender, 1);
            else PopupMessageManager.ShowMessageFloat(sender, "Connected on the second try");
        });

    /// <summary>
    /// Sets panelID before returning, because CloseButton copies it. The title's height follows the
    /// panel: a 900-high panel puts it at y = 380, a 700-high one at 280.
    /// </summary>
    private static DemoPanel MenuPanel(Transform parent, PanelID id, string title, Vector2 position, Vector2 size)
    {
        var panel = ShellUi.Panel<DemoPanel>(id.ToString(), parent, position, size, ShellUi.PanelColor);
        panel.panelID = id;
        ShellUi.Text("Title", panel.Transform, title, 56, new Vector2(0f, size.Y / 2f - 70f), new Vector2(size.X, 90f));
        return panel;
    }

    /// <summary>
    /// Places a button in a two-column grid, with side -1 for left and 1 for right. Row 2 on the
    /// left lands at (-210, -20). Columns are 420 apart for buttons 380 wide, which leaves a gap of
    /// 40.
    /// </summary>
    private static void Column(Transform parent, int row, string caption, Action action, Vector2 size, int side) =>
        ShellUi.ActionButton(caption, parent, caption, new Vector2(side * 210f, 200f - row * 110f), size, action);

    /// <summary>
    /// The button finds its panel by ID, not by its parent, so the panel's ID must be set before
    /// this call.
    /// </summary>
    private static void CloseButton(PanelObject panel)
    {
        var close = ShellUi.Button<ButtonClosePanel>("Close", panel.Transform, "Close", new Vector2(0f, -260f), new Vector2(300f, 80f));
        close.panelID = panel.panelID;
    }

    private static void Toggle(Transform parent, string caption, Vector2 position)
    {
        var obj = ShellUi.Node(caption, parent, position, new Vector2(120f, 80f));
        ShellUi.Text("Caption", parent, caption, 34, position - new Vector2(200f, 0f), new Vector2(240f, 60f));
        ShellUi.Box(obj, new Color(0.2f, 0.2f, 0.25f));
        var toggle = obj.AddComponent<ToggleCustom>();
        // Must come before the colours, since the on and off images are used without a null check
        // right after it.
        toggle.InitGUI();
        toggle.imgSelectOn!.Color = new Color(0.35f, 0.8f, 0.45f);
        toggle.imgSelectOff!.Color = new Color(0.5f, 0.5f, 0.55f);
        toggle.SetValue(true);
        // Sets the opposite of the present value; starting from on, the first click switches it
        // off.
        toggle.actionClickToggle = () => toggle.SetValue(!toggle.isValueToggle());
    }

    /// <summary>A demo screen that runs an action once its open clip has ended.</summary>
    public sealed class DemoPanel : PanelObject
    {
        public Action? onOpened;

        public override void Opened()
        {
            // The base handling goes first, so the action meets a panel that has finished opening.
            base.Opened();
            onOpened?.Invoke();
        }
    }

    /// <summary>The hint line with the back-stack and the time scale.</summary>
    public sealed class HintLine : Component
    {
        public Label? label;

        protected override void OnFrame()
        {
            // Without a label or a panel manager the frame is skipped and the last text stays.
            if (label is null || PanelObjectManager.s_Instance is not { } panels) return;
            // The scale is written without decimals, which suits the 0 / 1 button; 0.1 would read
            // as 0.
            label.Content = FormattableString.Invariant($"Escape: back   stack: {string.Join(" > ", panels.m_PanelIDStack.Items)}   time scale: {Engine.Time.TimeScale:0}");
        }
    }
}
