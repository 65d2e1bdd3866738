/*
 * Exercises how SceneObject.Clone and the template registry copy object trees, and how loading a
 * scene replaces the current one. The nested components are fixtures whose members each stand for
 * one copying case: plain values, references inside and outside the tree, delegates, get-only
 * collections and privately set state. A test builds an original or registers a template, takes a
 * copy, and then compares the two or changes one to see whether the other follows. Each test opens
 * a HeadlessHost before it creates scene objects, and the templates and scenes are reached through
 * that host.
 */
using System.Numerics;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Tests.Core;

namespace Vintrel.Engine.Tests.Scenes;

public class SceneAndCloneTests
{
    /// <summary>
    /// Mixes members that a copy has to carry over with one that it has to leave behind. Muzzle and
    /// Points get references into the cloned tree, while Owner gets one that points out of it.
    /// </summary>
    public sealed class Weapon : Component
    {
        public int Damage;
        public Transform? Muzzle;
        public SceneObject? Owner;
        public List<Transform> Points = new();
        public int[] Levels = Array.Empty<int>();
        public string Label { get; set; } = "";
        /// <summary>
        /// The private setter marks this as running state: a clone is expected to start at 0
        /// whatever the original has counted.
        /// </summary>
        public int RuntimeHits { get; private set; }

        public void Hit() => RuntimeHits++;
    }

    [Fact]
    public void CloneCopiesBuilderFieldsAndRemapsReferencesInsideTheTree()
    {
        using var host = new HeadlessHost();
        // Has no parent link to the gun, so it lies outside the cloned tree and the copy must keep
        // pointing at this same object.
        var outside = new SceneObject("outside");
        var original = new SceneObject("gun");
        var muzzle = new SceneObject("muzzle", original.Transform);
        muzzle.Transform.LocalPosition = new Vector3(0f, 0f, 1f);
        var weapon = original.AddComponent<Weapon>();
        weapon.Damage = 7;
        weapon.Muzzle = muzzle.Transform;
        weapon.Owner = outside;
        weapon.Points.Add(muzzle.Transform);
        weapon.Levels = new[] { 1, 2 };
        weapon.Label = "rifle";
        // Raises the original's count to 1. Without this call the 0 expected on the copy would
        // prove nothing.
        weapon.Hit();

        // Cloning a component copies its whole object with the children and returns the matching
        // component on the copy.
        var copy = SceneObject.Clone(weapon);
        Assert.NotSame(weapon, copy);
        Assert.Equal((7, "rifle", 0), (copy.Damage, copy.Label, copy.RuntimeHits));
        // Find searches the copy's own children, so this fails if Muzzle still points at the
        // original's child.
        Assert.Same(copy.Transform.Find("muzzle"), copy.Muzzle);
        Assert.Same(outside, copy.Owner);
        Assert.Same(copy.Muzzle, Assert.Single(copy.Points));
        // The array must be a new one with equal contents, or writing a level on the copy would
        // change the original too.
        Assert.NotSame(weapon.Levels, copy.Levels);
        Assert.Equal(new[] { 1, 2 }, copy.Levels);
        Assert.Equal(new Vector3(0f, 0f, 1f), copy.Muzzle!.LocalPosition);
    }

    /// <summary>
    /// Holds delegates both in a list and in a single field, so that both ways of storing a handler
    /// are covered.
    /// </summary>
    public sealed class Trigger : Component
    {
        public List<Action> OnPress = new();
        public Action? OnRelease;

        public void Press()
        {
            foreach (var action in OnPress) action();
        }
    }

    [Fact]
    public void CloneRetargetsHandlersOfObjectsInsideTheTreeAndKeepsTheOthers()
    {
        using var host = new HeadlessHost();
        var outside = new SceneObject("outside").AddComponent<Weapon>();
        var original = new SceneObject("gun");
        var weapon = original.AddComponent<Weapon>();
        var trigger = new SceneObject("trigger", original.Transform).AddComponent<Trigger>();
        int lambdaCalls = 0;
        trigger.OnPress.Add(weapon.Hit);
        trigger.OnPress.Add(outside.Hit);
        // This handler's target is the closure around lambdaCalls, not a component in the tree, so
        // the copy is expected to call the same closure and raise the same counter.
        trigger.OnPress.Add(() => lambdaCalls++);
        trigger.OnRelease = weapon.Hit;
        // Combining makes one delegate with two targets, one inside the tree and one outside, so
        // each entry of its invocation list has to be retargeted by itself.
        trigger.OnRelease += outside.Hit;

        var copy = SceneObject.Clone(weapon);
        var copiedTrigger = copy.Transform.Find("trigger")!.SceneObject.GetComponent<Trigger>()!;
        copiedTrigger.Press();
        copiedTrigger.OnRelease!();
        // Press calls the copy's Hit, the outside Hit and the lambda once each, and OnRelease
        // calls the two Hits again. That gives 2 for the copy, 2 for outside, 1 for the lambda and
        // 0 for the original weapon.
        Assert.Equal((2, 0, 2, 1), (copy.RuntimeHits, weapon.RuntimeHits, outside.RuntimeHits, lambdaCalls));
    }

    /// <summary>
    /// Stops and Slots cannot be assigned from outside, yet their contents must reach the copy.
    /// Visited has a private setter, so it counts as running state and must come out empty.
    /// </summary>
    public sealed class Route : Component
    {
        public List<Transform> Stops { get; } = new();
        public readonly int[] Slots = new int[3];
        public List<int> Visited { get; private set; } = new();
    }

    [Fact]
    public void CloneFillsGetOnlyListsAndReadOnlyArraysAndOwnsItsMaterial()
    {
        using var host = new HeadlessHost();
        var outside = new SceneObject("outside");
        host.Engine.Templates.Register("walker", root =>
        {
            root.AddComponent<ShapeModel>()
                .Add(new ShapePart(ShapeKind.Box, Vector3.UnitY, Vector3.One, Color.Red, PartRole.Body))
                .Add(new ShapePart(ShapeKind.Sphere, Vector3.UnitY * 2f, Vector3.One, Color.White, PartRole.Head) { Pivot = Vector3.UnitY });
            var route = root.AddComponent<Route>();
            route.Stops.Add(new SceneObject("stop", root.Transform).Transform);
            route.Stops.Add(outside.Transform);
            route.Slots[1] = 4;
            route.Visited.Add(9);
        });
        var template = host.Engine.Templates.Get("walker");

        var copy = host.Engine.Templates.Spawn("walker");
        var parts = copy.GetComponent<ShapeModel>()!.Parts;
        var templateParts = template.GetComponent<ShapeModel>()!.Parts;
        // Compares the parts by value. Clearing the copy's list afterwards shows that the two
        // lists are separate, since the template still has its 2 parts.
        Assert.Equal(templateParts, parts);
        parts.Clear();
        Assert.Equal(2, templateParts.Count);

        var material = copy.GetComponent<ShapeModel>()!.Material;
        var templateMaterial = template.GetComponent<ShapeModel>()!.Material;
        Assert.NotSame(templateMaterial, material);
        // Tinting one spawned object must not tint the template, and with it later spawns.
        material.Color = Color.Red;
        Assert.Equal(Color.White, templateMaterial.Color);

        var route = copy.GetComponent<Route>()!;
        // The order is kept, and the two stops are treated differently: the child is swapped for
        // the copy's own, the outside object stays as it is.
        Assert.Equal(new[] { copy.Transform.Find("stop"), outside.Transform }, route.Stops);
        Assert.Equal(new[] { 0, 4, 0 }, route.Slots);
        Assert.NotSame(template.GetComponent<Route>()!.Slots, route.Slots);
        Assert.Empty(route.Visited);
    }

    [Fact]
    public void TemplatesSpawnCopiesWhoseHooksRunAsForNewObjects()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        // Set before the template is registered, so that the list is in place before the builder
        // can create a TraceComponent.
        TraceComponent.NextLog = log;
        var built = 0;
        host.Engine.Templates.Register("coin", root =>
        {
            built++;
            root.AddComponent<TraceComponent>();
            new SceneObject("shine", root.Transform).AddComponent<TraceComponent>();
        });
        var parent = new SceneObject("pile");
        var a = host.Engine.Templates.Spawn("coin", parent.Transform);
        var b = host.Engine.Templates.Spawn("coin");
        // Two spawns but one build: the builder makes the template once, and each spawn copies it.
        Assert.Equal(1, built);
        Assert.Same(parent.Transform, a.Transform.Parent);
        // Four entries per spawn, parent before child and Create before Enable. Building the
        // template adds none, otherwise there would be twelve.
        Assert.Equal(new[] { "coin:Create", "coin:Enable", "shine:Create", "shine:Enable", "coin:Create", "coin:Enable", "shine:Create", "shine:Enable" }, log);
        Assert.Null(SceneObject.Find("Templates"));
        Assert.NotSame(a, b);
        Assert.Throws<KeyNotFoundException>(() => host.Engine.Templates.Spawn("missing"));
    }

    /// <summary>
    /// Records the world position visible while OnCreate runs, which shows whether placement came
    /// before or after the hook.
    /// </summary>
    public sealed class PlacementProbe : Component
    {
        public Vector3 SeenAtCreate;

        protected override void OnCreate() => SeenAtCreate = Transform.Position;
    }

    [Fact]
    public void CloneAtAPlacementIsPlacedBeforeItsHooksRun()
    {
        using var host = new HeadlessHost();
        host.Engine.Templates.Register("probe", root => root.AddComponent<PlacementProbe>());
        var parent = new SceneObject("parent");
        parent.Transform.Position = new Vector3(100f, 0f, 0f);
        var copy = host.Engine.Templates.Spawn("probe", new Vector3(1f, 2f, 3f), Quaternion.Identity, parent.Transform);
        Assert.Equal(new Vector3(1f, 2f, 3f), copy.GetComponent<PlacementProbe>()!.SeenAtCreate);
        // The position given to Spawn is in world space, so under a parent at x = 100 the local x
        // becomes 1 - 100 = -99.
        Assert.Equal(new Vector3(-99f, 2f, 3f), copy.Transform.LocalPosition);
    }

    [Fact]
    public void SceneLoadReplacesTheCurrentSceneAndKeepsPersistentObjects()
    {
        using var host = new HeadlessHost();
        host.RegisterScene(0, "menu", _ => new SceneObject("menu-root"));
        host.RegisterScene(1, "battle", _ => new SceneObject("battle-root"));
        host.LoadScene(0);
        var keeper = new SceneObject("keeper");
        host.Engine.Scenes.MakePersistent(keeper);
        var menuRoot = SceneObject.Find("menu-root");
        Assert.NotNull(menuRoot);

        var load = host.Engine.Scenes.Load(1);
        // The load is only requested here. The swap happens during the next Step, so code after
        // Load still runs in the old scene.
        Assert.False(load.IsDone);
        host.Step();
        Assert.True(load.IsDone);
        Assert.Equal("battle", host.Engine.Scenes.Current.Name);
        // The variable still holds the reference that was checked above, so Assert.Null would
        // fail. It is the == operator of SceneObject that reports a destroyed object as null.
        Assert.True(menuRoot == null);
        Assert.NotNull(SceneObject.Find("battle-root"));
        Assert.Same(keeper, SceneObject.Find("keeper"));
        // Only the indexes 0 and 1 were registered, and an unknown one is refused at the call
        // instead of at the next step.
        Assert.Throws<ArgumentException>(() => host.Engine.Scenes.Load(5));
    }
}
