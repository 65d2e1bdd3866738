/*
 * Checks the camera lens's mapping between world and screen without a window, for both perspective
 * and orthographic projection. Screen points carry the distance ahead of the camera in Z, and this
 * is what lets ScreenToWorld undo WorldToScreen.
 */
using System.Numerics;
using Vintrel.Engine.Drawing;

namespace Vintrel.Engine.Raylib.Tests.Drawing;

public class CameraLensTests
{
    /// <summary>
    /// The lens stands at height 10 and by default is pitched by 30 degrees, so a ray through the
    /// lower part of the picture meets the floor.
    /// </summary>
    private static CameraLens Lens(ProjectionKind kind, Rect viewport, Quaternion? rotation = null) =>
        new(new Vector3(0, 10, 5), rotation ?? Rotations.FromEuler(30, 0, 0), kind, 60, 6, 0.3f, 200, viewport);

    public static TheoryData<ProjectionKind> Kinds => new() { ProjectionKind.Perspective, ProjectionKind.Orthographic };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_point_ahead_is_at_the_viewport_centre_and_right_and_up_keep_their_sides(ProjectionKind kind)
    {
        var lens = Lens(kind, new Rect(100, 50, 640, 360));
        var ahead = lens.Position + lens.Forward * 20f;

        var centre = lens.WorldToScreen(ahead);
        // The viewport's offset counts: 100 + 640 / 2 = 420 and 50 + 360 / 2 = 230. Z gives back
        // the 20 units ahead.
        Assert.Equal(420f, centre.X, 2);
        Assert.Equal(230f, centre.Y, 2);
        Assert.Equal(20f, centre.Z, 3);
        Assert.True(lens.WorldToScreen(ahead + lens.Right).X > centre.X);
        // Screen Y grows downwards, so a point further up in the world has a smaller Y.
        Assert.True(lens.WorldToScreen(ahead + lens.Up).Y < centre.Y);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Screen_to_world_undoes_world_to_screen_and_the_screen_ray_passes_through_the_point(ProjectionKind kind)
    {
        var lens = Lens(kind, new Rect(0, 0, 1280, 720), Rotations.FromEuler(25, 90, 0));
        foreach (var world in new[] { new Vector3(3, 5, 20), new Vector3(-8, 5, 15), new Vector3(8, 6, 25) })
        {
            var screen = lens.WorldToScreen(world);
            Assert.True(Vector3.Distance(world, lens.ScreenToWorld(screen)) < 1e-3f, $"{world} came back as {lens.ScreenToWorld(screen)}");
            var ray = lens.ScreenRay(new Vector2(screen.X, screen.Y));
            // The signed distance from the ray's origin to the foot of the point on the ray. If
            // the ray passes through the point, GetPoint at that distance returns the point
            // itself.
            var along = Vector3.Dot(world - ray.Origin, ray.Direction);
            Assert.True(Vector3.Distance(ray.GetPoint(along), world) < 1e-3f);
        }
    }

    [Fact]
    public void A_point_ahead_projects_inside_the_depth_range_and_a_ray_finds_the_floor()
    {
        var lens = Lens(ProjectionKind.Perspective, new Rect(0, 0, 1280, 720));
        var clip = Vector4.Transform(new Vector4(lens.Position + lens.Forward * 50f, 1), lens.ViewProjection);
        // After the division by W, depth must lie between -1 and 1, the range OpenGL clips to.
        Assert.InRange(clip.Z / clip.W, -1f, 1f);

        // Row 600 is below the centre row 360, so this ray looks down more steeply than the camera
        // and drops from height 10 to the floor at 5.
        Assert.True(lens.ScreenRay(new Vector2(640, 600)).TryHitHeight(5f, out var floor));
        Assert.Equal(5f, floor.Y, 3);
        // A ray going straight up from height 0 moves away from height -1, so there is no hit.
        Assert.False(new Ray(Vector3.Zero, Vector3.UnitY).TryHitHeight(-1f, out _));
    }
}
