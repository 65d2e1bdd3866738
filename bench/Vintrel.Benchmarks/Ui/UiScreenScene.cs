/*
 * Builds one canvas and then drives it a frame at a time through a headless host, so that repeated
 * frames can be timed without a window. The constructor places the buttons, prepares the row
 * texts, adds the list and runs some frames before handing the scene over. Each later call to Step
 * moves the pointer and runs one more frame, with the frame counter carrying the sweep from call
 * to call.
 */
using System.Globalization;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Engine.UI;

namespace Vintrel.Benchmarks.Ui;

/// <summary>
/// A 1920×1080 screen of 40 labelled buttons beside a 500-row recycling list of labelled rows, with the
/// pointer sweeping across both (entering and leaving buttons and rows) every frame.
/// </summary>
public sealed class UiScreenScene : IDisposable
{
    private const int Buttons = 40;
    private const int Rows = 500;
    private const int SweepFrames = 240;
    private readonly HeadlessHost host;
    /// <summary>
    /// Filled before the list is built and only read afterwards, so filling a cell hands over an
    /// existing string instead of formatting one inside a measured frame.
    /// </summary>
    private readonly string[] rowTexts = new string[Rows];
    private int frame;

    public UiScreenScene()
    {
        host = new HeadlessHost(throwHookErrors: true, logSink: new NullLogSink());
        host.Engine.ScreenSize = new Vector2(1920, 1080);
        var root = SceneObject.CreateUi("canvas");
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        for (var i = 0; i < Buttons; i++)
            AddButton(root, i);
        for (var i = 0; i < Rows; i++)
            rowTexts[i] = string.Create(CultureInfo.InvariantCulture, $"Row {i + 1}: <b>reward</b> <color=yellow>x{i % 9 + 1}</color>");
        AddList(root);
        host.StepFrames(30);
    }

    private static RectTransform Place(SceneObject obj, Vector2 position, Vector2 size)
    {
        var rect = obj.RectTransform!;
        // Anchors and pivot sit at the top-left corner, so a position is the offset between the
        // two top-left corners and a negative y goes down.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 1);
        rect.Pivot = new Vector2(0, 1);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    private static void AddButton(SceneObject root, int index)
    {
        var obj = SceneObject.CreateUi($"button{index}", root.Transform);
        // Five columns, filled row by row: index 7 lands in column 2 of row 1, at (500, -160).
        Place(obj, new Vector2(40 + index % 5 * 230, -40 - index / 5 * 120), new Vector2(210, 100));
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = obj.AddComponent<Image>();
        var label = SceneObject.CreateUi("label", obj.Transform);
        label.RectTransform!.Stretch();
        var text = label.AddComponent<Label>();
        text.Content = string.Create(CultureInfo.InvariantCulture, $"<b>Button</b> {index + 1}");
        text.Alignment = TextAlignment.MiddleCenter;
    }

    private void AddList(SceneObject root)
    {
        var view = SceneObject.CreateUi("list", root.Transform);
        Place(view, new Vector2(1240, -40), new Vector2(640, 1000));
        view.AddComponent<Image>();
        view.AddComponent<Mask>();
        var list = view.AddComponent<RecyclingScrollView>();
        var content = SceneObject.CreateUi("content", view.Transform).RectTransform!;
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.SizeDelta = new Vector2(0, 100);
        list.Content = content;
        var template = SceneObject.CreateUi("row", content);
        template.AddComponent<Image>();
        var label = SceneObject.CreateUi("text", template.Transform);
        label.RectTransform!.Stretch();
        label.AddComponent<Label>().Alignment = TextAlignment.MiddleLeft;
        list.CellTemplate = template;
        list.CellHeight = 80;
        list.Spacing = 10;
        list.FillCell = (cell, row) => cell.GetComponentInChildren<Label>()!.Content = rowTexts[row];
        // Set last, once the content, template, cell size and fill callback that the rows depend
        // on are in place.
        list.RowCount = Rows;
    }

    /// <summary>One frame with the pointer a step further along its sweep.</summary>
    public void Step()
    {
        // The remainder is taken before the float division, so t runs from 0 to 239/240 and then
        // jumps back to 0. At frame 120 it is 0.5, which puts the pointer at (960, 530).
        var t = frame++ % SweepFrames / (float)SweepFrames;
        host.PointerMove(new Vector2(60 + t * 1800, 80 + t * 900));
        host.Step();
    }

    public void Dispose() => host.Dispose();
}
