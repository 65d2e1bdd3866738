/*
 * Fixes the conventions of the transform code: axis directions, the order of parent and local
 * space, and the layout of UI rectangles. The 3D tests set world or local values on one side and
 * read the other side back, while the rectangle tests build a canvas of 200 by 100 with one child
 * in it. Rotated results are compared with a tolerance, and rectangles with exact values.
 */
using System.Numerics;
using Vintrel.Engine.Hosting;

namespace Vintrel.Engine.Tests.Transforms;

public class TransformTests
{
    /// <summary>
    /// Compares by distance, since rotations through quaternions leave small rounding errors in
    /// float components.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Forward is +Z at rest. A positive turn about Y swings it towards +X, and a positive turn
    /// about X tips it down to -Y.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f)]
    [InlineData(0f, 180f, 0f, 0f, 0f, -1f)]
    public void EulerTurnsForward(float x, float y, float z, float fx, float fy, float fz)
    {
        using var host = new HeadlessHost();
        var t = new SceneObject("t").Transform;
        t.EulerAngles = new Vector3(x, y, z);
        Near(new Vector3(fx, fy, fz), t.Forward);
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(350f, 200f, 5f)]
    [InlineData(45f, 0f, 270f)]
    public void EulerRoundTrips(float x, float y, float z)
    {
        var q = Rotations.FromEuler(x, y, z);
        var back = Rotations.FromEuler(Rotations.ToEuler(q));
        // The angles may come back as a different but equal triple, so the rotations are compared.
        // The absolute value is needed because q and -q are the same rotation.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f);
    }

    [Fact]
    public void ParentingKeepsWorldPlacementOrLocalValues()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("p").Transform;
        parent.Position = new Vector3(10f, 0f, 0f);
        parent.EulerAngles = new Vector3(0f, 90f, 0f);
        parent.LocalScale = new Vector3(2f);
        var child = new SceneObject("c").Transform;
        child.Position = new Vector3(10f, 0f, 2f);

        // The child lies 2 units along world Z from the parent. The parent's 90 degree turn makes
        // that its own -X direction, and its scale of 2 halves the distance, hence (-1, 0, 0). The
        // scale becomes 1 / 2 = 0.5.
        child.SetParent(parent, keepWorld: true);
        Near(new Vector3(10f, 0f, 2f), child.Position);
        Near(new Vector3(-1f, 0f, 0f), child.LocalPosition);
        Near(new Vector3(0.5f), child.LocalScale);

        // Detaching and attaching again without keepWorld leaves the local values alone, so the
        // same local position leads back to the same world position.
        child.SetParent(null, keepWorld: false);
        child.SetParent(parent, keepWorld: false);
        Near(new Vector3(-1f, 0f, 0f), child.LocalPosition);
        Near(new Vector3(10f, 0f, 2f), child.Position);
        Assert.Same(child, parent.Find("c"));
        // The child already hangs below the parent, so this would close a loop in the hierarchy.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void LookAtRotateAndRotateAround()
    {
        using var host = new HeadlessHost();
        var t = new SceneObject("t").Transform;
        t.Position = new Vector3(1f, 0f, 1f);
        t.LookAt(new Vector3(1f, 0f, 5f));
        Near(Vector3.UnitZ, t.Forward);
        // The direction is (4, 4, 1) - (1, 0, 1) = (3, 4, 0), which has length 5, so forward
        // becomes (0.6, 0.8, 0).
        t.LookAt(new Vector3(4f, 4f, 1f));
        Near(Vector3.Normalize(new Vector3(3f, 4f, 0f)), t.Forward);

        t.Rotation = Quaternion.Identity;
        t.Rotate(Vector3.UnitY, 90f);
        Near(Vector3.UnitX, t.Forward);

        // Clears the previous turn. Otherwise the 90 degrees below would add up with it and
        // forward would be -Z.
        t.Rotation = Quaternion.Identity;
        t.RotateAround(Vector3.Zero, Vector3.UnitY, 90f);
        // The turn takes +Z to +X and +X to -Z, so (1, 0, 1) moves to (1, 0, -1). The object
        // itself turns by the same angle.
        Near(new Vector3(1f, 0f, -1f), t.Position);
        Near(Vector3.UnitX, t.Forward);
    }

    /// <summary>
    /// Size is the anchor span plus the size delta, and the pivot is placed at the anchor point
    /// plus the anchored position. In the second case the anchor is (100, 50), so the pivot and
    /// with it the lower left corner is at (90, 40). In the third, 200 - 20 and 100 - 20 give 180
    /// by 80.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, Vector2, Vector2, Vector2, Rect> RectCases => new()
    {
        // anchors min/max, pivot, anchored position, size delta → world rect under a 200×100 parent centred at the origin
        { "centred", new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(40f, 20f), new Rect(-20f, -10f, 40f, 20f) },
        { "bottom-left pivot at top-right anchor", Vector2.One, Vector2.One, Vector2.Zero, new(-10f, -10f), new(30f, 30f), new Rect(90f, 40f, 30f, 30f) },
        { "stretched with inset", Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20f, -20f), new Rect(-90f, -40f, 180f, 80f) },
        { "stretched horizontally at the bottom", Vector2.Zero, new(1f, 0f), new(0.5f, 0f), new(0f, 5f), new(0f, 10f), new Rect(-100f, -45f, 200f, 10f) },
    };

    [Theory]
    [MemberData(nameof(RectCases))]
    public void RectLayout(string scenario, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchored, Vector2 sizeDelta, Rect expected)
    {
        using var host = new HeadlessHost();
        var canvas = SceneObject.CreateUi("canvas").RectTransform!;
        // Without a parent there is no anchor span, so the size delta alone is the canvas size.
        canvas.SizeDelta = new Vector2(200f, 100f);
        var rect = SceneObject.CreateUi("r", canvas).RectTransform!;
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.AnchoredPosition = anchored;
        rect.SizeDelta = sizeDelta;
        Assert.True(expected == rect.WorldRect, $"{scenario}: {rect.WorldRect}");
    }

    [Fact]
    public void RectHelpersStretchSetSizeAndContain()
    {
        using var host = new HeadlessHost();
        var canvas = SceneObject.CreateUi("canvas").RectTransform!;
        canvas.SizeDelta = new Vector2(200f, 100f);
        var rect = SceneObject.CreateUi("r", canvas).RectTransform!;
        rect.Stretch();
        Assert.Equal(new Vector2(200f, 100f), rect.Size);
        rect.AnchorMax = new Vector2(0.5f, 1f);
        // The anchors now span the left half, 100 wide and 100 high. A size of 30 by 100 therefore
        // needs a delta of 30 - 100 = -70 and 100 - 100 = 0.
        rect.SetSize(new Vector2(30f, 100f));
        Assert.Equal(new Vector2(-70f, 0f), rect.SizeDelta);
        Assert.Equal(new Vector2(30f, 100f), rect.Size);
        canvas.LocalScale = new Vector3(2f);
        // The rectangle reaches from x = -65 to -35 on the canvas. Doubling the canvas scale makes
        // that -130 to -70 in the world, which holds -100 but not 0.
        Assert.True(rect.ContainsWorldPoint(new Vector2(-100f, 0f)));
        Assert.False(rect.ContainsWorldPoint(new Vector2(0f, 0f)));
        rect.LocalPosition = new Vector3(0f, 0f, 0f);
        // The anchor point is the middle of the left half, at x = -50, so a local x of 0 lies 50
        // to its right.
        Assert.Equal(new Vector2(50f, 0f), rect.AnchoredPosition);
    }
}
