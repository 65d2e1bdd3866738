using Vintrel.Engine;

namespace Vintrel.Engine.Tests.Core;

/// <summary>Records every hook as "name:Hook" into a shared list.</summary>
public class TraceComponent : Component
{
    [ThreadStatic] private static List<string>? nextLog;

    /// <summary>Where new trace components write (per test thread); hooks run inside AddComponent, before a field could be set.</summary>
    public static List<string> NextLog
    {
        get => nextLog ??= new();
        set => nextLog = value;
    }

    public List<string> Log { get; } = NextLog;
    public Action<TraceComponent, string>? OnHook;

    private void Record(string hook)
    {
        Log.Add($"{Name}:{hook}");
        OnHook?.Invoke(this, hook);
    }

    protected override void OnCreate() => Record("Create");
    protected override void OnEnable() => Record("Enable");
    protected override void OnFirstFrame() => Record("FirstFrame");
    protected override void OnFrame() => Record("Frame");
    protected override void OnAfterFrame() => Record("AfterFrame");
    protected override void OnFixedStep() => Record("Fixed");
    protected override void OnDisable() => Record("Disable");
    protected override void OnDestroyed() => Record("Destroyed");
    protected override void OnQuitting() => Record("Quitting");
    protected override void OnFocusChanged(bool hasFocus) => Record(hasFocus ? "Focus" : "Blur");
    protected override void OnSystemPause(bool paused) => Record(paused ? "Pause" : "Resume");
}
