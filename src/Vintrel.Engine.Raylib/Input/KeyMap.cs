/*
 * Holds one table of engine keys beside their raylib codes, built when the type is first used.
 * InputFeeder walks Pairs to poll held keys and calls KeyOf to translate codes from raylib's
 * queue; both read the same table, so they agree on which keys exist.
 */
using Raylib_cs;
using Vintrel.Engine.Input;

namespace Vintrel.Engine.Raylib.Input;

/// <summary>The engine's keys and the Raylib key codes they come from.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Must stay above keysByCode: static fields initialise in textual order, so the other way
    /// round ToDictionary would get null. A code may be listed only once, since ToDictionary throws
    /// on a duplicate.
    /// </summary>
    public static readonly (Key Key, KeyboardKey Code)[] Pairs = Build();
    private static readonly Dictionary<KeyboardKey, Key> keysByCode = Pairs.ToDictionary(p => p.Code, p => p.Key);

    /// <summary>The engine key of a Raylib code; none for a code the engine has no key for.</summary>
    public static Key? KeyOf(KeyboardKey code) => keysByCode.TryGetValue(code, out var key) ? key : null;

    private static (Key, KeyboardKey)[] Build()
    {
        var pairs = new List<(Key, KeyboardKey)>();
        // Relies on both enums numbering these keys consecutively: i = 2 pairs Key.A + 2 with
        // KeyboardKey.C.
        for (var i = 0; i < 26; i++) pairs.Add((Key.A + i, KeyboardKey.A + i));
        for (var i = 0; i < 10; i++) pairs.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        for (var i = 0; i < 12; i++) pairs.Add((Key.F1 + i, KeyboardKey.F1 + i));
        pairs.AddRange(
        [
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab), (Key.Delete, KeyboardKey.Delete),
            (Key.Insert, KeyboardKey.Insert), (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
            (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown), (Key.Left, KeyboardKey.Left),
            (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt), (Key.Backquote, KeyboardKey.Grave),
        ]);
        return [.. pairs];
    }
}
