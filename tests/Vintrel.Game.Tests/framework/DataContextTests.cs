/*
 * Checks DataContext, which finds properties by path within the current engine and accepts
 * listeners before the property exists. A new HeadlessHost becomes the current engine, so the host
 * field gives each test its own set of paths. NewPath adds a GUID, which keeps listeners and
 * values of one test from meeting those of another.
 */
using Vintrel.Engine.Hosting;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Framework;

public sealed class DataContextTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static string NewPath() => "test/" + Guid.NewGuid().ToString("N");

    [Fact]
    public void Only_the_first_waiting_listener_of_a_path_is_attached_on_creation()
    {
        var path = NewPath();
        var calls = new List<string>();
        // All three listeners wait for a path that does not exist yet. Creating it attaches
        // "first" and the value listener but not "second", so only one waiting RegisterEvent
        // listener per path can be relied on. Creation itself notifies nobody; the calls come from
        // the write of "next".
        DataContext.RegisterEvent(path, () => calls.Add("first"));
        DataContext.RegisterEvent(path, () => calls.Add("second"));
        DataContext.UsePropertyAtPathWithParam(path, v => calls.Add("value " + v));

        var property = DataContext.CreateProperty(path, "start");
        property.Value = "next";

        Assert.Equal(new[] { "first", "value next" }, calls);
    }

    [Fact]
    public void Creating_an_existing_path_returns_it_with_its_current_value()
    {
        var path = NewPath();
        var first = DataContext.CreateProperty(path, false);

        // The default of true is ignored for an existing path, so the value stays false.
        var again = DataContext.CreateProperty(path, true);

        Assert.Same(first, again);
        Assert.False(again.Value);
    }

    [Fact]
    public void Creating_a_path_with_another_type_fails_naming_the_path()
    {
        var path = NewPath();
        DataContext.CreateProperty(path, false);

        // The path already holds a bool, so asking for it with an int is refused and the message
        // carries the path.
        var error = Assert.Throws<InvalidOperationException>(() => DataContext.CreateProperty(path, 3));

        Assert.Contains(path, error.Message);
    }

    [Fact]
    public void Path_operations_set_and_pulse_registered_values_and_ignore_unknown_paths()
    {
        var path = NewPath();
        var flag = DataContext.CreateProperty(path, false);
        var seen = new List<bool>();
        DataContext.RegisterEvent(path, () => seen.Add(flag.Value));

        // The pulse shows true to the listener and puts the value back to false. That makes the
        // SetValue below a real change, which gives the second true; without the revert it would
        // write an equal value and stay silent.
        DataContext.SetTriggerValue(path, true);
        DataContext.SetValue(path, true);
        // Neither call on a path that was never created throws.
        DataContext.SetValue(NewPath(), true);
        DataContext.RemoveEvent(NewPath(), () => { });

        Assert.Equal(new[] { true, true }, seen);
        Assert.True(flag.Value);
    }

    [Fact]
    public void Each_engine_keeps_its_own_values_by_path()
    {
        var path = NewPath();
        var mine = DataContext.CreateProperty(path, 1);

        // The new host is now the current engine, so the same path gives a separate property with
        // its own starting value.
        using var other = new HeadlessHost();
        var theirs = DataContext.CreateProperty(path, 2);
        Assert.NotSame(mine, theirs);
        Assert.Equal(2, theirs.Value);

        // Back in the first engine the path leads to the first property again, still holding 1;
        // the default of 0 is ignored.
        host.Engine.MakeCurrent();
        Assert.Same(mine, DataContext.CreateProperty(path, 0));
        Assert.Equal(1, mine.Value);
    }
}
