/*
 * Assembles the chain skill's scene objects in code and hands them to the two components that use
 * them: the group gets the button, panel, line, slots and node template, and the banner component
 * gets the banner row. Build runs four steps. Three create their objects under the bar's canvas
 * and store them in those components, while the mouse trail gets a canvas of its own and is wired
 * only to its DragEffect. SkillBarBuilder calls Build before it activates the bar's canvas, so
 * these fields are filled by then. The class keeps nothing between calls.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Particles;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// Builds the chain skill's parts of the skill bar: the chain button at the bar's right end with its
/// pulsing glow, the panel with the count, the drawn line and a node template placed on five slots
/// round its middle, the chain banners in a row along the top, and the mouse trail in a canvas above.
/// </summary>
internal static class ChainPanelBuilder
{
    /// <summary>
    /// Must stay larger than SkillBarBuilder.SORTING_ORDER (9), or the trail would no longer sort
    /// above the bar.
    /// </summary>
    public const int DRAG_SORTING_ORDER = 11;
    public const float NODE_SIZE = 150f;
    /// <summary>
    /// Neighbouring slots lie 2 × 210 × sin 36° ≈ 247 apart, so nodes 150 wide leave about 97
    /// between them for the line to show.
    /// </summary>
    public const float SLOT_RADIUS = 210f;
    /// <summary>
    /// Sizes both the ring of slots and the banner row. The ring spreads evenly for another count,
    /// but the row is centred by a literal 2 that fits only five.
    /// </summary>
    public const int SLOTS = 5;
    private static readonly Color PanelTint = new(0.06f, 0.08f, 0.14f, 0.82f);
    private static readonly Color Glow = new(0.45f, 1f, 0.75f, 0.9f);
    private static readonly Color Line = new(0.55f, 1f, 0.8f, 0.95f);

    public static void Build(SceneObject canvas, SkillGroup group, PanelEffectSkill banners)
    {
        // These three share a parent, so the order of the calls is also their order as siblings:
        // button, panel, banners.
        Button(canvas.Transform, group);
        Panel(canvas.Transform, group);
        ChainBanners(canvas.Transform, banners);
        group.deltaDragEffectY = 0f;
        DragTrail();
    }

    private static void Button(Transform parent, SkillGroup group)
    {
        var button = ShellUi.Button<ButtonMultiAction>("Chain Skill Button", parent, "CHAIN", new Vector2(-130f, 110f), new Vector2(170f, 120f));
        var rect = button.SceneObject.RectTransform!;
        // Both anchors go to the bottom right corner, so the offset (-130, 110) puts the button's
        // middle 130 left of that corner and 110 above it.
        rect.AnchorMin = rect.AnchorMax = new Vector2(1f, 0f);
        Image image = button.imageButton!;
        image.Color = Color.White;
        Window(image, "window_light");
        button.SceneObject.GetComponentInChildren<Label>(includeInactive: true)!.Color = new Color(0.08f, 0.2f, 0.16f);
        SceneObject glow = ShellUi.Node("Chain Glow", button.Transform, Vector2.Zero, new Vector2(560f, 460f));
        // The glow is far larger than the button (560 by 460 against 170 by 120), so catching the
        // pointer would make it take clicks well outside the button.
        ShellUi.Box(glow, Glow, "fx_glow").CatchesPointer = false;
        // Moves the glow ahead of the caption, which was created first, so that it does not lie
        // over the text.
        glow.Transform.SetSiblingIndex(0);
        var pulse = glow.AddComponent<SetupEffectOutlineObject>();
        pulse.type = TypeOffEffect.Image;
        pulse.timeLoop = 1.2f;
        // Both ends are 0.35, so the pulse repeats without a jump; it peaks at 1 halfway.
        pulse.alphaOverTime = new Curve(new Keyframe(0f, 0.35f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0.35f));
        button.buttonTutorialID = ButtonTutorialID.ButtonChainSkill;
        group.buttonChainSkill = button;
        group.imageButtonChainSkill = image;
        group.effectButtonChainSkill = glow;
        // The order counts, since the pictures are told apart by index. The button starts on the
        // second one, the panel below on the first.
        group.spriteButtonChainSkill = ["window_dark", "window_light"];
    }

    private static void Panel(Transform parent, SkillGroup group)
    {
        SceneObject panel = ShellUi.Node("Chain Skill Panel", parent, new Vector2(0f, 40f), new Vector2(760f, 700f));
        Image background = Window(ShellUi.Box(panel, PanelTint), "window_dark");
        group.chainSkillBG = background;
        group.spriteChainSkillBG = ["window_dark", "window_light"];
        group.textResult = ShellUi.Text("Count", panel.Transform, "05", 72f, new Vector2(0f, 300f), new Vector2(600f, 90f));
        group.textResult.Bold = true;
        ShellUi.Text("Hint", panel.Transform, "Hold the mouse button and draw a closed loop through the set's heroes", 24f, new Vector2(0f, -320f), new Vector2(720f, 40f));

        // Made before the slots and the node template, which makes it an earlier sibling, so the
        // nodes lie over the line.
        var line = ShellUi.Stretched("Chain Line", panel.Transform).AddComponent<UiLine>();
        line.Color = Line;
        line.Thickness = 10f;
        group.lineRenderer = line;

        var slots = new RectTransform?[SLOTS];
        for (int i = 0; i < SLOTS; i++)
        {
            // Starts at the top and goes clockwise in steps of 72°: slot 0 at 90°, slot 1 at 18°,
            // slot 2 at -54°.
            float angle = MathF.PI / 2f - i * MathF.Tau / SLOTS;
            // A ring of five reaches 210 up but only about 170 down; lowering it by 20 evens that
            // out to about 190 each way.
            slots[i] = ShellUi.Node("Slot " + i, panel.Transform, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * SLOT_RADIUS - new Vector2(0f, 20f), new Vector2(NODE_SIZE)).RectTransform;
        }
        group.posItemChainSkills = slots;
        group.itemPoolChainSkill = Node(panel.Transform);
        group.objectChainSkill = panel;
    }

    /// <summary>A round plate with the skill's icon and the frame that lights when the path picks it.</summary>
    private static ChainSkillItem Node(Transform parent)
    {
        SceneObject root = ShellUi.Node("Chain Node", parent, Vector2.Zero, new Vector2(NODE_SIZE));
        // Switched off before the component is added and left off, so the template stays hidden
        // and its image fields are set before it can become active.
        root.SetActive(false);
        ShellUi.Box(root, new Color(0.1f, 0.12f, 0.2f, 0.95f), "fx_circle");
        // ChainSkillItem.SetFrame swaps this sprite for entry 0 (idle) or 1 (picked) of the
        // configured list; the ring stays when the list has no such entry.
        Image frame = ShellUi.Box(ShellUi.Stretched("Frame", root.Transform), Glow, "fx_ring");
        // Frame and icon let the pointer through to the plate on the root, the object whose
        // ChainSkillItem handles the mouse entering.
        frame.CatchesPointer = false;
        // Has no picture yet: ChainSkillItem.SetData copies the sprite of the hero's skill button.
        Image icon = ShellUi.Box(ShellUi.Node("Icon", root.Transform, Vector2.Zero, new Vector2(NODE_SIZE * 0.6f)), Color.White);
        icon.CatchesPointer = false;
        ChainSkillItem node = root.AddComponent<ChainSkillItem>();
        node.imageIconSkill = icon;
        node.effectSkill = frame;
        return node;
    }

    /// <summary>Five banners in a row along the top, each a portrait on the class colour and the skill's name on a stripe.</summary>
    private static void ChainBanners(Transform parent, PanelEffectSkill banners)
    {
        SceneObject group = ShellUi.Node("Chain Banners", parent, new Vector2(0f, -240f), new Vector2(1880f, 220f), new Vector2(0.5f, 1f));
        var list = new SkillEffect[SLOTS];
        for (int i = 0; i < SLOTS; i++)
        {
            // Middles fall at -750, -375, 0, 375 and 750. With a width of 360 that leaves gaps of
            // 15, and the row spans 1860 of the group's 1880.
            SceneObject root = ShellUi.Node("Chain Banner " + i, group.Transform, new Vector2((i - 2) * 375f, 0f), new Vector2(360f, 210f));
            Image stripe = Window(ShellUi.Box(ShellUi.Node("Stripe", root.Transform, new Vector2(40f, -35f), new Vector2(300f, 110f)), Color.White), "window_light");
            Image avatarBack = ShellUi.Box(ShellUi.Node("Avatar Back", root.Transform, new Vector2(-110f, 25f), new Vector2(140f, 140f)), Color.White, "avatarring_0");
            Image avatar = ShellUi.Box(ShellUi.Node("Avatar", root.Transform, new Vector2(-110f, 25f), new Vector2(120f, 120f)), Color.White);
            Label name = ShellUi.Text("Skill Name", root.Transform, "", 40f, new Vector2(60f, -30f), new Vector2(280f, 200f));
            name.Bold = true;
            SkillEffect banner = root.AddComponent<SkillEffect>();
            banner.imageAvatar = avatar;
            banner.imageBgAvatar = avatarBack;
            // The stripe goes in as a decoration; unlike the single banner, no name plate, outline
            // or shadow is assigned here.
            banner.imageDecoList = [stripe];
            banner.textSkillName = name;
            root.SetActive(false);
            list[i] = banner;
        }
        // The row is off as well as each banner in it, so showing a banner takes switching on
        // both.
        group.SetActive(false);
        banners.chainSkillEffect = group;
        banners.chainSkillEffects = list;
    }

    /// <summary>A window picture stretched by its nine slices, with the corners its recipe paints.</summary>
    private static Image Window(Image image, string sprite)
    {
        image.Sprite = sprite;
        image.Kind = ImageKind.Sliced;
        image.SliceBorder = Insets.Uniform(MenuArt.WINDOW_BORDER);
        return image;
    }

    /// <summary>The mouse trail: a real-time trail moved in screen pixels, drawn by a line over the whole screen above the bar.</summary>
    private static void DragTrail()
    {
        SceneObject canvas = ShellUi.Canvas("Chain Drag", DRAG_SORTING_ORDER);
        var line = ShellUi.Stretched("Drag Line", canvas.Transform).AddComponent<UiLine>();
        line.Color = new Color(1f, 1f, 1f, 0.85f);
        line.Thickness = 8f;
        // Starts hidden; the line is handed to the DragEffect below, not to the group.
        line.SceneObject.SetActive(false);
        canvas.SetActive(true);

        var holder = new SceneObject("Drag Effect");
        // Kept off while the trail and its DragEffect are added and configured, so both have their
        // settings and line when the holder is switched on at the end.
        holder.SetActive(false);
        var trail = holder.AddComponent<Trail>();
        // Real time keeps the trail fading at the same pace when game time is slowed or stopped.
        trail.Settings = new TrailSettings { Lifetime = 0.25f, MinPointDistance = 6f, MaxPoints = 48, StartWidth = 1f, EndWidth = 0f, UseRealTime = true };
        holder.AddComponent<DragEffect>().line = line;
        holder.SetActive(true);
    }
}
