using System.Numerics;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Input;

namespace Vintrel.Engine.UI;

/// <summary>
/// Immediate-mode controls for development windows, called from <see cref="DevWindow"/>
/// components at the draw step: each call draws its control and answers the pointer at once.
/// Controls stack downwards inside the current window. Sizes are in screen pixels. The pointer
/// over a window of the last frame does not reach the canvases.
/// </summary>
public sealed class DevGui
{
    const float BaseLine = 30, BasePad = 6, BaseFontSize = 18;
    static readonly Color WindowColor = new(0.1f, 0.11f, 0.14f, 0.92f);
    static readonly Color TitleColor = new(0.2f, 0.3f, 0.5f);
    static readonly Color ControlColor = new(0.25f, 0.27f, 0.32f);
    static readonly Color HoverColor = new(0.35f, 0.38f, 0.45f);
    static readonly Color TextColor = new(0.92f, 0.92f, 0.95f);

    readonly List<Rect> windows = new();
    readonly List<Rect> lastWindows = new();
    readonly Stack<(Rect Area, float Top, float ScrollOffset)> areas = new();
    InputState? input;
    UiPainter? painter;
    string? draggedWindow;
    Vector2 dragOffset;
    Rect content;
    float cursor;

    /// <summary>Size of the controls drawn next: 1 draws them at their size in pixels.</summary>
    public float Scale { get; set; } = 1;

    float Line => BaseLine * Scale;
    float Pad => BasePad * Scale;
    float TitleHeight => BaseLine * Scale;
    float FontSize => BaseFontSize * Scale;

    /// <summary>Whether a screen point lies on a development window drawn last frame.</summary>
    public bool Covers(Vector2 screenPoint)
    {
        foreach (var window in lastWindows)
            if (window.Contains(screenPoint)) return true;
        return false;
    }

    internal void Run(InputState input, UiPainter painter, IReadOnlyList<DevWindow> windows)
    {
        this.input = input;
        this.painter = painter;
        this.windows.Clear();
        if (!input.PointerHeld) draggedWindow = null;
        for (int i = 0; i < windows.Count; i++) windows[i].OnDevGui(this);
        lastWindows.Clear();
        lastWindows.AddRange(this.windows);
        this.painter = null;
    }

    UiPainter Painter => painter ?? throw new InvalidOperationException("Development controls are drawn only from DevWindow.OnDevGui.");
    InputState Input => input!;

    /// <summary>A window that can be dragged by its title bar; <paramref name="body"/> adds its controls.</summary>
    public void Window(string id, ref Rect rect, string title, Action body)
    {
        var painter = Painter;
        var titleBar = new Rect(rect.X, rect.Y, rect.Width, TitleHeight);
        if (Input.PointerPressed && titleBar.Contains(Input.PointerPosition))
        {
            draggedWindow = id;
            dragOffset = Input.PointerPosition - rect.Min;
        }
        if (draggedWindow == id)
        {
            var at = Input.PointerPosition - dragOffset;
            rect = rect with { X = at.X, Y = at.Y };
            titleBar = new Rect(rect.X, rect.Y, rect.Width, TitleHeight);
        }
        windows.Add(rect);
        painter.Fill(rect, WindowColor);
        painter.Fill(titleBar, TitleColor);
        painter.Text(title, new Vector2(rect.X + Pad, rect.Y + (TitleHeight - FontSize) / 2), FontSize, TextColor, TextStyle.Bold);
        content = new Rect(rect.X + Pad, rect.Y + TitleHeight + Pad, rect.Width - 2 * Pad, rect.Height - TitleHeight - 2 * Pad);
        cursor = content.Y;
        painter.PushClip(content);
        body();
        while (areas.Count > 0) EndScrollArea();
        painter.PopClip();
    }

    /// <summary>A line of text; characters from a buffer (a number formatted this frame) need no string.</summary>
    public void Label(ReadOnlySpan<char> text)
    {
        var r = Next();
        Painter.Text(text, new Vector2(r.X, r.Y + (Line - FontSize) / 2), FontSize, TextColor, TextStyle.Regular);
    }

    /// <summary>A push button; true on the frame it is clicked.</summary>
    public bool Button(string text)
    {
        var r = Next();
        bool over = Over(r);
        Painter.Fill(r, over ? HoverColor : ControlColor);
        Painter.Text(text, new Vector2(r.X + Pad, r.Y + (Line - FontSize) / 2), FontSize, TextColor, TextStyle.Regular);
        return over && Input.PointerReleased && draggedWindow == null;
    }

    /// <summary>A check box with a label; returns the value after this frame's click.</summary>
    public bool Toggle(bool value, string text)
    {
        var r = Next();
        var box = new Rect(r.X, r.Y + 5 * Scale, Line - 10 * Scale, Line - 10 * Scale);
        bool over = Over(r);
        if (over && Input.PointerReleased && draggedWindow == null) value = !value;
        Painter.Fill(box, over ? HoverColor : ControlColor);
        float inset = 4 * Scale;
        if (value) Painter.Fill(new Rect(box.X + inset, box.Y + inset, box.Width - 2 * inset, box.Height - 2 * inset), TextColor);
        Painter.Text(text, new Vector2(box.XMax + Pad, r.Y + (Line - FontSize) / 2), FontSize, TextColor, TextStyle.Regular);
        return value;
    }

    /// <summary>
    /// Starts an area <paramref name="height"/> pixels high whose controls scroll with the wheel;
    /// <paramref name="scroll"/> keeps the offset between frames. Close it with <see cref="EndScrollArea"/>.
    /// </summary>
    public void BeginScrollArea(float height, float scroll)
    {
        var area = new Rect(content.X, cursor, content.Width, Math.Min(height, content.YMax - cursor));
        Painter.Fill(area, new Color(0, 0, 0, 0.25f));
        Painter.PushClip(area);
        areas.Push((area, cursor, scroll));
        cursor = area.Y - scroll;
    }

    /// <summary>Closes the innermost scroll area and returns its offset after this frame's wheel.</summary>
    public float EndScrollArea()
    {
        if (areas.Count == 0) return 0;
        var (area, _, scroll) = areas.Pop();
        float contentHeight = cursor + scroll - area.Y;
        if (area.Contains(Input.PointerPosition)) scroll -= Input.Wheel * Line;
        scroll = Math.Clamp(scroll, 0, Math.Max(0, contentHeight - area.Height));
        Painter.PopClip();
        cursor = area.YMax + Pad;
        return scroll;
    }

    Rect Next()
    {
        var r = new Rect(content.X, cursor, content.Width, Line - 4 * Scale);
        cursor += Line;
        return r;
    }

    bool Over(Rect r) => r.Contains(Input.PointerPosition)
        && (areas.Count == 0 || areas.Peek().Area.Contains(Input.PointerPosition))
        && content.Contains(Input.PointerPosition);
}
