using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Input;

/// <summary>
/// Catches every mouse-button change of the window as it arrives. raylib keeps only each button's latest state, so
/// a press and release between two frames (a quick click, a touchpad tap) would leave no trace; this hook puts its
/// own button callback in front of raylib's and passes every change on to it, so raylib's states stay as they were.
/// The callback setter is internal to raylib's library: it is found in the library file's symbol table (Linux; the
/// shipped library keeps it) and checked against an exported function first. Where it cannot be found nothing is
/// installed and the polled states alone count.
/// </summary>
internal static unsafe partial class MouseButtonHook
{
    private const string Setter = "glfwSetMouseButtonCallback";
    private const string Anchor = "InitWindow";
    private const int GlfwPress = 1;
    private const int GlfwRelease = 0;

    private static readonly Queue<ButtonChange> changes = new(16);
    private static nint raylibCallback;

    /// <summary>Installs the hook on the open window; false (and nothing changed) where it cannot be.</summary>
    public static bool Install()
    {
        changes.Clear();
        var window = (nint)RL.GetWindowHandle();
        if (window == 0 || !OperatingSystem.IsLinux() || FindSetter() is not { } setter) return false;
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

    /// <summary>The setter's address in the loaded raylib library, when its symbol table names it.</summary>
    private static nint? FindSetter()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(RL).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, Anchor, out var anchor)
            || DlAddr(anchor, out var info) == 0 || info.FileName == 0 || info.Base == 0)
            return null;
        byte[] file;
        try
        {
            file = File.ReadAllBytes(Marshal.PtrToStringUTF8(info.FileName)!);
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
        var symbols = ElfSymbols.Find(file, Setter, Anchor);
        // The exported function must sit where the file's table says, or the table is not the loaded library's.
        if (!symbols.TryGetValue(Anchor, out var anchorValue) || info.Base + (nint)anchorValue != anchor
            || !symbols.TryGetValue(Setter, out var setterValue) || setterValue == 0)
            return null;
        return info.Base + (nint)setterValue;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct LoadedSymbol
    {
        public nint FileName;
        public nint Base;
        public nint SymbolName;
        public nint SymbolAddress;
    }

    [LibraryImport("libc", EntryPoint = "dladdr")]
    private static partial int DlAddr(nint address, out LoadedSymbol info);
}
