/*
 * Feeds characters straight into the native callback, as the window would between frames, then
 * drains them with Take, which gives the oldest first and 0 once empty.
 */
using Vintrel.Engine.Raylib.Input;

namespace Vintrel.Engine.Raylib.Tests.Input;

public class TypedCharHookTests
{
    [Fact]
    public unsafe void Every_character_the_window_reports_between_two_frames_is_kept_in_order_past_raylibs_sixteen()
    {
        // 38 characters, well past sixteen.
        const string typed = "abcdefghijklmnopqrstuvwxyz0123456789é€";
        delegate* unmanaged<nint, uint, void> callback = &TypedCharHook.OnChar;
        foreach (var rune in typed.EnumerateRunes()) callback(0, (uint)rune.Value);

        var taken = new System.Text.StringBuilder();
        for (var c = TypedCharHook.Take(); c != 0; c = TypedCharHook.Take()) taken.Append(char.ConvertFromUtf32(c));
        Assert.Equal(typed, taken.ToString());
    }
}
