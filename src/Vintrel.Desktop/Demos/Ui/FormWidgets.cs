/*
 * Builds four input widgets on one card and a text that reports their state. Each widget is a box
 * from UiKit with its component added and its parts, such as label, fill or checkmark, assigned by
 * hand. The local Show rebuilds the whole report from the widgets' current values. It is
 * subscribed to their change events only after they have their starting values, then called once
 * for the first report.
 */
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Desktop.Demos.Ui;

/// <summary>A working input field, slider, toggle and drop-down, with a line reporting their values.</summary>
internal static class FormWidgets
{
    public static void Build(Transform section)
    {
        var fieldBox = UiKit.Box(section, "Name Field", new Rect(20, 216, 420, 56), UiKit.Paper);
        var field = fieldBox.SceneObject.AddComponent<InputField>();
        // The typed text and the placeholder share one rectangle, font size and alignment, so they
        // start at the same spot in the field.
        field.TextLabel = UiKit.Text(fieldBox.Transform, "", new Rect(12, 0, 396, 56), 26, UiKit.Ink, TextAlignment.MiddleLeft);
        field.Placeholder = UiKit.Text(fieldBox.Transform, "Tên nhân vật…", new Rect(12, 0, 396, 56), 26, new Color(0.5f, 0.5f, 0.55f), TextAlignment.MiddleLeft);
        field.Placeholder.Italic = true;
        field.CharacterLimit = 16;

        var track = UiKit.Box(section, "Volume", new Rect(20, 176, 200, 24), new Color(0.35f, 0.37f, 0.43f));
        var slider = track.SceneObject.AddComponent<Slider>();
        var fill = UiKit.Box(track.Transform, "Fill", new Rect(0, 0, 200, 24), UiKit.Accent);
        // The fill and the handle lie over the track, so they leave the pointer to the track that
        // carries the Slider.
        fill.CatchesPointer = false;
        slider.FillRect = fill.SceneObject.RectTransform!;
        // Clears the size and offset that Box gave the fill; otherwise its 200 by 24 would be
        // added to the area its anchors span.
        slider.FillRect.SizeDelta = default;
        slider.FillRect.AnchoredPosition = default;
        var handle = UiKit.Box(track.Transform, "Handle", new Rect(0, 0, 0, 0), Color.White, "fx_circle");
        handle.CatchesPointer = false;
        slider.HandleRect = handle.SceneObject.RectTransform!;
        // The handle is built with no size, and this is what it gets beyond its anchors' span.
        slider.HandleRect.SizeDelta = new(36, 12);
        slider.HandleRect.AnchoredPosition = default;
        // The range and whole steps are set before the value, so 60 is applied to the scale of
        // 100.
        slider.MaxValue = 100;
        slider.WholeNumbers = true;
        slider.Value = 60;

        var checkBox = UiKit.Box(section, "Music Toggle", new Rect(20, 120, 40, 40), UiKit.Paper);
        var toggle = checkBox.SceneObject.AddComponent<Toggle>();
        var mark = UiKit.Box(checkBox.Transform, "Check", new Rect(8, 8, 24, 24), UiKit.Accent);
        mark.CatchesPointer = false;
        toggle.Checkmark = mark;
        toggle.IsOn = true;
        UiKit.Text(section, "Âm nhạc", new Rect(72, 120, 150, 40), 24, UiKit.Paper, TextAlignment.MiddleLeft);

        var dropBox = UiKit.Box(section, "Quality", new Rect(20, 56, 200, 50), UiKit.Paper);
        var dropdown = dropBox.SceneObject.AddComponent<Dropdown>();
        dropdown.Caption = UiKit.Text(dropBox.Transform, "", new Rect(12, 0, 176, 50), 24, UiKit.Ink, TextAlignment.MiddleLeft);
        dropdown.Options.AddRange(["Thấp", "Trung bình", "Cao"]);
        // An index into Options, counted from 0, so the options are added first; 1 selects "Trung
        // bình".
        dropdown.Value = 1;

        var readout = UiKit.Text(section, "", new Rect(240, 56, 200, 130), 20, new Color(0.75f, 0.8f, 0.9f), TextAlignment.UpperLeft);
        // Reads all four widgets whichever one changed, so the report cannot mix old and new
        // values. The invariant culture keeps number formatting independent of the machine's
        // settings.
        void Show() => readout.Content = string.Create(CultureInfo.InvariantCulture,
            $"Tên: <b>{field.Text}</b>\nÂm lượng: {slider.Value:0}\nNhạc: {(toggle.IsOn ? "bật" : "tắt")}\nChất lượng: {dropdown.Options[dropdown.Value]}");
        field.ValueChanged += _ => Show();
        slider.ValueChanged += _ => Show();
        toggle.ValueChanged += _ => Show();
        dropdown.ValueChanged += _ => Show();
        Show();
    }
}
