using System.Numerics;
using System.Runtime.CompilerServices;
using Vintrel.Engine.Drawing;

namespace Vintrel.Engine.UI;

/// <summary>
/// The user interface of one engine: the canvases, pointer events at the UI-event step, layout at
/// the layout step and drawing at the draw-list step. Made when the first canvas comes alive.
/// </summary>
public sealed class UiSystem
{
    static readonly ConditionalWeakTable<GameEngine, UiSystem> Systems = new();

    static readonly Comparison<UiSlot> BySortOrder = CompareSlots;

    readonly GameEngine engine;
    readonly List<Canvas> canvases = new();
    readonly List<Canvas> layingOut = new();
    readonly UiSlotList slots = new();
    readonly List<DevWindow> devWindows = new();
    readonly UiPainter painter;

    UiSystem(GameEngine engine)
    {
        this.engine = engine;
        painter = new UiPainter(engine.DrawList, DrawOrderBase);
        Events = new UiEvents(this);
        engine.AddSystem(FrameStep.UiEvents, new Step(_ => Events.Process(engine.Input)));
        engine.AddSystem(FrameStep.VisualsAndLayout, new Step(_ => Layout()));
        engine.AddSystem(FrameStep.DrawList, new Step(_ => Draw()));
    }

    public static UiSystem Of(GameEngine engine) => Systems.GetValue(engine, e => new UiSystem(e));

    public UiEvents Events { get; }

    /// <summary>The development windows' controls, drawn above every canvas.</summary>
    public DevGui DevGui { get; } = new();

    /// <summary>Draw-list order of the first UI command; canvases draw above the world.</summary>
    public const int DrawOrderBase = 1_000_000;

    /// <summary>The picture size in pixels that screen-space drawing covers.</summary>
    public Vector2 ScreenSize => engine.ScreenSize;

    internal void Add(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Lays out every canvas and collects their graphics in draw order.</summary>
    public void Layout()
    {
        var screen = ScreenSize;
        slots.Clear();
        // Layout may add or remove canvases; this frame lays out the ones there were when it began.
        layingOut.Clear();
        layingOut.AddRange(canvases);
        foreach (var canvas in layingOut)
        {
            if (!canvas.IsRoot || canvas.RectTransform is not { } rect) continue;
            float scale = canvas.GetComponent<CanvasScaler>() is { IsActiveAndEnabled: true } scaler ? scaler.ScaleFor(screen) : 1;
            if (rect.ParentRect == null)
            {
                rect.Pivot = Vector2.Zero;
                rect.AnchoredPosition = Vector2.Zero;
                rect.SizeDelta = screen / scale;
            }
            UiLayout.Arrange(rect);
            UiCollector.Collect(canvas, scale, screen, slots);
        }
        layingOut.Clear();
        slots.Sort(BySortOrder);
    }

    void Draw()
    {
        painter.Reset();
        for (int s = 0; s < slots.Count; s++)
        {
            var slot = slots[s];
            if (!slot.Canvas.CameraShown) continue;
            foreach (var item in slot.Items)
            {
                if (!EngineObject.Exists(item.Graphic) || !item.Graphic.IsActiveAndEnabled) continue;
                painter.Begin(item, slot.Canvas.RootCanvas.ScaleFactor);
                item.Graphic.Draw(painter, item.Screen);
            }
        }
        painter.End();
        devWindows.Clear();
        engine.Registry.All(devWindows);
        DevGui.Run(engine.Input, painter, devWindows);
        devWindows.Clear();
    }

    /// <summary>The graphic under a screen point that catches the pointer, topmost first.</summary>
    public Graphic? HitTest(Vector2 screenPoint)
    {
        if (DevGui.Covers(screenPoint)) return null;
        for (int s = slots.Count - 1; s >= 0; s--)
        {
            var slot = slots[s];
            if (!slot.Canvas.CameraShown) continue;
            for (int i = slot.Items.Count - 1; i >= 0; i--)
            {
                var item = slot.Items[i];
                var g = item.Graphic;
                if (!item.Catches || !EngineObject.Exists(g) || !g.IsActiveAndEnabled || !g.CatchesPointer) continue;
                if (item.Clip is { } clip && !clip.Contains(screenPoint)) continue;
                if (item.Screen.Contains(screenPoint)) return g;
            }
        }
        return null;
    }

    /// <summary>Where a graphic lies on the screen after the last layout, if it was laid out.</summary>
    public Rect? ScreenRectOf(Graphic graphic)
    {
        for (int s = 0; s < slots.Count; s++)
            foreach (var item in slots[s].Items)
                if (ReferenceEquals(item.Graphic, graphic)) return item.Screen;
        return null;
    }

    /// <summary>Where any rectangle of a canvas tree lies on the screen now, in pixels.</summary>
    public static Rect ScreenRectOf(RectTransform rect)
    {
        var root = rect.SceneObject.GetComponentInParent<Canvas>()?.RootCanvas;
        if (root == null) return rect.WorldRect;
        return new UiCollector.ScreenMapping(root.Transform.WorldToLocal, root.ScaleFactor, rect.SceneObject.Engine.ScreenSize.Y).ScreenRect(rect);
    }

    /// <summary>A screen point in the local space of a rectangle (canvas units, y up, relative to its pivot).</summary>
    public static Vector2 ScreenToLocal(RectTransform rect, Vector2 screenPoint)
    {
        var root = rect.SceneObject.GetComponentInParent<Canvas>()?.RootCanvas;
        float scale = root?.ScaleFactor ?? 1;
        var canvasPoint = new Vector3(screenPoint.X / scale, (rect.SceneObject.Engine.ScreenSize.Y - screenPoint.Y) / scale, 0);
        var world = root == null ? canvasPoint : root.Transform.TransformPoint(canvasPoint);
        var local = rect.InverseTransformPoint(world);
        return new Vector2(local.X, local.Y);
    }

    static int CompareSlots(UiSlot a, UiSlot b)
    {
        var ca = a.Canvas.RootCanvas;
        var cb = b.Canvas.RootCanvas;
        int c = ca.RenderMode == cb.RenderMode ? 0 : ca.RenderMode == CanvasRenderMode.CameraPlane ? -1 : 1;
        if (c == 0 && ca.RenderMode == CanvasRenderMode.CameraPlane) c = cb.PlaneDistance.CompareTo(ca.PlaneDistance);
        if (c == 0) c = a.Canvas.SortingLayer.CompareTo(b.Canvas.SortingLayer);
        if (c == 0) c = a.Canvas.SortingOrder.CompareTo(b.Canvas.SortingOrder);
        return c != 0 ? c : a.Discovery.CompareTo(b.Discovery);
    }

    sealed class Step(Action<GameEngine> run) : IFrameSystem
    {
        public void Run(GameEngine engine) => run(engine);
    }
}
