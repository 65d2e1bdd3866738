/*
 * Holds the key table to a one-to-one pairing: each engine key except None and Limit appears
 * exactly once, and no Raylib code stands for two keys.
 */
using Raylib_cs;
using Vintrel.Engine.Input;
using Vintrel.Engine.Raylib.Input;

namespace Vintrel.Engine.Raylib.Tests.Input;

public class KeyMapTests
{
    [Fact]
    public void EveryEngineKeyComesFromExactlyOneRaylibCode()
    {
        var keys = Enum.GetValues<Key>().Where(k => k is not Key.None and not Key.Limit).Order();
        Assert.Equal(keys, KeyMap.Pairs.Select(p => p.Key).Order());
        Assert.Equal(KeyMap.Pairs.Length, KeyMap.Pairs.Select(p => p.Code).Distinct().Count());
        Assert.Contains((Key.Backquote, KeyboardKey.Grave), KeyMap.Pairs);
    }
}
