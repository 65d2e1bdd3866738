/*
 * Checks when a DataProperty notifies its listeners. A write counts only if the new value differs
 * from the current one, and Trigger arms the property so that the next such change is taken back
 * after its notice. Other tests cover duplicate listeners, changes made while a notice is running,
 * and listeners that take an untyped value.
 */
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Framework;

public class DataPropertyTests
{
    [Fact]
    public void Pulse_fires_with_the_new_value_then_reverts_and_fires_again()
    {
        var flag = new DataProperty<bool>(false);
        var seen = new List<bool>();
        flag.AssignAction(() => seen.Add(flag.Value));
        flag.UsePropertyAsParam(v => seen.Add(v));

        // One pulse calls both listeners with true and then restores false without a further
        // notice. Two pulses to two listeners therefore give four entries, all true.
        flag.Trigger().Value = true;
        Assert.False(flag.Value);
        flag.Trigger().Value = true;

        Assert.Equal(new[] { true, true, true, true }, seen);
        Assert.False(flag.Value);
    }

    [Fact]
    public void Pulse_with_the_current_value_stays_armed_for_the_next_change()
    {
        var flag = new DataProperty<bool>(false);
        var calls = 0;
        flag.AssignAction(() => calls++);

        // Writing the value already held is no change, so nothing fires and the pulse is not used
        // up. The plain write of true below spends it: one call, and the value is false again.
        flag.Trigger().Value = false;
        Assert.Equal(0, calls);
        flag.Value = true;

        Assert.Equal(1, calls);
        Assert.False(flag.Value);
    }

    [Fact]
    public void Equal_records_do_not_fire_and_removal_takes_the_last_occurrence()
    {
        var shake = new DataProperty<ParamShakeCamera>(new ParamShakeCamera(1, 2));
        var calls = 0;
        Action listener = () => calls++;
        shake.AssignAction(listener);
        shake.AssignAction(listener);

        // A separate instance with the same numbers equals the current value and so does not count
        // as a change.
        shake.Trigger().Value = new ParamShakeCamera(1, 2);
        Assert.Equal(0, calls);

        // The listener was registered twice, so one removal leaves one registration and the next
        // change calls it once.
        shake.RemoveAction(listener);
        shake.Value = new ParamShakeCamera(3, 2);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Listeners_changed_or_writes_made_by_a_listener_take_effect_from_the_next_notice()
    {
        var level = new DataProperty<int>(0);
        var seen = new List<string>();
        Action late = () => seen.Add("late " + level.Value);
        Action first = null!;
        // While the notice of 1 is still running, this listener removes itself, adds another one
        // and writes a new value.
        first = () =>
        {
            seen.Add("first " + level.Value);
            level.RemoveAction(first);
            level.AssignAction(late);
            if (level.Value == 1) level.Value = 2;
        };
        level.AssignAction(first);
        level.AssignAction(() => seen.Add("second " + level.Value));

        // Writing 1 calls first, whose write of 2 notifies the changed list: second, then late.
        // The outer pass then resumes with the list it began with and calls second, which reads 2
        // by now. Writing 3 reaches only second and late.
        level.Value = 1;
        level.Value = 3;

        // The inner write of 2 runs its own pass inside the outer one; the outer pass goes on unchanged.
        Assert.Equal(new[] { "first 1", "second 2", "late 2", "second 2", "second 3", "late 3" }, seen);
    }

    [Fact]
    public void Untyped_value_listeners_attach_only_to_reference_types()
    {
        var text = new DataProperty<string>("a");
        var number = new DataProperty<int>(0);
        var seen = new List<object?>();

        // The string property takes the listener, while the int property ignores it without an
        // exception; a null listener is ignored too. Only "b" is seen.
        text.UseDataAsParam(v => seen.Add(v));
        number.UseDataAsParam(v => seen.Add(v));
        text.UseDataAsParam(null);
        text.Value = "b";
        number.Value = 5;

        Assert.Equal(new object?[] { "b" }, seen);
    }
}
