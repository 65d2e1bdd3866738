using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Input;

/// <summary>
/// Finds a GLFW callback setter inside raylib's library, where raylib keeps GLFW internal: the library file's
/// symbol table (Linux; the shipped library keeps it) names it, checked against an exported function first.
/// </summary>
internal static partial class GlfwSetters
{
    private const string Anchor = "InitWindow";

    /// <summary>The address of the setter <paramref name="setter"/> in the loaded raylib library, when its symbol table names it.</summary>
    public static nint? Find(string setter)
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
        var symbols = ElfSymbols.Find(file, setter, Anchor);
        // The exported function must sit where the file's table says, or the table is not the loaded library's.
        if (!symbols.TryGetValue(Anchor, out var anchorValue) || info.Base + (nint)anchorValue != anchor
            || !symbols.TryGetValue(setter, out var setterValue) || setterValue == 0)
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
