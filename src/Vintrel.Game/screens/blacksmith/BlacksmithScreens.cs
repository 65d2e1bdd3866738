using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Hero;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>The blacksmith screen as builder code, on the main menu's canvas beneath its currency bar.</summary>
internal static class BlacksmithScreens
{
    public const string HOLDER_NAME = "BlacksmithScreens";
    public const string TITLE_TEXT = "Blacksmith";
    public static readonly string[] ModeTabTexts = ["Craft", "Reforge", "Upgrade"];
    public const string CRAFT_BUTTON_FORMAT = "Craft: {0}";
    public const string REFORGE_BUTTON_FORMAT = "Reforge: {0}";
    public const string UPGRADE_BUTTON_FORMAT = "Upgrade: {0}";

    public static void AddTo(FrameworkScenes scenes) => scenes.AddContent(SceneID.MainMenu, _ => Build());

    public static void Build()
    {
        SceneObject canvas = SceneObject.Find(MainMenuBuilder.CANVAS_NAME) ?? ShellUi.Canvas(MainMenuBuilder.CANVAS_NAME, 1);
        var root = ShellUi.Stretched(HOLDER_NAME, canvas.Transform);
        root.SetActive(false);
        var panel = HeroScreens.FullPanel<PanelBlacksmith>("PanelBlacksmith", root.Transform, PanelID.Blacksmith);
        HeroScreens.Header(panel, TITLE_TEXT);
        ModeTabs(panel);
        ActionButtons(panel);
        ForgeHammer(panel.Transform);
        SceneObject.FindFirst<PanelEconomic>()?.Transform.SetAsLastSibling();
        root.SetActive(true);
    }

    private static void ModeTabs(PanelBlacksmith panel)
    {
        Action[] clicks = [panel.ClickOpenCraftMode, panel.ClickOpenReforgeMode, panel.ClickOpenUpgradeMode];
        for (var i = 0; i < clicks.Length; i++)
        {
            var tab = MenuUi.Button("TabMode" + ModeTabTexts[i], panel.Transform, ModeTabTexts[i], new Vector2(-560f + i * 300f, 330f),
                new Vector2(280f, panel.heightOfIconButtonNomal), clicks[i], panel.spriteButtonOff);
            panel.imageButtonModeList[i] = tab.imageButton;
        }
        panel.gameObjectHammerIcon = MenuUi.Picture("HammerIcon", panel.Transform, "menuicon_blacksmith", new Vector2(-860f, 330f), new Vector2(90f, 90f)).SceneObject;
    }

    private static void ActionButtons(PanelBlacksmith panel)
    {
        panel.gameObjectButtonCraft = Action(panel, "BtnCraft", CRAFT_BUTTON_FORMAT, MenuUi.BUTTON_ORANGE);
        panel.gameObjectButtonReforge = Action(panel, "BtnReforge", REFORGE_BUTTON_FORMAT, MenuUi.BUTTON_BLUE);
        panel.gameObjectButtonUpgrade = Action(panel, "BtnUpgrade", UPGRADE_BUTTON_FORMAT, MenuUi.BUTTON_GREEN);
    }

    private static SceneObject Action(PanelBlacksmith panel, string name, string format, string sprite) =>
        MenuUi.Button(name, panel.Transform, string.Format(System.Globalization.CultureInfo.InvariantCulture, format, 0), new Vector2(0f, -390f),
            new Vector2(360f, 100f), () => { }, sprite).SceneObject;

    /// <summary>The forge animation over the whole screen, hidden until a process has been saved.</summary>
    private static Hammer ForgeHammer(Transform parent)
    {
        var obj = ShellUi.Stretched("Hammer", parent);
        obj.AddComponent<OpacityGroup>();
        ShellUi.Box(obj, new Color(0f, 0f, 0f, 0.55f));
        var anvil = ShellUi.Node("Anvil", obj.Transform, new Vector2(0f, -120f), new Vector2(360f, 90f));
        MenuUi.Sliced(anvil, MenuUi.WINDOW_DARK).CatchesPointer = false;
        var product = ShellUi.Node(HammerClips.PRODUCT_PATH, obj.Transform, new Vector2(0f, 20f), new Vector2(200f, 200f));
        var hammer = obj.AddComponent<Hammer>();
        hammer.spriteProduct = product.AddComponent<Image>();
        hammer.spriteProduct.CatchesPointer = false;
        var head = ShellUi.Node(HammerClips.HAMMER_PATH, obj.Transform, new Vector2(160f, 120f), new Vector2(180f, 180f));
        head.RectTransform!.Pivot = new Vector2(1f, 0f);
        MenuUi.Picture("Icon", head.Transform, "menuicon_blacksmith", Vector2.Zero, new Vector2(180f, 180f)).CatchesPointer = false;
        hammer.gameObjectEffectCraft = Glow(obj.Transform, "EffectCraft", new Color(1f, 0.6f, 0.2f, 0.8f));
        hammer.gameObjectEffectUpgrade = Glow(obj.Transform, "EffectUpgrade", new Color(0.4f, 1f, 0.5f, 0.8f));
        hammer.gameObjectEffectCraftReforge = Glow(obj.Transform, "EffectReforge", new Color(0.5f, 0.6f, 1f, 0.8f));
        hammer.animator = obj.AddComponent<Animator>();
        hammer.animator.UpdateMode = AnimatorUpdateMode.RealTime;
        hammer.animator.Controller = HammerClips.Shared;
        obj.SetActive(false);
        return hammer;
    }

    private static SceneObject Glow(Transform parent, string name, Color color)
    {
        var glow = ShellUi.Node(name, parent, new Vector2(0f, 20f), new Vector2(420f, 420f));
        ShellUi.Box(glow, color, "fx_glow").CatchesPointer = false;
        glow.SetActive(false);
        return glow;
    }
}
