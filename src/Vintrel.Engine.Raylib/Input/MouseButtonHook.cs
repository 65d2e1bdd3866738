using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Input;

/// <summary>
/// Catches every mouse-button change of the window as it arrives. raylib keeps only each button's latest state, so
/// a press and release between two frames (a quick click, a touchpad tap) would leave no trace; this hook puts its
/// own button callback in front of raylib's and passes every change on to it, so raylib's states stay as they were.
/// The callback setter is found by <see cref="GlfwSetters"/>; where it cannot be, nothing is installed and the
/// polled states alone count.
/// </summary>
internal static unsafe class MouseButtonHook
{
    private const string Setter = "glfwSetMouseButtonCallback";
    private const int GlfwPress = 1;
    private const int GlfwRelease = 0;

    private static readonly Queue<ButtonChange> changes = new(16);
    private static nint raylibCallback;

    /// <summary>Installs the hook on the open window; false (and nothing changed) where it cannot be.</summary>
    public static bool Install()
    {
        changes.Clear();
        var window = (nint)RL.GetWindowHandle();
        if (window == 0 || !OperatingSystem.IsLinux() || GlfwSetters.Find(Setter) is not { } setter) return false;
        var set = (delegate* unmanaged<nint, delegate* unmanaged<nint, int, int, int, void>, nint>)setter;
        raylibCallback = set(window, &OnButton);
        return true;
    }

    public static bool TryTake(out ButtonChange change) => changes.TryDequeue(out change);

    [UnmanagedCallersOnly]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (action is GlfwPress or GlfwRelease) changes.Enqueue(new ButtonChange((Raylib_cs.MouseButton)button, action == GlfwPress));
        if (raylibCallback != 0) ((delegate* unmanaged<nint, int, int, int, void>)raylibCallback)(window, button, action, mods);
    }
}
