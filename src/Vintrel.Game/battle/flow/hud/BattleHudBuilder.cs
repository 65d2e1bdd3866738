/*
 * Build assembles the HUD's object tree in code and hands its pieces to three users. The panel
 * gets the counters and the two play buttons, a BattleHudControl gets what it shows, hides and
 * updates during the fight, and a DropItemController gets the bag and the icon template. Both
 * components are added to inactive objects, filled in, and only then switched on, because their
 * creation steps already read those fields. Nothing is kept here between calls; the returned
 * control is the caller's handle on the HUD.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Battle.Flow;

/// <summary>
/// Builds the battle HUD over the battle scene: the bag with the drop counter and the gold counter
/// (top left), the auto-play and hand-play buttons (bottom right), the raid-boss countdown and its group
/// with the boss's picture, name, health bar and the player's damage (top middle), and the drop manager with its icon template flying to the bag.
/// </summary>
internal static class BattleHudBuilder
{
    public const string CANVAS_NAME = "Battle HUD";
    public const string CONTROL_NAME = "Battle HUD Control";
    public const int SORTING_ORDER = 10;
    /// <summary>
    /// Divides the distance to the bag to give the flight time, so a bag 16 units away is reached
    /// in 2 seconds. It replaces DropItem's own default of 2.
    /// </summary>
    public const float DROP_SPEED = 8f;
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopMiddle = new(0.5f, 1f);
    private static readonly Vector2 BottomRight = new(1f, 0f);
    private static readonly Color Plate = new(0.08f, 0.1f, 0.16f, 0.75f);
    private static readonly Color HealthTrack = new(0.2f, 0.05f, 0.06f, 0.9f);
    private static readonly Color HealthFill = Color.FromHex("#e8413a");

    /// <summary>The HUD over <paramref name="panel"/>; the drops show kind icons from <paramref name="sprites"/>, the battle's.</summary>
    public static BattleHudControl Build(PanelGamePlay panel, SceneObject? skillBar = null, IItemSprites? sprites = null)
    {
        SceneObject canvas = ShellUi.Canvas(CANVAS_NAME, SORTING_ORDER);

        // The control shows this group only outside raid-boss fights and the raid group only in
        // them.
        SceneObject collection = ShellUi.Node("Collection", canvas.Transform, new Vector2(230f, -70f), new Vector2(400f, 90f), TopLeft);
        ShellUi.Box(collection, Plate);
        SceneObject bag = ShellUi.Node("Bag", collection.Transform, new Vector2(-150f, 0f), new Vector2(72f, 72f));
        ShellUi.Box(bag, Color.White, "item_chest");
        // Each drop raises this counter through the panel when it is collected, so the label has
        // to be the panel's and not the control's.
        panel.textNumberMaterial = Counter(collection, "Drops", new Vector2(-70f, 0f));
        ShellUi.Box(ShellUi.Node("Gold", collection.Transform, new Vector2(40f, 0f), new Vector2(60f, 60f)), Color.White, "currency_gold");
        panel.textNumberGold = Counter(collection, "GoldCount", new Vector2(120f, 0f));

        var auto = ShellUi.ActionButton("Auto Play", canvas.Transform, "Auto", new Vector2(-140f, 90f), new Vector2(200f, 80f), panel.TurnOnAutoPlay);
        // Both anchors are set to one point, so the button keeps its size and its offset counts
        // from the corner.
        auto.RectTransform!.AnchorMin = auto.RectTransform.AnchorMax = BottomRight;
        var hand = ShellUi.ActionButton("Hand Play", canvas.Transform, "Manual", new Vector2(-140f, 90f), new Vector2(200f, 80f), panel.TurnOnHandPlay);
        hand.RectTransform!.AnchorMin = hand.RectTransform.AnchorMax = BottomRight;
        // Both buttons occupy the same spot, so one has to start hidden; the control's first frame
        // then decides whether the automatic one is offered.
        hand.SceneObject.SetActive(false);
        panel.buttonAutoPlay = auto.SceneObject;
        panel.buttonHandPlay = hand.SceneObject;

        SceneObject raid = ShellUi.Node("Raid Boss", canvas.Transform, new Vector2(0f, -195f), new Vector2(760f, 170f), TopMiddle);
        ShellUi.Box(raid, Plate);
        Label damage = ShellUi.Text("My Damage", raid.Transform, "0", 34f, Vector2.Zero, new Vector2(500f, 60f));
        Image bossPicture = ShellUi.Box(ShellUi.Node("Boss Picture", raid.Transform, new Vector2(-300f, 0f), new Vector2(130f, 130f)), Color.White, BossArt.DEFAULT_PORTRAIT);
        Label bossName = ShellUi.Text("Boss Name", raid.Transform, "", 36f, new Vector2(40f, 55f), new Vector2(560f, 50f));
        SceneObject healthTrack = ShellUi.Node("Boss Health", raid.Transform, new Vector2(40f, -55f), new Vector2(560f, 28f));
        ShellUi.Box(healthTrack, HealthTrack);
        Image health = ShellUi.Box(ShellUi.Stretched("Fill", healthTrack.Transform), HealthFill);
        // The control writes the health as a fill amount from 0 to 1. With 1000 full health, 800
        // left at the start and 300 damage dealt, the bar is half full.
        health.Kind = ImageKind.Filled;
        health.FillMethod = FillMethod.Horizontal;
        // A child of the canvas and not of the raid group, so the control has to switch it
        // separately. The text matches the 90-second start: 90 / 60 = 1 and 90 % 60 = 30.
        Label timeLeft = ShellUi.Text("Time Left", canvas.Transform, "01:30", 48f, new Vector2(0f, -60f), new Vector2(260f, 80f));
        timeLeft.RectTransform!.AnchorMin = timeLeft.RectTransform.AnchorMax = TopMiddle;

        // Beside the canvas, not on it: the control stays findable while it hides the canvas.
        var holder = new SceneObject(CONTROL_NAME);
        holder.SetActive(false);
        BattleHudControl control = holder.AddComponent<BattleHudControl>();
        control.panel = panel;
        control.hudRoot = canvas;
        control.skillBarRoot = skillBar;
        control.collection = collection;
        control.uiClanBoss = raid;
        control.textMyDamage = damage;
        control.textNameBoss = bossName;
        control.imageBoss = bossPicture;
        control.healthBarBoss = health;
        control.sprites = sprites;
        control.textTimeLeft = timeLeft;
        control.autoPlayButton = auto;
        control.handPlayButton = hand;
        // Both colours are taken or neither: with no config, no array or fewer than two entries,
        // the control keeps its own defaults.
        if (UIConfig.s_Instance is { colorTextTimeBoss.Length: >= 2 } style)
        {
            control.normalTimeColor = style.colorTextTimeBoss[0];
            control.warningTimeColor = style.colorTextTimeBoss[1];
        }

        var drops = new SceneObject("DropItemController");
        drops.SetActive(false);
        DropItemController controller = drops.AddComponent<DropItemController>();
        controller.itemPool = DropIconTemplate(drops.Transform);
        controller.itemPool.sprites = sprites;
        controller.sprites = sprites;
        // This is a screen transform, so each drop converts it to a world point at its own depth
        // before flying there.
        controller.bag = bag.Transform;
        controller.panelGamePlay = panel;
        // Switched on after the assignments above, since creation picks the reward list, which in
        // the league reads the sprites.
        drops.SetActive(true);
        canvas.SetActive(true);
        // On creation the control fills the panel's counters and picks the groups to show; on its
        // first frame it hides the canvas until a hero arrives or a tutorial opens it.
        holder.SetActive(true);
        return control;
    }

    private static Label Counter(SceneObject parent, string name, Vector2 at)
    {
        Label label = ShellUi.Text(name, parent.Transform, "0", 38f, at, new Vector2(90f, 60f));
        // Left-aligned so the number grows away from its icon as digits are added.
        label.Alignment = TextAlignment.MiddleLeft;
        return label;
    }

    /// <summary>The hidden world icon the drops are copied from: the reward's picture with a trail for the flight.</summary>
    private static DropItem DropIconTemplate(Transform parent)
    {
        var icon = new SceneObject("DropItem", parent);
        // Off in its own right, so the template stays hidden when its parent is switched on.
        icon.SetActive(false);
        var picture = icon.AddComponent<SpriteRenderer>();
        picture.Facing = SpriteFacing.Camera;
        picture.SortingLayer = SortingLayer.EffectUI;
        // The size at scale 1; each drop grows to it from scale 0.
        picture.Size = new Vector2(0.7f);
        var trail = new SceneObject("Trail", icon.Transform);
        GlowSprite.AddTo(trail, Color.FromHex("#ffe9a0"), new Vector2(1.1f));
        DropItem drop = icon.AddComponent<DropItem>();
        drop.spriteIcon = picture;
        // The drop keeps the trail off while it scatters and turns it on for the jump to the bag.
        drop.effectTrail = trail;
        drop.speed = DROP_SPEED;
        return drop;
    }
}
