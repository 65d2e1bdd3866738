/*
 * Checks the physics queries (box and sphere overlap, raycast) and the world bounds of colliders.
 * Each test opens its own HeadlessHost, places colliders, mostly through the Box helper, and
 * queries them without stepping a frame, so a new or moved collider must be visible to queries at
 * once. Overlap queries write into an array the caller owns and return how many entries they
 * filled.
 */
using System.Numerics;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Physics;

namespace Vintrel.Engine.Tests.Physics;

public class QueryTests
{
    /// <summary>
    /// layer is an index, whereas queries take a bit mask: layer 3 is matched by 1 &lt;&lt; 3.
    /// </summary>
    private static BoxCollider Box(string name, Vector3 position, Vector3 size, int layer = 0, float yaw = 0f)
    {
        var obj = new SceneObject(name) { Layer = layer };
        obj.Transform.Position = position;
        obj.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }

    /// <summary>
    /// Entries beyond count are not results. Sorting by name keeps the comparison free of the order
    /// in which the query found them.
    /// </summary>
    private static string[] Names(Collider[] hits, int count) => hits.Take(count).Select(c => c.Name).OrderBy(n => n).ToArray();

    /// <summary>
    /// The crate reaches 0.5 from the origin. At z = 2 the unturned thin box extends down to z =
    /// 0.4 and hits, while turned by 90 degrees it covers z from 1.9 to 2.1 and misses. At x = 2
    /// the turned box reaches x = 0.4, so the mask alone decides. The last row lies inside the
    /// diamond's axis-aligned bounds but outside its turned shape: the query's nearest corner has
    /// offsets of 0.55 in x and z, summing to 1.1, against the diamond's 0.75 * √2 ≈ 1.06.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, int, string[]> BoxCases => new()
    {
        // query centre, half extents, yaw, layer mask, expected hits
        { "overlapping", new Vector3(0.9f, 0f, 0f), new Vector3(0.5f), 0f, Layers.All, new[] { "crate" } },
        { "beside the bounds", new Vector3(1.6f, 0f, 0f), new Vector3(0.5f), 0f, Layers.All, Array.Empty<string>() },
        // A long thin box beside the crate misses unturned and reaches it when turned by 90 degrees.
        { "thin unturned", new Vector3(0f, 0f, 2f), new Vector3(0.1f, 0.5f, 1.6f), 0f, Layers.All, new[] { "crate" } },
        { "thin turned", new Vector3(0f, 0f, 2f), new Vector3(0.1f, 0.5f, 1.6f), 90f, Layers.All, Array.Empty<string>() },
        { "turned and masked in", new Vector3(2f, 0f, 0f), new Vector3(0.1f, 0.5f, 1.6f), 90f, 1 << 3, new[] { "crate" } },
        { "turned and masked out", new Vector3(2f, 0f, 0f), new Vector3(0.1f, 0.5f, 1.6f), 90f, 1 << 4, Array.Empty<string>() },
        { "into a turned collider's corner gap", new Vector3(-6.75f, 0f, 0.75f), new Vector3(0.2f), 0f, Layers.All, Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(BoxCases))]
    public void BoxQueries(string scenario, Vector3 center, Vector3 halfExtents, float yaw, int mask, string[] expected)
    {
        using var host = new HeadlessHost();
        Box("crate", Vector3.Zero, Vector3.One, layer: 3);
        Box("diamond", new Vector3(-6f, 0f, 0f), Vector3.One * 1.5f, layer: 3, yaw: 45f);
        var hits = new Collider[4];
        var count = host.Engine.Physics.OverlapBox(center, halfExtents, yaw, hits, mask);
        Assert.True(expected.SequenceEqual(Names(hits, count)), scenario);
    }

    [Fact]
    public void SphereQueryAgainstBoxAndSphereFillsOnlyTheCallersArray()
    {
        using var host = new HeadlessHost();
        Box("crate", Vector3.Zero, Vector3.One);
        var ball = new SceneObject("ball");
        ball.Transform.Position = new Vector3(3f, 0f, 0f);
        ball.AddComponent<SphereCollider>().Radius = 0.5f;
        var hits = new Collider[1];
        // The crate's corner is at distance ~0.87 from the centre; the ball's surface at 2.5.
        Assert.Equal(0, host.Engine.Physics.OverlapSphere(new Vector3(1.2f, 1.2f, 1.2f), 1.1f, hits));
        // From this centre the crate's nearest corner is 0.7 * √3 ≈ 1.21 away, which is between
        // the two radii tried. The ball's surface is almost 2 away and stays out of both.
        Assert.Equal(1, host.Engine.Physics.OverlapSphere(new Vector3(1.2f, 1.2f, 1.2f), 1.3f, hits));
        // Both surfaces are 1.0 from this centre, so two colliders match, but the count stops at
        // the array's length of one. The larger array below receives both.
        Assert.Equal(1, host.Engine.Physics.OverlapSphere(new Vector3(1.5f, 0f, 0f), 1.1f, hits));
        var all = new Collider[4];
        Assert.Equal(2, host.Engine.Physics.OverlapSphere(new Vector3(1.5f, 0f, 0f), 1.1f, all));
    }

    [Fact]
    public void DisabledAndTriggerCollidersFollowTheirFlags()
    {
        using var host = new HeadlessHost();
        var crate = Box("crate", Vector3.Zero, Vector3.One);
        var hits = new Collider[2];
        crate.IsTrigger = true;
        // Triggers are left out on request; the next call shows that they are included by default.
        Assert.Equal(0, host.Engine.Physics.OverlapSphere(Vector3.Zero, 1f, hits, includeTriggers: false));
        Assert.Equal(1, host.Engine.Physics.OverlapSphere(Vector3.Zero, 1f, hits));
        crate.Enabled = false;
        Assert.Equal(0, host.Engine.Physics.OverlapSphere(Vector3.Zero, 1f, hits));
    }

    [Fact]
    public void RayFindsTheNearestSurface()
    {
        using var host = new HeadlessHost();
        Box("near", new Vector3(0f, 0f, 5f), Vector3.One);
        Box("far", new Vector3(0f, 0f, 9f), Vector3.One);
        Assert.True(host.Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("near", hit.Collider.Name);
        // The near box is centred at 5 with a half size of 0.5, so its face lies at 4.5. The limit
        // of 4 below stops short of it, and the ray at x = 2 passes beside both boxes.
        Assert.Equal(4.5f, hit.Distance, 4);
        Assert.False(host.Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, maxDistance: 4f));
        Assert.False(host.Engine.Physics.Raycast(new Vector3(2f, 0f, 0f), Vector3.UnitZ, out _));
    }

    [Fact]
    public void CachedShapesFollowAncestorsAndSettingsAndSurviveCloning()
    {
        using var host = new HeadlessHost();
        var holder = new SceneObject("holder");
        var child = new SceneObject("child", holder.Transform);
        var ball = child.AddComponent<SphereCollider>();
        ball.Radius = 2f;
        var hits = new Collider[2];
        // The ball reaches 2 and the query 0.6, enough for a distance of 2.5. Querying before each
        // change matters: a shape cached here would give wrong answers below unless moving the
        // parent or setting the radius refreshes it.
        Assert.Equal(1, host.Engine.Physics.OverlapSphere(new Vector3(0f, 0f, 2.5f), 0.6f, hits));
        holder.Transform.Position = new Vector3(10f, 0f, 0f);
        Assert.Equal(0, host.Engine.Physics.OverlapSphere(new Vector3(0f, 0f, 2.5f), 0.6f, hits));
        Assert.Equal(1, host.Engine.Physics.OverlapSphere(new Vector3(10f, 0f, 2.5f), 0.6f, hits));
        ball.Radius = 1f;
        Assert.Equal(0, host.Engine.Physics.OverlapSphere(new Vector3(10f, 0f, 2.5f), 0.6f, hits));

        // The copy must carry the changed radius, and with keepWorld its bounds must be centred
        // where the original is.
        var copy = SceneObject.Clone(ball, keepWorld: true);
        Assert.Equal(1f, copy.Radius);
        Assert.Equal(new Vector3(10f, 0f, 0f), copy.WorldBounds.Center);
    }

    [Fact]
    public void WorldBoundsFollowRotationAndScale()
    {
        using var host = new HeadlessHost();
        var box = Box("crate", new Vector3(1f, 2f, 3f), new Vector3(2f, 1f, 1f), yaw: 90f);
        box.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        var b = box.WorldBounds;
        // Size times scale gives 4 by 1 by 1. The quarter turn lays the long side along z, so the
        // half extents are 0.5, 0.5 and 2.
        Assert.Equal(new Vector3(1f, 2f, 3f), b.Center);
        Assert.Equal(0.5f, b.Extents.X, 4);
        Assert.Equal(0.5f, b.Extents.Y, 4);
        Assert.Equal(2f, b.Extents.Z, 4);
    }
}
