/*
 * Runs long random sequences of enabling, disabling, deactivating and destroying against the
 * engine's lists of live components. Each test keeps a plain list or count as its model and
 * compares the engine with it: lookups by type, draw submission and frame hooks must follow the
 * order in which components became live. Two tests also check that these lists never grow once the
 * components exist, so switching pooled objects on costs no new room. The random seeds are fixed,
 * so a failure repeats.
 */
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Hosting;

namespace Vintrel.Engine.Tests.Core;

/// <summary>Finding live components by type, through many enables and disables, keeps the order they were enabled in.</summary>
public class FindByTypeTests
{
    public interface IMarked;

    public class Plain : Component, IMarked;

    /// <summary>
    /// Can be found as Drawn, Plain and IMarked, so one component has to keep its place in several
    /// lists. Submit logs the name to show the draw order.
    /// </summary>
    public sealed class Drawn : Plain, IDrawSubmitter
    {
        public List<string>? Log;

        public void Submit(DrawList list) => Log?.Add(SceneObject.Name);
    }

    [Fact]
    public void Found_components_follow_the_order_of_enabling_through_disables_deactivations_and_destroys()
    {
        using var host = new HeadlessHost();
        host.Engine.DrawListEnabled = true;
        var drawn = new List<string>();
        var random = new System.Random(7);
        var all = new List<Plain>();
        for (var i = 0; i < 120; i++)
        {
            var obj = new SceneObject("o" + i);
            // Every third object gets a bare Plain, which makes 40 of them and 80 Drawn.
            Plain c = i % 3 == 0 ? obj.AddComponent<Plain>() : obj.AddComponent<Drawn>();
            if (c is Drawn d) d.Log = drawn;
            all.Add(c);
        }
        // The model: whatever stops being live is removed, and whatever becomes live again goes to
        // the end, not back to its old place.
        var expected = new List<Plain>(all);
        for (var step = 0; step < 2000; step++)
        {
            var c = all[random.Next(all.Count)];
            if (c.IsDestroyed) continue;
            var live = expected.Contains(c);
            switch (random.Next(5))
            {
                case 0 when live:
                    c.Enabled = false;
                    expected.Remove(c);
                    break;
                case 1 when live:
                    c.SceneObject.SetActive(false);
                    expected.Remove(c);
                    break;
                // A component is live only when it is enabled and its object is active. Either may
                // have been switched off, so both are set.
                case 2 when !live:
                    c.Enabled = true;
                    c.SceneObject.SetActive(true);
                    expected.Add(c);
                    break;
                // Destroying cannot be undone, so it is limited to steps divisible by 50, at most
                // 40 of the 2000, to keep enough components alive. It may hit a component that is
                // not live, for which Remove does nothing.
                case 3 when step % 50 == 0:
                    host.Engine.DestroyNow(c.SceneObject);
                    expected.Remove(c);
                    break;
            }
            if (step % 97 != 0) continue;
            AssertFound(expected);
            drawn.Clear();
            host.Step();
            // Submission within a frame must follow the same order as the lookup.
            Assert.Equal(expected.OfType<Drawn>().Select(d => d.SceneObject.Name), drawn);
        }
        AssertFound(expected);
    }

    [Fact]
    public void Enabling_components_made_earlier_never_grows_their_lists_whatever_the_churn()
    {
        using var host = new HeadlessHost();
        var random = new System.Random(11);
        var pool = MadeInactive<Drawn>(45);
        // Read while all 45 are still inactive: the room must already be there from when the
        // components were made, and switching them on must not add to it.
        var room = host.Engine.Registry.RoomFor<Drawn>();
        var roomOfMarked = host.Engine.Registry.RoomFor<IMarked>();
        foreach (var c in pool) c.SceneObject.SetActive(true);
        for (var step = 0; step < 5000; step++)
        {
            var c = pool[random.Next(pool.Count)];
            if (random.Next(3) == 0) c.Enabled = !c.Enabled;
            else c.SceneObject.SetActive(!c.SceneObject.ActiveSelf);
        }
        Assert.Equal(room, host.Engine.Registry.RoomFor<Drawn>());
        Assert.Equal(roomOfMarked, host.Engine.Registry.RoomFor<IMarked>());
        // Ten are destroyed and ten made anew, so the total stays at 45 and the freed room must be
        // used again.
        for (var i = 0; i < 10; i++)
        {
            host.Engine.DestroyNow(pool[i].SceneObject);
            pool[i] = new SceneObject("again" + i).AddComponent<Drawn>();
        }
        Assert.Equal(room, host.Engine.Registry.RoomFor<Drawn>());
        var live = new List<Drawn>();
        SceneObject.FindAll(live);
        // Compared as sets, because the churn has left the live ones in another order than the
        // pool.
        Assert.Equal(pool.Where(c => c.IsActiveAndEnabled).ToHashSet(), live.ToHashSet());
    }

    public sealed class Ticking : Component
    {
        public int Ticks;
        public List<Ticking>? Log;
        /// <summary>Enabled again in this one's next frame hook, as a pool hands out its copies mid-frame.</summary>
        public List<Ticking> ToEnable = [];

        protected override void OnFrame()
        {
            Ticks++;
            Log?.Add(this);
            // Switches others on while the engine is still going through its frame hooks, the case
            // in which the list changes under the loop. Clearing afterwards makes it happen once.
            foreach (var c in ToEnable) c.SceneObject.SetActive(true);
            ToEnable.Clear();
        }
    }

    [Fact]
    public void Components_made_earlier_tick_once_a_frame_in_the_order_they_entered_through_any_churn_and_never_grow_the_frame_hook_list()
    {
        using var host = new HeadlessHost();
        var random = new System.Random(5);
        var pool = MadeInactive<Ticking>(45);
        var log = new List<Ticking>();
        foreach (var c in pool) c.Log = log;
        var room = host.Engine.RoomForFrameHooks;
        // The model of the hook order; it starts as the pool because the loop below activates the
        // objects in that order.
        var entered = new List<Ticking>(pool);
        foreach (var c in pool) c.SceneObject.SetActive(true);
        for (var step = 0; step < 400; step++)
        {
            for (var k = 0; k < 12; k++)
            {
                var c = pool[random.Next(pool.Count)];
                bool was = c.IsActiveAndEnabled;
                if (random.Next(3) == 0) c.Enabled = !c.Enabled;
                else c.SceneObject.SetActive(!c.SceneObject.ActiveSelf);
                // A switch may change nothing, such as enabling a component whose object is
                // inactive. Only a real change between live and not live moves it in the model.
                if (was && !c.IsActiveAndEnabled) entered.Remove(c);
                else if (!was && c.IsActiveAndEnabled) entered.Add(c);
            }
            // Worked out before the frame: one more tick for each live component. ToList is
            // needed, since a lazy query would read the counts after the step and compare them
            // with themselves plus one.
            var expected = pool.Select(c => c.Ticks + (c.IsActiveAndEnabled ? 1 : 0)).ToList();
            log.Clear();
            host.Step();
            Assert.Equal(expected, pool.Select(c => c.Ticks));
            Assert.Equal(entered, log);
        }
        Assert.Equal(room, host.Engine.RoomForFrameHooks);

        // Copies put away, then handed out again by a frame hook: they tick from the next frame on, and the
        // list had room for them.
        foreach (var put in new[] { pool.Skip(1).ToList(), pool.Skip(25).ToList() })
        {
            // Makes the whole pool live again, whatever the churn or the round before left
            // switched off.
            foreach (var c in pool)
            {
                c.Enabled = true;
                c.SceneObject.SetActive(true);
            }
            host.Step();
            foreach (var c in put) c.SceneObject.SetActive(false);
            host.Step();
            pool[0].ToEnable.AddRange(put);
            log.Clear();
            host.Step();
            // In the frame that hands them out, only those that stayed live tick: pool[0] in the
            // first round, the first 25 in the second.
            Assert.Equal(pool.Except(put), log);
            log.Clear();
            host.Step();
            // The first round puts back all but pool[0] in pool order, which wipes out the order
            // left by the churn. The second keeps the first 25 in place and adds the last 20
            // behind them, so the log equals the pool both times.
            Assert.Equal(pool, log);
            Assert.Equal(room, host.Engine.RoomForFrameHooks);
        }
    }

    /// <summary>Components on inactive objects, as a pool makes its copies at load.</summary>
    private static List<T> MadeInactive<T>(int count) where T : Component, new()
    {
        var made = new List<T>();
        for (var i = 0; i < count; i++)
        {
            var obj = new SceneObject("p" + i);
            // Must come before AddComponent; otherwise the component would be live as soon as it
            // was added.
            obj.SetActive(false);
            made.Add(obj.AddComponent<T>());
        }
        return made;
    }

    /// <summary>
    /// Looks the same live components up by base class, by interface and by derived class, and each
    /// list must match the model in order. With no Drawn left, FindFirst must give null.
    /// </summary>
    private static void AssertFound(List<Plain> expected)
    {
        var plain = new List<Plain>();
        var marked = new List<IMarked>();
        var drawn = new List<Drawn>();
        SceneObject.FindAll(plain);
        SceneObject.FindAll(marked);
        SceneObject.FindAll(drawn);
        Assert.Equal(expected, plain);
        Assert.Equal(expected.Cast<IMarked>(), marked);
        Assert.Equal(expected.OfType<Drawn>(), drawn);
        Assert.Same(expected.OfType<Drawn>().FirstOrDefault(), SceneObject.FindFirst<Drawn>());
    }
}
