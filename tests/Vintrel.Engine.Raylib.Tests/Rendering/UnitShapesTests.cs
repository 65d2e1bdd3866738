/*
 * Checks the geometry of the ready-made shapes: whole triangles, indices in range, positions
 * within half a unit of the origin and normals of length 1 facing away from it.
 */
using System.Numerics;
using Vintrel.Engine.Raylib.Rendering;

namespace Vintrel.Engine.Raylib.Tests.Rendering;

public class UnitShapesTests
{
    public static TheoryData<string> Names => new() { "Box", "Sphere", "SmallSphere", "Cylinder", "Cone", "Tube", "LowerHalf", "UpperHalf" };

    /// <summary>
    /// Looks the shape up by name among the public static fields of UnitShapes, so renaming a field
    /// there breaks these tests at run time, not at compile time.
    /// </summary>
    private static ShapeGeometry Get(string name) => (ShapeGeometry)typeof(UnitShapes).GetField(name)!.GetValue(null)!;

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_shape_is_whole_triangles_inside_the_unit_cube_with_outward_unit_normals(string name)
    {
        var shape = Get(name);
        Assert.Equal(0, shape.Indices.Length % 3);
        Assert.All(shape.Indices, i => Assert.InRange(i, 0, shape.Positions.Length - 1));
        for (var i = 0; i < shape.Positions.Length; i++)
        {
            var p = shape.Positions[i];
            Assert.True(MathF.Abs(p.X) <= 0.5001f && MathF.Abs(p.Y) <= 0.5001f && MathF.Abs(p.Z) <= 0.5001f, $"{name}: {p} leaves the unit cube");
            Assert.Equal(1f, shape.Normals[i].Length(), 3);
            // With the shape centred on the origin, an outward normal never points against its own
            // position; the small negative limit leaves room for rounding.
            Assert.True(Vector3.Dot(shape.Normals[i], p) >= -1e-4f, $"{name}: the normal at {p} points inwards");
        }
    }

    [Fact]
    public void The_two_half_spheres_make_the_whole_sphere_and_small_parts_get_fewer_triangles()
    {
        Assert.Equal(UnitShapes.Sphere.Indices.Length, UnitShapes.LowerHalf.Indices.Length + UnitShapes.UpperHalf.Indices.Length);
        // The small sphere must have under a third of the full one's indices.
        Assert.True(UnitShapes.SmallSphere.Indices.Length * 3 < UnitShapes.Sphere.Indices.Length);
    }
}
