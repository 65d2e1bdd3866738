/*
 * Checks the EventDispatcher: listeners of an event are called in the order they registered, once
 * per registration. Further tests cover identifiers out of range, listeners that change the list
 * or throw during a post, and removal after the dispatcher is gone. Each test runs in a
 * FrameworkHost of its own and takes the dispatcher from s_Instance.
 */
using Vintrel.Engine;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Framework;

public class EventDispatcherTests
{
    [Fact]
    public void Delivers_in_registration_order_counting_duplicate_registrations()
    {
        using var framework = new FrameworkHost();
        var bus = EventDispatcher.s_Instance;
        var calls = new List<string>();
        Action<object?> a = p => calls.Add("a" + p);
        Action<object?> b = p => calls.Add("b" + p);
        bus.RegisterListener(EventID.UpdateEconomic, a);
        bus.RegisterListener(EventID.UpdateEconomic, b);
        bus.RegisterListener(EventID.UpdateEconomic, a);

        bus.PostEvent(EventID.UpdateEconomic, 1);
        // One call removes one of the two registrations of a. The next post gives a2 before b2, so
        // it was the later registration that went.
        bus.RemoveListener(EventID.UpdateEconomic, a);
        bus.PostEvent(EventID.UpdateEconomic, 2);
        // Nothing is registered for UpdateEmail, and the listeners of UpdateEconomic must not hear
        // it.
        bus.PostEvent(EventID.UpdateEmail, 3);

        Assert.Equal(new[] { "a1", "b1", "a1", "a2", "b2" }, calls);
    }

    /// <summary>
    /// Valid identifiers run from 0 to 54. The cases are the Limit member, a number beyond the end
    /// and a negative one, and none of the three operations may throw for them.
    /// </summary>
    [Theory]
    [InlineData(EventID.Limit)]
    [InlineData((EventID)60)]
    [InlineData((EventID)(-1))]
    public void Identifiers_outside_the_55_slots_are_ignored_by_every_operation(EventID outside)
    {
        using var framework = new FrameworkHost();
        var bus = EventDispatcher.s_Instance;
        var calls = 0;
        Action<object?> listener = _ => calls++;

        bus.RegisterListener(outside, listener);
        bus.PostEvent(outside, null);
        bus.RemoveListener(outside, listener);

        Assert.Equal(0, calls);
    }

    [Fact]
    public void A_listener_removing_itself_still_hears_the_current_post_and_a_failure_ends_it()
    {
        using var framework = new FrameworkHost();
        var bus = EventDispatcher.s_Instance;
        var calls = new List<string>();
        // Declared before it is assigned, because the lambda needs the variable to remove itself.
        Action<object?>? self = null;
        self = _ =>
        {
            calls.Add("self");
            bus.RemoveListener(EventID.SelectMail, self!);
        };
        bus.RegisterListener(EventID.SelectMail, self);
        bus.RegisterListener(EventID.SelectMail, _ => calls.Add("next"));

        // Self removes itself during the first post, yet next is not skipped, as it could be if
        // the list shrank under a running loop. The second post reaches next alone.
        bus.PostEvent(EventID.SelectMail, null);
        bus.PostEvent(EventID.SelectMail, null);
        Assert.Equal(new[] { "self", "next", "next" }, calls);

        bus.RegisterListener(EventID.UpdateEmail, _ => throw new InvalidOperationException("boom"));
        bus.RegisterListener(EventID.UpdateEmail, _ => calls.Add("after failure"));
        // The exception leaves PostEvent and ends the pass, so a listener registered after the
        // failing one is not called.
        Assert.Throws<InvalidOperationException>(() => bus.PostEvent(EventID.UpdateEmail, null));
        Assert.DoesNotContain("after failure", calls);
    }

    [Fact]
    public void Removal_through_a_component_after_shutdown_creates_no_bus()
    {
        using var framework = new FrameworkHost();
        var component = new SceneObject("listener").AddComponent<NoneScript>();
        Action<object?> listener = _ => { };
        component.RegisterListener(EventID.HeroAutoPlay, listener);
        // With the dispatcher destroyed, as at shutdown, the removal below must do without it and
        // not bring up a new one.
        EngineObject.DestroyNow(EventDispatcher.s_Instance);

        component.RemoveListener(EventID.HeroAutoPlay, listener);

        Assert.False(EventDispatcher.HasInstance());
    }
}
