/*
 * Collects log entries in logList and turns them into a scrolling window. OnEnable copies the
 * recent lines once and subscribes HandleLog, and OnDisable unsubscribes it. OnFrame turns input
 * into changes of show, collapse, windowRect and scrollPosition, and Submit draws from that same
 * state; both use VisibleLogs and ListHeight, so the scroll range matches what is drawn. The list
 * has no lock: HandleLog adds to it on the thread whose id is in mainThread and posts messages
 * from other threads to the main loop.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Input;
using Vintrel.Engine.Logging;

namespace Vintrel.Game.Framework;

/// <summary>
/// A development console: shows the engine's log (the lines written before it was added, then every
/// message while it is enabled; the newest <see cref="MAX_LOGS"/>) in a draggable window drawn above
/// every other interface, toggled by the back-quote key or <see cref="ButtonToggleShow"/>, with Clear
/// and Collapse.
/// </summary>
internal sealed class ConsoleLogGUI : Component, IDrawSubmitter
{
    public const int MAX_LOGS = 500;
    public const int WINDOW_ID = 123456;
    public const string TITLE = "Console";
    public const float LINE_HEIGHT = 18f;
    public const float FONT_SIZE = 14f;

    /// <summary>Above the interface's draw orders, so the console covers every canvas.</summary>
    public const int DRAW_ORDER = int.MaxValue - 16;

    /// <summary>One kept message.</summary>
    public readonly record struct Log(string message, string stackTrace, LogLevel type);

    /// <summary>
    /// Submit indexes this table directly, so each level that reaches the log needs an entry; a
    /// missing one throws KeyNotFoundException while drawing.
    /// </summary>
    public static readonly IReadOnlyDictionary<LogLevel, Color> logTypeColors = new Dictionary<LogLevel, Color>
    {
        [LogLevel.Assert] = Color.White,
        [LogLevel.Error] = Color.Red,
        [LogLevel.Exception] = Color.Red,
        [LogLevel.Message] = Color.White,
        [LogLevel.Warning] = Color.Yellow,
    };

    public const int margin = 20;
    public const string clearLabel = "Clear";
    public const string clearTooltip = "Clear the contents of the console.";
    public const string collapseLabel = "Collapse";
    public const string collapseTooltip = "Hide repeated messages.";

    /// <summary>The key that shows or hides the console.</summary>
    public Key toggleKey = Key.Backquote;

    public Vector2 scrollPosition;
    public bool show;
    public bool collapse;
    public Rect windowRect;
    /// <summary>
    /// Relative to the window's corner; Press cuts the width of 10000 down to the window's, so the
    /// bar spans any window size.
    /// </summary>
    public Rect titleBarRect = new(0, 0, 10000, 20);

    private readonly List<Log> logList = new();
    private int mainThread;
    private Vector2? dragFrom;
    /// <summary>
    /// Stays true after a disable, so enabling again does not add the recent lines a second time.
    /// </summary>
    private bool seeded;

    public IReadOnlyList<Log> logs => logList;

    protected override void OnCreate() =>
        windowRect = new Rect(margin, margin, Engine.App.ScreenWidth - margin * 2, Engine.App.ScreenHeight - margin * 2);

    protected override void OnEnable()
    {
        // Must be set before the seeding below: HandleLog compares against it and would otherwise
        // post the recent lines instead of adding them now.
        mainThread = Environment.CurrentManagedThreadId;
        if (!seeded)
        {
            seeded = true;
            foreach (var line in Engine.Log.Recent) HandleLog(line.Text, line.Detail, line.Level);
        }
        Engine.Log.MessageReceived += HandleLog;
    }

    protected override void OnDisable() => Engine.Log.MessageReceived -= HandleLog;

    protected override void OnFrame()
    {
        // Frames run on the main thread; the scene may have been built on another one.
        mainThread = Environment.CurrentManagedThreadId;
        var input = Engine.Input;
        if (input.WasKeyPressed(toggleKey)) ButtonToggleShow();
        if (!show) return;
        if (input.PointerPressed) Press(input.PointerPosition);
        if (dragFrom is { } from && input.PointerHeld)
        {
            // Movement since the last frame, as dragFrom is moved along below; a pointer going
            // 100, 110, 115 shifts the window by 10, then 5.
            var delta = input.PointerPosition - from;
            windowRect = windowRect with { X = windowRect.X + delta.X, Y = windowRect.Y + delta.Y };
            dragFrom = input.PointerPosition;
        }
        else
        {
            dragFrom = null;
        }

        // One wheel unit moves three lines, 54 units, and a positive one scrolls towards the top.
        // With 100 entries and a list height of 620 the offset ends at 1800 - 620 = 1180. The
        // inner Max keeps the upper bound from falling below 0, where Clamp would throw. Clamping
        // each shown frame also pulls the offset back after Clear or Collapse shortens the list.
        scrollPosition.Y = Math.Clamp(scrollPosition.Y - input.Wheel * LINE_HEIGHT * 3, 0, MathF.Max(0, VisibleLogs().Count * LINE_HEIGHT - ListHeight));
    }

    public void ButtonToggleShow() => show = !show;

    /// <summary>Keeps a message; messages from other threads are handed to the main loop first.</summary>
    public void HandleLog(string message, string stackTrace, LogLevel type)
    {
        if (Environment.CurrentManagedThreadId != mainThread)
        {
            Engine.MainLoop.Post(() => HandleLog(message, stackTrace, type));
            return;
        }

        logList.Add(new Log(message, stackTrace, type));
        // Drops from the front, where the oldest entries are.
        if (logList.Count > MAX_LOGS) logList.RemoveRange(0, logList.Count - MAX_LOGS);
    }

    public void Clear() => logList.Clear();

    /// <summary>The entries shown: with Collapse on, an entry equal to the one before it is left out.</summary>
    public List<Log> VisibleLogs()
    {
        var shown = new List<Log>();
        for (var i = 0; i < logList.Count; i++)
        {
            // Compares the message alone, so a repeat with another stack trace or level is hidden
            // too. Messages A, A, B, A show as A, B, A.
            if (collapse && i > 0 && logList[i].message == logList[i - 1].message) continue;
            shown.Add(logList[i]);
        }

        return shown;
    }

    /// <summary>The text of one entry's line.</summary>
    public static string LineOf(Log log) => log.message + " \n -" + log.stackTrace;

    public Rect ClearButtonRect => new(windowRect.X + 8, windowRect.Y + windowRect.Height - 28, 80, 22);

    public Rect CollapseToggleRect => new(windowRect.X + 96, windowRect.Y + windowRect.Height - 28, 96, 22);

    public void Submit(DrawList list)
    {
        if (!show) return;
        const int order = DRAW_ORDER;
        list.Add(DrawCommand.Rectangle(windowRect, new Color(0, 0, 0, 0.8f), order));
        list.Add(DrawCommand.Text($"{TITLE} ({WINDOW_ID})", new Vector2(windowRect.X + 8, windowRect.Y + 2), FONT_SIZE, Color.White, order: order + 1));
        var listRect = new Rect(windowRect.X + 8, windowRect.Y + 24, windowRect.Width - 16, ListHeight);
        // Cuts off lines that are partly outside the list; it must be popped before the buttons,
        // which lie below this rectangle.
        list.Add(DrawCommand.PushScissor(listRect, order + 1));
        var y = listRect.Y - scrollPosition.Y;
        foreach (var log in VisibleLogs())
        {
            // Skips lines wholly outside the list, but y still advances for them so the later ones
            // keep their place.
            if (y > listRect.Y - LINE_HEIGHT && y < listRect.Y + listRect.Height)
                list.Add(DrawCommand.Text(LineOf(log).Replace('\n', ' '), new Vector2(listRect.X, y), FONT_SIZE, logTypeColors[log.type], order: order + 1));
            y += LINE_HEIGHT;
        }

        list.Add(DrawCommand.PopScissor(order + 1));
        DrawButton(list, ClearButtonRect, clearLabel, false, order + 1);
        DrawButton(list, CollapseToggleRect, collapseLabel, collapse, order + 1);
    }

    /// <summary>
    /// Leaves 24 units for the title and 36 for the buttons: a window 680 high gives 620.
    /// </summary>
    private float ListHeight => MathF.Max(0, windowRect.Height - 24 - 36);

    private void Press(Vector2 point)
    {
        if (ClearButtonRect.Contains(point)) Clear();
        else if (CollapseToggleRect.Contains(point)) collapse = !collapse;
        else if (new Rect(windowRect.X + titleBarRect.X, windowRect.Y + titleBarRect.Y, MathF.Min(titleBarRect.Width, windowRect.Width), titleBarRect.Height).Contains(point)) dragFrom = point;
    }

    private static void DrawButton(DrawList list, Rect rect, string label, bool on, int order)
    {
        list.Add(DrawCommand.Rectangle(rect, on ? new Color(0.3f, 0.5f, 0.8f, 1f) : new Color(0.3f, 0.3f, 0.3f, 1f), order));
        list.Add(DrawCommand.Text(label, new Vector2(rect.X + 6, rect.Y + 3), FONT_SIZE, Color.White, order: order));
    }
}
