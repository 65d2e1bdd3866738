/*
 * Builds small scenes of overlapping colliders, runs a single host step and compares the trigger
 * callbacks with an expected list. Sphere and Box create a collider on a new object; Add then
 * names and places that object, sets its trigger flag, gives it a body if asked and attaches a
 * Log. Within a test the Log components share one list, so it records the order of callbacks
 * across objects as well as their content.
 */
using System.Numerics;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Physics;

namespace Vintrel.Engine.Tests.Physics;

/// <summary>Which trigger contacts a step finds, and the order in which it reports them.</summary>
public class TriggerPairingTests
{
    /// <summary>
    /// Writes "self:other", so the two sides of one contact leave different lines.
    /// </summary>
    private sealed class Log : Component
    {
        public List<string> Lines = new();

        protected override void OnTriggerEnter(Collider other) => Lines.Add(SceneObject.Name + ":" + other.Name);
    }

    private static SceneObject Add(string name, Vector3 at, Collider shape, bool trigger, bool body, List<string> lines)
    {
        var obj = shape.SceneObject;
        obj.Name = name;
        obj.Transform.Position = at;
        shape.IsTrigger = trigger;
        if (body) obj.AddComponent<PhysicsBody>();
        obj.AddComponent<Log>().Lines = lines;
        return obj;
    }

    private static SphereCollider Sphere(float radius)
    {
        var c = new SceneObject("sphere").AddComponent<SphereCollider>();
        c.Radius = radius;
        return c;
    }

    private static BoxCollider Box(float size, float yawDegrees = 0f)
    {
        var c = new SceneObject("box").AddComponent<BoxCollider>();
        c.Size = new Vector3(size);
        c.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(yawDegrees * MathF.PI / 180f, 0f, 0f);
        return c;
    }

    /// <summary>
    /// Shapes are given as functions because calling one creates a scene object, which should
    /// happen inside the test once its host exists. Touching counts as meeting: radii 1 + 1 at
    /// distance 2. The turned box's corner reaches √2 ≈ 1.41, and 0.5 more passes 1.9. At (1.6,
    /// 1.2) the sphere overlaps the box's bounds, yet its centre is 2.8 / √2 - 1 ≈ 0.98 from the
    /// side, beyond its radius.
    /// </summary>
    public static TheoryData<string, Func<Collider>, Vector3, Func<Collider>, Vector3, bool> Contacts => new()
    {
        { "spheres touching", () => Sphere(1f), Vector3.Zero, () => Sphere(1f), new Vector3(2f, 0f, 0f), true },
        { "spheres apart", () => Sphere(1f), Vector3.Zero, () => Sphere(1f), new Vector3(2.01f, 0f, 0f), false },
        { "boxes apart by less than the box test's tolerance", () => Box(2f), Vector3.Zero, () => Box(2f), new Vector3(2.000005f, 0f, 0f), true },
        { "boxes apart", () => Box(2f), Vector3.Zero, () => Box(2f), new Vector3(2.001f, 0f, 0f), false },
        { "sphere at a turned box's corner", () => Box(2f, 45f), Vector3.Zero, () => Sphere(0.5f), new Vector3(1.9f, 0f, 0f), true },
        { "sphere within a turned box's bounds, off its side", () => Box(2f, 45f), Vector3.Zero, () => Sphere(0.5f), new Vector3(1.6f, 0f, 1.2f), false },
        { "far from the origin, touching", () => Sphere(0.5f), new Vector3(4095.25f, 0f, 0f), () => Sphere(0.5f), new Vector3(4096.25f, 0f, 0f), true },
        { "inside a vast trigger", () => Box(1e6f), Vector3.Zero, () => Sphere(0.5f), new Vector3(3000f, -200f, 90f), true },
    };

    [Theory]
    [MemberData(nameof(Contacts))]
    public void A_trigger_meets_a_body_exactly_when_their_shapes_meet(
        string _, Func<Collider> zoneShape, Vector3 zoneAt, Func<Collider> heroShape, Vector3 heroAt, bool meet)
    {
        using var host = new HeadlessHost(0.02f);
        var lines = new List<string>();
        Add("zone", zoneAt, zoneShape(), trigger: true, body: false, lines);
        Add("hero", heroAt, heroShape(), trigger: false, body: true, lines);
        host.Step();
        // One contact calls both objects, the trigger's side first.
        Assert.Equal(meet ? ["zone:hero", "hero:zone"] : Array.Empty<string>(), lines);
    }

    [Fact]
    public void Contacts_are_reported_by_trigger_in_creation_order_then_by_the_other_in_creation_order()
    {
        // Created A..F but laid out right to left, so that an order by position would differ.
        using var host = new HeadlessHost(0.02f);
        var lines = new List<string>();
        var kinds = new (string Name, bool Trigger, bool Body)[]
        {
            ("A", true, true), ("B", false, true), ("C", true, false), ("D", true, true), ("E", false, true), ("F", false, false),
        };
        // Positions run from x = 0.5 down to 0, so all six spheres of radius 1 overlap and their
        // flags alone decide which pairs count.
        for (var i = 0; i < kinds.Length; i++)
            Add(kinds[i].Name, new Vector3(0.5f - i * 0.1f, 0f, 0f), Sphere(1f), kinds[i].Trigger, kinds[i].Body, lines);
        host.Step();
        // A pair needs a trigger on at least one side and a body on at least one side. CF is
        // missing because neither has a body; BE, BF and EF because none is a trigger. Two
        // triggers, as in AD, are reported once, under the one created earlier.
        string[] pairs = ["AB", "AC", "AD", "AE", "AF", "CB", "CD", "CE", "DB", "DE", "DF"];
        Assert.Equal(pairs.SelectMany(p => new[] { $"{p[0]}:{p[1]}", $"{p[1]}:{p[0]}" }), lines);
    }
}
