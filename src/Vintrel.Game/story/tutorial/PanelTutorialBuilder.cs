using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Particles;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>Builds the tutorial overlay of a scene: shade and blocker under the raised button; the highlight frame, the hands, the weapon copy and the chain guide above it.</summary>
internal static class PanelTutorialBuilder
{
    public const string CANVAS_NAME = "Tutorial Overlay";
    public const string HAND_SPRITE = "tutorialhand_point";
    public const string FRAME_SPRITE = "tutorialframe_glow";
    public const string TAP_SPRITE = "tutorialtap_ring";
    public const string GUIDE_SPRITE = "tutorialguide_chain";
    public const string TRAIL_SPRITE = "tutorialtrail_glow";
    public static readonly Vector2 GuideSize = new(420f, 210f);

    /// <summary>The chain guide stands over the skill bar at the bottom of the battle.</summary>
    public static readonly Vector2 GuidePosition = new(0f, -250f);
    public static readonly Vector2 TapSize = new(110f, 110f);

    /// <summary>The pointing hand's two ends around the highlight's middle, fingertip first.</summary>
    public static readonly Vector3 ClickHandStart = new(34f, -34f, 0f);
    public static readonly Vector3 ClickHandEnd = new(12f, -12f, 0f);
    public static readonly Vector2 HandSize = new(96f, 96f);

    /// <summary>The overlay on the scene being built; the raised button sits between its two layers.</summary>
    public static PanelTutorial Build()
    {
        SceneObject root = ShellUi.Canvas(CANVAS_NAME, 0);
        root.GetComponent<Canvas>()!.SortingLayer = (int)SortingLayer.Tutorial;
        Image shadow = ShellUi.Box(ShellUi.Stretched("Shadow", root.Transform), new Color(0f, 0f, 0f, 0f));
        shadow.CatchesPointer = false;
        Image blocker = ShellUi.Box(ShellUi.Stretched("Blocker", root.Transform), new Color(0f, 0f, 0f, 0f));

        SceneObject top = ShellUi.Stretched("Above The Button", root.Transform);
        var above = top.AddComponent<Canvas>();
        above.OverrideSorting = true;
        above.SortingLayer = (int)SortingLayer.Tutorial;
        above.SortingOrder = 2;
        Image frame = ShellUi.Box(ShellUi.Node("Highlight", top.Transform, Vector2.Zero, new Vector2(200f, 100f)), Color.White, FRAME_SPRITE);
        Trail trail = DragTrail(top.Transform);
        SceneObject handObject = ShellUi.Node("Hand", top.Transform, Vector2.Zero, HandSize);
        handObject.RectTransform!.Pivot = new Vector2(0.15f, 0.85f);
        Image hand = ShellUi.Box(handObject, Color.White, HAND_SPRITE);
        hand.CatchesPointer = false;

        Image tap = ShellUi.Box(ShellUi.Node("Tap Effect", frame.Transform, Vector2.Zero, TapSize), Color.White, TAP_SPRITE);
        tap.CatchesPointer = false;
        HandClick clickHand = ClickHand(frame.Transform);

        Image copy = ShellUi.Box(ShellUi.Node("Weapon Copy", top.Transform, Vector2.Zero, new Vector2(140f, 140f)), new Color(1f, 1f, 1f, 0f));
        Image guide = ShellUi.Box(ShellUi.Node("Chain Guide", top.Transform, GuidePosition, GuideSize), Color.White, GUIDE_SPRITE);
        guide.CatchesPointer = false;
        copy.SceneObject.SetActive(false);
        guide.SceneObject.SetActive(false);

        var panel = root.AddComponent<PanelTutorial>();
        panel.tapEffect = tap.SceneObject;
        panel.handClick = clickHand;
        panel.itemDragable = copy;
        panel.chainskillTutorial = guide;
        panel.imageShadow = shadow;
        panel.raycaster = blocker;
        panel.imageVisible = frame;
        panel.handDrag = handObject.AddComponent<HandDrag>();
        panel.trail = trail;
        frame.SceneObject.AddComponent<HighlightClick>();
        root.SetActive(true);
        return panel;
    }

    /// <summary>The glowing streak the drag hand leaves on its way to the end, under the hand; it fades within half a second of real time.</summary>
    private static Trail DragTrail(Transform parent)
    {
        SceneObject trailObject = ShellUi.Node("Hand Trail", parent, Vector2.Zero, new Vector2(1f, 1f));
        var trail = trailObject.AddComponent<Trail>();
        trail.Settings = new TrailSettings
        {
            Lifetime = 0.45f,
            MinPointDistance = 6f,
            MaxPoints = 48,
            StartWidth = 44f,
            EndWidth = 10f,
            StartColor = new Color(1f, 0.95f, 0.7f, 0.85f),
            EndColor = new Color(1f, 0.8f, 0.35f, 0f),
            UseRealTime = true,
        };
        trailObject.AddComponent<TrailImage>().Sprite = TRAIL_SPRITE;
        return trail;
    }

    /// <summary>The hand that shows a click: it bobs onto the highlight's middle while the highlight is up.</summary>
    private static HandClick ClickHand(Transform frame)
    {
        SceneObject handObject = ShellUi.Node("Click Hand", frame, Vector2.Zero, HandSize);
        handObject.RectTransform!.Pivot = new Vector2(0.15f, 0.85f);
        ShellUi.Box(handObject, Color.White, HAND_SPRITE).CatchesPointer = false;
        var hand = handObject.AddComponent<HandClick>();
        hand.start = ClickHandStart;
        hand.end = ClickHandEnd;
        hand.duration = 0.45f;
        hand.effectPosition = frame;
        handObject.RectTransform.LocalPosition = ClickHandStart;
        return hand;
    }
}
