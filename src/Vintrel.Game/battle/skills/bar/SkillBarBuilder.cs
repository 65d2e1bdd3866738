/*
 * Creates the skill bar's canvas and wires its parts together. Button makes the one template item
 * and Banner the single skill banner; Build stores them in the SkillGroup and PanelEffectSkill
 * components it adds to the canvas, then passes both components to ChainPanelBuilder, which fills
 * in their chain fields. Activating the canvas comes last, so new wiring belongs before that call.
 * The returned group is the caller's handle on the finished bar.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// Builds the skill bar along the bottom of the battle screen: the bar and its button template (a
/// plate with the portrait and health bar, the skill icon with its cool-down shade, a ready glow and
/// a cover for a fallen hero), and the skill banner. Buttons wait below the screen edge and slide up
/// when their hero arrives.
/// </summary>
internal static class SkillBarBuilder
{
    public const int SORTING_ORDER = 9;
    public const float BUTTON_SIZE = 150f;
    /// <summary>
    /// Heights of the button's middle above the screen's bottom edge. With a size of 150, a shown
    /// button starts 25 above the edge, and a hidden one has its top 45 below it.
    /// </summary>
    public const float SHOWN_Y = 100f;
    public const float HIDDEN_Y = -120f;
    private static readonly Vector2 BottomMiddle = new(0.5f, 0f);
    private static readonly Color Plate = new(0.08f, 0.1f, 0.16f, 0.8f);

    /// <summary>The bar over <paramref name="tables"/>, where its buttons read their weapons' skills.</summary>
    public static SkillGroup Build(CSVLoad tables)
    {
        SceneObject canvas = ShellUi.Canvas("Skill Bar", SORTING_ORDER);
        SkillItem template = Button(canvas.Transform);
        SkillGroup group = canvas.AddComponent<SkillGroup>();
        group.tables = tables;
        group.itemPoolSkill = template;
        // Counts from middle to middle: 150 for the button plus a gap of 20 gives 170.
        group.itemSpacing = BUTTON_SIZE + 20f;
        PanelEffectSkill banners = canvas.AddComponent<PanelEffectSkill>();
        banners.skillEffect = Banner(canvas.Transform);
        // Needs both components to exist already, and adds its objects after the template and the
        // banner, as later siblings on the same canvas.
        ChainPanelBuilder.Build(canvas, group, banners);
        canvas.SetActive(true);
        return group;
    }

    /// <summary>The single skill banner: portrait on its class colour and the name on its plate, upper left.</summary>
    private static SkillEffect Banner(Transform parent)
    {
        // Anchored to the upper left corner: the middle at (380, -230) puts the left edge 60 from
        // the side and the top 80 below the screen's top.
        SceneObject root = ShellUi.Node("Skill Banner", parent, new Vector2(380f, -230f), new Vector2(640f, 300f), new Vector2(0f, 1f));
        // Made before the portrait so that it lies behind it; 240 against 200 leaves a rim of 20
        // in the class colour.
        Image avatarBack = ShellUi.Box(ShellUi.Node("Avatar Back", root.Transform, new Vector2(-190f, 0f), new Vector2(240f, 240f)), Color.White, "avatarring_0");
        Image avatar = ShellUi.Box(ShellUi.Node("Avatar", root.Transform, new Vector2(-190f, 0f), new Vector2(200f, 200f)), Color.White);
        SceneObject plate = ShellUi.Node("Name Plate", root.Transform, new Vector2(110f, -40f), new Vector2(400f, 110f));
        Image plateImage = ShellUi.Box(plate, Color.White, "window_dark");
        plateImage.Kind = ImageKind.Sliced;
        // A child of the plate, so the name moves and hides with it.
        Label name = ShellUi.Text("Skill Name", plate.Transform, "", 64f, Vector2.Zero, new Vector2(380f, 110f));
        name.Bold = true;
        SkillEffect banner = root.AddComponent<SkillEffect>();
        banner.imageAvatar = avatar;
        banner.imageBgAvatar = avatarBack;
        banner.imageBgSkillName = plateImage;
        banner.textSkillName = name;
        // Outline and shadow sit on the label's own object because they act on the text drawn
        // there.
        banner.outLineTextSkillName = name.SceneObject.AddComponent<Outline>();
        banner.shadowTextSkillName = name.SceneObject.AddComponent<Shadow>();
        root.SetActive(false);
        return banner;
    }

    private static SkillItem Button(Transform parent)
    {
        // Starts at the hidden height; SkillItem is given only the shown one, as posShowSkillY.
        SceneObject root = ShellUi.Node("Skill Item", parent, new Vector2(0f, HIDDEN_Y), new Vector2(BUTTON_SIZE, BUTTON_SIZE), BottomMiddle);
        root.SetActive(false);
        Image plate = ShellUi.Box(root, Plate, "window_dark");
        plate.Kind = ImageKind.Sliced;

        Image avatar = ShellUi.Box(ShellUi.Node("Avatar", root.Transform, new Vector2(-34f, 28f), new Vector2(72f, 72f)), Color.White);
        SceneObject healthBack = ShellUi.Node("Health", root.Transform, new Vector2(0f, -58f), new Vector2(130f, 14f));
        ShellUi.Box(healthBack, new Color(0.15f, 0.05f, 0.05f, 0.9f));
        Image health = ShellUi.Box(ShellUi.Stretched("Fill", healthBack.Transform), new Color(0.3f, 0.85f, 0.35f));
        // Filled lets the bar shorten by its fill amount without being resized, uncovering the
        // dark red back for the health lost.
        health.Kind = ImageKind.Filled;

        SceneObject icon = ShellUi.Node("Skill", root.Transform, new Vector2(30f, 8f), new Vector2(84f, 84f));
        // Made before the icon so that it shines from behind: 104 against 84 leaves 10 visible on
        // each side.
        SceneObject glow = ShellUi.Node("Ready Glow", icon.Transform, Vector2.Zero, new Vector2(104f, 104f));
        ShellUi.Box(glow, new Color(1f, 0.9f, 0.4f, 0.85f), "fx_glow");
        Image skillIcon = ShellUi.Box(ShellUi.Stretched("Icon", icon.Transform), Color.White);
        Image shade = ShellUi.Box(ShellUi.Stretched("Cool Down", icon.Transform), new Color(0f, 0f, 0f, 0.65f));
        shade.Kind = ImageKind.Filled;
        shade.FillMethod = FillMethod.Radial;
        // Zero means no shade, as for a ready skill. SkillCoolDown.Fill runs the other way from
        // elapsed time: 2 of 8 seconds counted gives 1 - 2/8 = 0.75 still covered.
        shade.FillAmount = 0f;

        // Made last and stretched over the whole root, so that it covers portrait, health and icon
        // alike when switched on.
        SceneObject dead = ShellUi.Stretched("Fallen", root.Transform);
        ShellUi.Box(dead, new Color(0.05f, 0.05f, 0.08f, 0.75f));
        dead.SetActive(false);

        // The root is still off here, so the item's references are all in place before it can
        // become active.
        SkillItem item = root.AddComponent<SkillItem>();
        item.imageButton = plate;
        item.rectSkillItem = root.RectTransform;
        item.posShowSkillY = SHOWN_Y;
        item.imageAvatarHero = avatar;
        item.imageHealthBar = health;
        item.imageIconSkill = skillIcon;
        item.imageCountDown = shade;
        // The parent of glow, icon and shade, so switching this one object shows or hides all
        // three.
        item.iconSkillObj = icon;
        item.skillEffect = glow;
        item.shadowAvatar = dead;
        return item;
    }
}
