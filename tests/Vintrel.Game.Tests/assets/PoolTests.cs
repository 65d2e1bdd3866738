/*
 * Checks the object pools: the order copies are handed out, delayed returns, growth, side filters,
 * display copies and staged building. PoolHost registers three small templates, fills the pool
 * groups, lets a test add more through configure, and steps one frame so that the pools are built.
 * Tests then call Spawn and Despawn and look at indices, free counts and active flags. Several
 * tests step a frame between calls because returns and component removals are checked only once
 * that frame has passed.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Framework;

namespace Vintrel.Game.Tests.Assets;

public class PoolTests
{
    /// <summary>
    /// PlayerSide and EnemySide are empty markers. Both sit on the Knight template, and removing
    /// one commits a copy to the other side.
    /// </summary>
    public sealed class PlayerSide : Component
    {
    }

    public sealed class EnemySide : Component
    {
    }

    /// <summary>An effect that goes back to its pool a second after each showing.</summary>
    public sealed class TimedEffect : Component, IReturnsAfterTime
    {
        /// <summary>
        /// Enabling happens at each showing, so each showing asks for its own return. The null
        /// check covers being enabled while no Pools instance exists.
        /// </summary>
        protected override void OnEnable() => Pools.s_Instance?.Despawn(Transform, 1f);
    }

    private sealed class PoolHost : IDisposable
    {
        public PoolHost(int copies = 3, Action<Pools>? configure = null)
        {
            Framework = new FrameworkHost();
            var templates = Framework.Host.Engine.Templates;
            templates.Register("Effect_Miss", t => t.AddComponent<SphereCollider>());
            templates.Register("Knight", t =>
            {
                t.AddComponent<PlayerSide>();
                t.AddComponent<EnemySide>();
                t.AddComponent<PhysicsBody>();
                t.AddComponent<BoxCollider>();
            });
            templates.Register("Monster_7", t => t.AddComponent<BoxCollider>());
            Pools = new SceneObject("Pools").AddComponent<Pools>();
            // The pools must outlive the scene change made in the delayed return test.
            Framework.Host.Engine.Scenes.MakePersistent(Pools.SceneObject);
            Pools.lstTypeOfPool.Add(new TypePool { keyName = "Effects", lstPrefab = { Entry("Effect_Miss", copies) } });
            Pools.lstTypeOfPool.Add(new TypePool { keyName = "Heroes", lstPrefab = { Entry("Knight", 2) } });
            // Groups have to be added before the step below, which builds the pools from them.
            // Monster_7 is registered but put in no group, so it has no pool unless a test adds
            // one.
            configure?.Invoke(Pools);
            Framework.Host.Step();
        }

        public FrameworkHost Framework { get; }

        public Pools Pools { get; }

        public StructPrefab Entry(string name, int total) => new() { prefab = Framework.Host.Engine.Templates.Get(name), total = total };

        public void Dispose() => Framework.Dispose();
    }

    [Fact]
    public void Pool_type_names_are_the_380_template_names_in_their_runs()
    {
        var values = Enum.GetValues<PoolObjectType>();

        Assert.Equal(380, values.Length);
        // The runs 0 to 157, 500 to 562 and 1000 to 1158 hold 158 + 63 + 159 = 380 values, which
        // agrees with the count above and the gaps checked below. Inserting a name in the middle
        // would shift the pinned numbers.
        Assert.Equal(1158, (int)PoolObjectType.Limit);
        Assert.Equal((43, 55, 100, 157, 562, 1142, 1157), ((int)PoolObjectType.Effect_Touch, (int)PoolObjectType.RectSignal, (int)PoolObjectType.Ar07_Explosion,
            (int)PoolObjectType.C19, (int)PoolObjectType.Monster_62, (int)PoolObjectType.ConeSignal, (int)PoolObjectType.C21));
        Assert.DoesNotContain(values, v => (int)v is (>= 158 and < 500) or (> 562 and < 1000));
    }

    [Fact]
    public void Copies_come_back_in_return_order_and_in_position_order_after_a_whole_pool_return()
    {
        using var host = new PoolHost();
        var a = host.Pools.Spawn(PoolObjectType.Effect_Miss, true);
        var b = host.Pools.Spawn(PoolObjectType.Effect_Miss, new Vector3(1, 2, 3), true);
        var c = host.Pools.Spawn(PoolObjectType.Effect_Miss, true);
        Assert.Equal(new[] { 0, 1, 2 }, new[] { a.index, b.index, c.index });
        Assert.Equal(new Vector3(1, 2, 3), b.Transform.Position);

        // Copy 2 goes back before copy 0, with a frame between them to fix the order, so the next
        // two spawns give 2 and then 0. The free list is a queue, not a stack.
        host.Pools.Despawn(c, 0f);
        host.Framework.Host.Step();
        host.Pools.Despawn(a, 0f);
        host.Framework.Host.Step();
        Assert.Equal(new[] { 2, 0 }, new[] { host.Pools.Spawn("Effect_Miss", true).index, host.Pools.Spawn("Effect_Miss", true).index });

        // Returning the whole pool by name takes effect at once and puts the copies back in index
        // order, whatever order they were used in.
        host.Pools.Despawn("Effect_Miss");
        Assert.All(host.Pools.pools.Get("Effect_Miss").Copies, copy => Assert.False(copy.SceneObject.ActiveSelf));
        Assert.Equal(new[] { 0, 1, 2 }, Enumerable.Range(0, 3).Select(_ => host.Pools.Spawn("Effect_Miss", false).index));
    }

    [Fact]
    public void Copies_that_return_after_a_time_have_room_to_wait_all_at_once_and_each_comes_back_when_due()
    {
        const int copies = 12;
        using var host = new PoolHost(configure: pools =>
        {
            // The configure callback runs inside the PoolHost constructor, when the host variable
            // is not yet assigned, so the engine is reached through GameEngine.Current.
            GameEngine.Current.Templates.Register("Effect_Timed", t => t.AddComponent<TimedEffect>());
            pools.lstTypeOfPool.Add(new TypePool { keyName = "Timed", lstPrefab = { new StructPrefab { prefab = GameEngine.Current.Templates.Get("Effect_Timed"), total = copies } } });
        });
        int room = host.Pools.DelayedReturnRoom;
        Assert.True(room >= copies);

        var shown = Enumerable.Range(0, copies).Select(_ => host.Pools.Spawn("Effect_Timed", true)).ToList();
        host.Framework.Host.Step();
        // Twelve returns are now waiting. Unchanged room shows that it was reserved up front and
        // did not grow during play.
        Assert.Equal((room, 0), (host.Pools.DelayedReturnRoom, host.Pools.pools.NumFree("Effect_Timed")));

        // 1.1 s is just past the effect's 1 s delay.
        host.Framework.Host.StepSeconds(1.1f);
        Assert.Equal(copies, host.Pools.pools.NumFree("Effect_Timed"));
        Assert.All(shown, copy => Assert.False(copy.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_dry_pool_grows_by_a_fresh_copy_of_its_template()
    {
        using var host = new PoolHost();
        var first = host.Pools.Spawn(PoolObjectType.Effect_Miss, true);
        // The first copy is damaged on purpose. If growth cloned a used copy instead of the
        // template, the fourth copy would lack its collider.
        EngineObject.DestroyNow(first.SceneObject.GetComponent<SphereCollider>());
        host.Pools.Spawn(PoolObjectType.Effect_Miss, true);
        host.Pools.Spawn(PoolObjectType.Effect_Miss, true);

        var fourth = host.Pools.Spawn(PoolObjectType.Effect_Miss, true);

        Assert.Equal((3, 4), (fourth.index, host.Pools.pools.Get("Effect_Miss").Count));
        Assert.NotNull(fourth.SceneObject.GetComponent<SphereCollider>());
        Assert.Equal("Effect_Miss", fourth.SceneObject.Name);
        Assert.Equal("Effect_MissPool(3)", fourth.Transform.Parent!.SceneObject.Name);
    }

    [Fact]
    public void A_copy_returned_twice_is_never_handed_to_two_users()
    {
        using var host = new PoolHost(copies: 1);
        var copy = host.Pools.Spawn(PoolObjectType.Effect_Miss, true);
        host.Pools.Despawn(copy, 0f);
        // The second return goes through the Transform overload, so both ways in must recognise a
        // copy that is already on its way back.
        host.Pools.Despawn(copy.Transform, 0f);
        host.Framework.Host.Step();

        Assert.Equal(1, host.Pools.pools.NumFree("Effect_Miss"));
        // With one free copy the second spawn has to grow the pool. Had the copy been queued
        // twice, both calls would give the same object.
        Assert.NotSame(host.Pools.Spawn("Effect_Miss", true), host.Pools.Spawn("Effect_Miss", true));
    }

    [Fact]
    public void A_delayed_return_that_ends_after_a_scene_change_leaves_the_next_user_alone()
    {
        using var host = new PoolHost(copies: 1);
        var copy = host.Pools.Spawn(PoolObjectType.Effect_Miss, true);
        var elsewhere = new SceneObject("Elsewhere");
        Vintrel.Engine.GameEngine.Current.Scenes.MakePersistent(elsewhere);
        // Under a persistent parent outside the pool, the copy survives the scene change while its
        // 1 s return is still waiting.
        copy.Transform.SetParent(elsewhere.Transform, false);
        host.Pools.Despawn(copy, 1f);

        // The scene change brings the copy back at once, before the delay ends, so the old return
        // is now stale.
        SceneLoader.s_Instance.LoadScene(SceneID.MainMenu);
        Assert.False(copy.SceneObject.ActiveSelf);
        Assert.Equal(1, host.Pools.pools.NumFree("Effect_Miss"));
        Assert.Same(copy, host.Pools.Spawn("Effect_Miss", true));
        // 1.5 s passes the moment the old return was due. It must not take the copy from its new
        // user.
        host.Framework.Host.StepSeconds(1.5f);

        Assert.True(copy.SceneObject.ActiveSelf);
        Assert.Equal(0, host.Pools.pools.NumFree("Effect_Miss"));
    }

    [Fact]
    public void A_copy_destroyed_from_outside_is_replaced_when_its_turn_comes()
    {
        using var host = new PoolHost(copies: 2);
        var copy = host.Pools.Spawn(PoolObjectType.Effect_Miss, true);
        // The pool is not told of this destruction and still has a slot for the dead copy.
        EngineObject.DestroyNow(copy.SceneObject);

        host.Pools.DespawnAll();
        var again = host.Pools.Spawn(PoolObjectType.Effect_Miss, true);

        Assert.True(EngineObject.Exists(again));
        // The replacement takes over slot 0, so the count stays at 2 and does not grow.
        Assert.Equal(0, again.index);
        Assert.Equal(2, host.Pools.pools.Get("Effect_Miss").Count);
    }

    [Fact]
    public void An_unknown_key_is_named_in_the_error()
    {
        using var host = new PoolHost();

        // Monster_3 is a valid enum name with no pool here. The message must quote the key so that
        // a missing entry can be found.
        var error = Assert.Throws<KeyNotFoundException>(() => host.Pools.Spawn(PoolObjectType.Monster_3, true));
        Assert.Contains("\"Monster_3\"", error.Message);
        Assert.Throws<KeyNotFoundException>(() => host.Pools.Despawn("Nope"));
    }

    [Fact]
    public void A_side_filter_skips_copies_used_for_the_other_side_and_grows_when_none_is_left()
    {
        using var host = new PoolHost();
        // Without EnemySide these two copies can serve only the player side from now on.
        var player = host.Pools.Spawn<PlayerSide>(PoolObjectType.Knight, true).RemoveScript<EnemySide>();
        var other = host.Pools.Spawn<PlayerSide>(PoolObjectType.Knight, true).RemoveScript<EnemySide>();
        host.Framework.Host.Step();
        host.Pools.Despawn("Knight");

        // Both copies are free but neither has EnemySide, so the filter passes over them and a
        // third copy, index 2, is made. The two skipped copies must stay in the free list, hence
        // the count of 2.
        var enemy = host.Pools.Spawn<EnemySide>(PoolObjectType.Knight, true);

        Assert.DoesNotContain(enemy, new[] { player, other });
        Assert.Equal(2, enemy.index);
        Assert.Equal(2, host.Pools.pools.NumFree("Knight"));
    }

    [Fact]
    public void A_display_copy_is_stripped_of_body_box_and_pool_component()
    {
        using var host = new PoolHost();

        // One overload looks in a named group, the other searches by type alone. Both give a plain
        // object outside the pool, and components such as PlayerSide stay on it.
        var model = host.Pools.GetInstantiateObjectNotPool("Heroes", PoolObjectType.Knight)!;
        var fromPool = host.Pools.GetInstantiateObjectNotPool(PoolObjectType.Knight)!;

        foreach (var copy in new[] { model, fromPool })
        {
            Assert.Equal("Knight", copy.Name);
            Assert.Null(copy.GetComponent<PhysicsBody>());
            Assert.Null(copy.GetComponent<BoxCollider>());
            Assert.Null(copy.GetComponent<ObjectPool>());
            Assert.NotNull(copy.GetComponent<PlayerSide>());
        }

        // No group is called Monster here, and Monster_7 is a template without a group entry. Both
        // cases give null, whereas Spawn throws for an unknown key.
        Assert.Null(host.Pools.GetInstantiateObjectNotPool("Monster", PoolObjectType.Knight));
        Assert.Null(host.Pools.GetInstantiateObjectNotPool(PoolObjectType.Monster_7));
    }

    [Fact]
    public void Staged_groups_build_only_the_chosen_names_once_the_selector_is_done()
    {
        ManagePool? selector = null;
        using var host = new PoolHost(configure: pools =>
        {
            selector = new SceneObject("Selector").AddComponent<ManagePool>();
            // The name is listed twice to show that a repeated choice still builds one pool.
            selector.typeLimit.AddRange(new[] { "Monster_7", "Monster_7" });
            pools.manageLimit = selector;
            pools.lstTypeOfPool.Add(new TypePool { keyName = "Monster", limit = true, lstPrefab = { new StructPrefab { prefab = Vintrel.Engine.GameEngine.Current.Templates.Get("Monster_7"), total = 2 } } });
            // Effect_Miss already has an entry with 3 copies in the first Effects group. The
            // earlier entry holds, so the 9 here is ignored.
            pools.lstTypeOfPool.Add(new TypePool { keyName = "Effects", lstPrefab = { new StructPrefab { prefab = Vintrel.Engine.GameEngine.Current.Templates.Get("Effect_Miss"), total = 9 } } });
        });
        host.Framework.Host.StepFrames(3);
        // A group marked limit waits for the selector's finish flag, while unmarked groups are
        // built without it.
        Assert.False(host.Pools.pools.Contains("Monster_7"));
        Assert.Equal(3, host.Pools.pools.Get("Effect_Miss").Count);

        selector!.finish = true;
        host.Framework.Host.StepFrames(5);

        Assert.Equal(2, host.Pools.pools.Get("Monster_7").Count);
        Assert.Single(host.Pools.Transform.Children, c => c.SceneObject.Name.StartsWith("Monster_7", StringComparison.Ordinal));
    }
}
