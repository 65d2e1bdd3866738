/*
 * Runs the same checks against two ways of copying a component's fields, one by reflection and one
 * compiled. Build creates an original tree and an empty copy tree by hand, fills the original with
 * one value of each kind, and calls the given copier with a map from original objects to their
 * copies. The theories then inspect the returned Fixture, once for each name in Copiers. The last
 * test goes through the engine's templates instead, where the compiled copier becomes ready some
 * time after the template is built.
 */
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Tests.Core;

namespace Vintrel.Engine.Tests.Scenes;

/// <summary>The compiled copier and the reflection copier give the same copy of every kind of field.</summary>
public class CompiledCopierTests
{
    /// <summary>
    /// A plain class that is neither an engine object nor ICopiedOnClone, so the copy is expected
    /// to share the instance.
    /// </summary>
    public sealed class Note
    {
        public int Count;
    }

    public struct Owned : ICopiedOnClone
    {
        public int Copies;
        /// <summary>
        /// Adds one per copy, so the number shows how often this was called: 1 must become 2 and 5
        /// must become 6, also through the nullable field.
        /// </summary>
        public object CopyForClone() => new Owned { Copies = Copies + 1 };
    }

    public abstract class Base : Component
    {
        public Transform? BaseTarget;
        /// <summary>
        /// Private and declared in a base class, so a copier that only looks at public fields or at
        /// the most derived type would miss it.
        /// </summary>
        [Cloned] private int hidden;
        public int Hidden { get => hidden; set => hidden = value; }
    }

    public sealed class Everything : Base
    {
        public int Number;
        public float? Maybe;
        public string? Text;
        public Note? SharedNote;
        public Transform? Inside;
        public SceneObject? Outside;
        public Component? Sibling;
        /// <summary>
        /// Declared as object, so the copier has to go by the runtime value to find that this is a
        /// Transform to remap.
        /// </summary>
        public object? Boxed;
        public object? AnyList;
        public IList<Transform>? AsInterface;
        public Owned Struct;
        public Owned? MaybeStruct;
        public ShapeMaterial? Material;
        public Action? Handler;
        public Transform[] Targets = [];
        public int[] Numbers = [];
        public object[] Mixed = [];
        public List<Transform?> Stops = new();
        public List<int> Values = new();
        /// <summary>
        /// Cannot be assigned after construction, so the copier fills the list that the copy
        /// already has.
        /// </summary>
        public readonly List<Transform> Kept = new();
        public readonly int[] Slots = new int[2];
        /// <summary>
        /// The constructor gives it length 1 and Build gives the original 3 elements. As an array
        /// can't grow in place, the copy must get a new one despite readonly.
        /// </summary>
        public readonly int[] Resized = new int[1];
        public List<string> GetOnly { get; } = new();
        public string Label { get; set; } = "";
        /// <summary>
        /// Has a private setter and no Cloned mark, so its value is not carried over to the copy.
        /// </summary>
        public int RuntimeOnly { get; private set; }
        public int Hits;

        public void Hit() => Hits++;
        public void Touch() => RuntimeOnly++;
    }

    private sealed record Fixture(Everything Original, Everything Copy, SceneObject Outside, Transform CopyChild);

    private static Fixture Build(Action<Component, Component, IReadOnlyDictionary<EngineObject, EngineObject>> copy)
    {
        // Stands outside the copied tree and is left out of the map, so references to it must stay
        // as they are.
        var outside = new SceneObject("outside");
        var root = new SceneObject("root");
        var child = new SceneObject("child", root.Transform);
        var original = root.AddComponent<Everything>();
        var sibling = child.AddComponent<Everything>();
        original.BaseTarget = child.Transform;
        original.Hidden = 3;
        original.Number = 7;
        original.Maybe = 1.5f;
        original.Text = "text";
        original.SharedNote = new Note { Count = 2 };
        original.Inside = child.Transform;
        original.Outside = outside;
        original.Sibling = sibling;
        original.Boxed = child.Transform;
        original.AnyList = new List<Transform> { child.Transform };
        original.AsInterface = new List<Transform> { child.Transform, outside.Transform };
        original.Struct = new Owned { Copies = 1 };
        original.MaybeStruct = new Owned { Copies = 5 };
        original.Material = new ShapeMaterial { Color = Color.Red };
        original.Handler = sibling.Hit;
        // Gives the delegate two targets, one inside the tree and one outside, which have to be
        // treated differently in one invocation list.
        original.Handler += outside.AddComponent<Everything>().Hit;
        original.Targets = [child.Transform, outside.Transform];
        original.Numbers = [4, 5];
        original.Mixed = [child.Transform, "word", 9];
        // The null in the middle must keep its place in the copied list.
        original.Stops.AddRange([child.Transform, null, outside.Transform]);
        original.Values.AddRange([1, 2, 3]);
        original.Kept.Add(child.Transform);
        original.Slots[1] = 8;
        original.GetOnly.Add("a");
        original.Label = "label";
        // Makes the original's value 1, so that the 0 expected in the copy proves the property was
        // skipped and not merely equal.
        original.Touch();

        var copyRoot = new SceneObject("copy");
        var copyChild = new SceneObject("child", copyRoot.Transform);
        var copied = copyRoot.AddComponent<Everything>();
        var copiedSibling = copyChild.AddComponent<Everything>();
        // Lists each object of the tree with its transform and its component, as a field may refer
        // to any of the three. A reference missing here is kept unchanged.
        var map = new Dictionary<EngineObject, EngineObject>
        {
            [root] = copyRoot, [root.Transform] = copyRoot.Transform, [child] = copyChild, [child.Transform] = copyChild.Transform,
            [original] = copied, [sibling] = copiedSibling,
        };
        // A constructor-made array of another length is replaced rather than filled.
        typeof(Everything).GetField(nameof(Everything.Resized))!.SetValue(original, new int[] { 1, 2, 3 });
        copy(original, copied, map);
        return new Fixture(original, copied, outside, copyChild.Transform);
    }

    public static TheoryData<string> Copiers => new() { "reflection", "compiled" };

    /// <summary>
    /// Both branches give a delegate of the same shape. The compiled one handles the whole type in
    /// a single call, the other copies field by field; any name but "compiled" selects reflection.
    /// </summary>
    private static Action<Component, Component, IReadOnlyDictionary<EngineObject, EngineObject>> CopierNamed(string name) => name == "compiled"
        ? CompiledCopier.Build(typeof(Everything))
        : (from, to, map) =>
        {
            foreach (var field in FieldCopier.FieldsOf(typeof(Everything))) FieldCopier.CopyField(field, from, to, map);
        };

    [Theory]
    [MemberData(nameof(Copiers))]
    public void Values_are_shared_remapped_or_copied_by_kind(string copier)
    {
        using var host = new HeadlessHost();
        var (original, copy, outside, child) = Build(CopierNamed(copier));

        // The last two numbers are Hidden, copied from the private base field, and RuntimeOnly,
        // which stays at 0 although the original has 1.
        Assert.Equal((7, 1.5f, "text", "label", 3, 0), (copy.Number, copy.Maybe, copy.Text, copy.Label, copy.Hidden, copy.RuntimeOnly));
        Assert.Same(original.SharedNote, copy.SharedNote);
        Assert.Same(child, copy.Inside);
        Assert.Same(child, copy.BaseTarget);
        Assert.Same(child, copy.Boxed);
        Assert.Same(outside, copy.Outside);
        Assert.Same(child.SceneObject.GetComponent<Everything>(), copy.Sibling);
        Assert.Equal((2, 6), (copy.Struct.Copies, copy.MaybeStruct!.Value.Copies));
        // Unlike the note, the material is duplicated: a different instance with the same colour,
        // so changing one leaves the other alone.
        Assert.NotSame(original.Material, copy.Material);
        Assert.Equal(Color.Red, copy.Material!.Color);
    }

    [Theory]
    [MemberData(nameof(Copiers))]
    public void Collections_are_copied_with_their_references_remapped_and_read_only_ones_filled_in_place(string copier)
    {
        using var host = new HeadlessHost();
        var (original, copy, outside, child) = Build(CopierNamed(copier));

        Assert.Equal(new[] { child, outside.Transform }, copy.Targets);
        Assert.Equal(new[] { 4, 5 }, copy.Numbers);
        Assert.NotSame(original.Numbers, copy.Numbers);
        Assert.Equal(new object[] { child, "word", 9 }, copy.Mixed);
        Assert.Equal(new[] { child, null, outside.Transform }, copy.Stops);
        Assert.Equal(new[] { 1, 2, 3 }, copy.Values);
        Assert.NotSame(original.Values, copy.Values);
        // IsType demands exactly List<Transform>, so the copy keeps the runtime type even though
        // the field is declared as object.
        Assert.Equal(new[] { child }, Assert.IsType<List<Transform>>(copy.AnyList));
        Assert.Equal(new[] { child, outside.Transform }, copy.AsInterface);
        Assert.NotSame(original.AsInterface, copy.AsInterface);
        Assert.Equal(new[] { child }, copy.Kept);
        // Index 1 is filled from the original into an array of equal length, and index 0 keeps the
        // default it has on both sides.
        Assert.Equal(new[] { 0, 8 }, copy.Slots);
        Assert.Equal(new[] { 1, 2, 3 }, copy.Resized);
        Assert.NotSame(original.Resized, copy.Resized);
        Assert.Equal(new[] { "a" }, copy.GetOnly);
        Assert.NotSame(original.GetOnly, copy.GetOnly);
        // Still one element, so filling the copy's list did not add to the original's.
        Assert.Single(original.Kept);
    }

    [Theory]
    [MemberData(nameof(Copiers))]
    public void Handlers_of_objects_inside_the_tree_call_their_copies(string copier)
    {
        using var host = new HeadlessHost();
        var (original, copy, outside, child) = Build(CopierNamed(copier));

        // Called once on the copy: the copied sibling and the outside object are hit, while the
        // original sibling stays at 0.
        copy.Handler!();
        var copiedSibling = child.SceneObject.GetComponent<Everything>()!;
        var originalSibling = (Everything)original.Sibling!;
        Assert.Equal((1, 0, 1), (copiedSibling.Hits, originalSibling.Hits, outside.GetComponent<Everything>()!.Hits));
    }

    [Fact]
    public void A_built_template_gets_its_copiers_compiled_and_its_copies_are_made_by_them()
    {
        using var host = new HeadlessHost();
        host.Engine.Templates.Register("compiled copier", root =>
        {
            var everything = root.AddComponent<Everything>();
            everything.Inside = new SceneObject("child", root.Transform).Transform;
            everything.Number = 11;
        });
        // Builds the template, which is what sets off the compiling of copiers for its component
        // types.
        host.Engine.Templates.Get("compiled copier");
        // The copier appears at some later moment, so this polls for up to 30 s. The result is not
        // used here; the assertion after it reports a timeout.
        SpinWait.SpinUntil(() => CompiledCopiers.TryGet(typeof(Everything), out _), TimeSpan.FromSeconds(30));
        Assert.True(CompiledCopiers.TryGet(typeof(Everything), out _));

        var copy = host.Engine.Templates.Spawn("compiled copier").GetComponent<Everything>()!;
        Assert.Equal(11, copy.Number);
        // The child reference must point into the spawned tree, not back into the template.
        Assert.Same(copy.Transform.Find("child"), copy.Inside);
    }
}
