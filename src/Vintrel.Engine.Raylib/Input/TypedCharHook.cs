using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Input;

/// <summary>
/// Catches every character typed into the window as it arrives. raylib keeps at most 16 characters between two
/// frames and drops the rest, so fast typing during a long frame lost letters; this hook puts its own character
/// callback in front of raylib's, keeps them all in order and passes each on. Where the callback setter cannot be
/// found (<see cref="GlfwSetters"/>) nothing is installed and raylib's queue counts.
/// </summary>
internal static unsafe class TypedCharHook
{
    private const string Setter = "glfwSetCharCallback";

    private static readonly Queue<int> typed = new(64);
    private static nint raylibCallback;

    /// <summary>Whether the hook catches the window's characters.</summary>
    public static bool IsInstalled { get; private set; }

    /// <summary>Installs the hook on the open window; false (and nothing changed) where it cannot be.</summary>
    public static bool Install()
    {
        typed.Clear();
        var window = (nint)RL.GetWindowHandle();
        if (window == 0 || !OperatingSystem.IsLinux() || GlfwSetters.Find(Setter) is not { } setter) return false;
        var set = (delegate* unmanaged<nint, delegate* unmanaged<nint, uint, void>, nint>)setter;
        raylibCallback = set(window, &OnChar);
        return IsInstalled = true;
    }

    /// <summary>The oldest character caught and not yet taken; 0 when none is left.</summary>
    public static int Take() => typed.TryDequeue(out var c) ? c : 0;

    [UnmanagedCallersOnly]
    internal static void OnChar(nint window, uint codepoint)
    {
        typed.Enqueue((int)codepoint);
        if (raylibCallback != 0) ((delegate* unmanaged<nint, uint, void>)raylibCallback)(window, codepoint);
    }
}
