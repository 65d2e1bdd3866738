/*
 * Builds the primitive shapes once, as static arrays that ShapeBatch copies from for each part it
 * places. The Make methods add vertices and triangles to a Builder, whose Build turns the lists
 * into a ShapeGeometry. The arrays are shared by all parts of a kind, so nothing may write to them
 * after building. Corners are shared only where the normal is the same or varies smoothly; flat
 * faces and caps have vertices of their own.
 */
using System.Numerics;

namespace Vintrel.Engine.Raylib.Rendering;

/// <summary>An indexed triangle mesh held on the processor: shared corners are stored once.</summary>
internal sealed class ShapeGeometry
{
    /// <summary>
    /// Positions and normals run in parallel, one normal per position, and each three indices form
    /// a triangle.
    /// </summary>
    public ShapeGeometry(Vector3[] positions, Vector3[] normals, ushort[] indices)
    {
        Positions = positions;
        Normals = normals;
        Indices = indices;
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public ushort[] Indices { get; }
}

/// <summary>The primitive shapes, one unit across and centred on the origin, as indexed meshes.</summary>
internal static class UnitShapes
{
    /// <summary>
    /// With 12 slices and 8 rings the full sphere has 9 × 13 = 117 vertices and 192 triangles; the
    /// small one, at half of each, has 5 × 7 = 35 and 48.
    /// </summary>
    private const int Slices = 12;
    private const int Rings = 8;

    /// <summary>Parts smaller than this (world units) use the coarse sphere: eyes and knobs need few triangles.</summary>
    public const float SmallPart = 0.3f;

    public static readonly ShapeGeometry Box = MakeBox();
    public static readonly ShapeGeometry Sphere = MakeSphere(0, Rings, Rings, Slices);
    public static readonly ShapeGeometry SmallSphere = MakeSphere(0, Rings / 2, Rings / 2, Slices / 2);
    public static readonly ShapeGeometry Cylinder = MakeRound(0.5f, 0.5f, caps: true);
    public static readonly ShapeGeometry Cone = MakeRound(0.5f, 0f, caps: true);

    // A capsule is an open tube between two half spheres.
    public static readonly ShapeGeometry Tube = MakeRound(0.5f, 0.5f, caps: false);
    /// <summary>
    /// Ring 4 of 8 is the equator, so both halves end there with level normals that match the
    /// tube's sides.
    /// </summary>
    public static readonly ShapeGeometry LowerHalf = MakeSphere(0, Rings / 2, Rings, Slices);
    public static readonly ShapeGeometry UpperHalf = MakeSphere(Rings / 2, Rings, Rings, Slices);

    private sealed class Builder
    {
        private readonly List<Vector3> positions = [];
        private readonly List<Vector3> normals = [];
        private readonly List<ushort> indices = [];

        public int Vertex(Vector3 position, Vector3 normal)
        {
            positions.Add(position);
            normals.Add(normal);
            return positions.Count - 1;
        }

        public void Triangle(int a, int b, int c) => indices.AddRange([(ushort)a, (ushort)b, (ushort)c]);

        /// <summary>
        /// Corners must follow the outline, as the quad is split along a to c.
        /// </summary>
        public void Quad(int a, int b, int c, int d)
        {
            Triangle(a, b, c);
            Triangle(a, c, d);
        }

        public ShapeGeometry Build() => new([.. positions], [.. normals], [.. indices]);
    }

    private static ShapeGeometry MakeBox()
    {
        var b = new Builder();
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
            foreach (var sign in new[] { 1f, -1f })
            {
                var n = axis * sign;
                // Rotating the components gives another axis (X gives Z, Y gives X, Z gives Y),
                // and v = n × u makes the corner order run counter-clockwise seen from outside for
                // both signs. Six faces of 4 vertices make 24.
                var u = new Vector3(axis.Y, axis.Z, axis.X);
                var v = Vector3.Cross(n, u);
                int P(float x, float y) => b.Vertex(n * 0.5f + u * x + v * y, n);
                b.Quad(P(-0.5f, -0.5f), P(0.5f, -0.5f), P(0.5f, 0.5f), P(-0.5f, 0.5f));
            }
        return b.Build();
    }

    /// <summary>The bands of a sphere of radius 0.5 from ring <paramref name="first"/> (south pole 0) up to ring <paramref name="last"/> of <paramref name="rings"/>.</summary>
    private static ShapeGeometry MakeSphere(int first, int last, int rings, int slices)
    {
        var b = new Builder();
        // The first vertex of a ring is repeated at its end, so a quad at the last slice needs no
        // wrap-around.
        var row = slices + 1;
        for (var r = first; r <= last; r++)
            for (var s = 0; s <= slices; s++)
            {
                // Latitude runs from −90° at ring 0 to +90° at the last ring; at a pole the whole
                // ring falls on one point.
                var lat = MathF.PI * r / rings - MathF.PI / 2f;
                var lon = MathF.Tau * s / slices;
                var n = new Vector3(MathF.Cos(lat) * MathF.Cos(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Sin(lon));
                b.Vertex(n * 0.5f, n);
            }
        for (var r = 0; r < last - first; r++)
            for (var s = 0; s < slices; s++)
                b.Quad(r * row + s, r * row + s + 1, (r + 1) * row + s + 1, (r + 1) * row + s);
        return b.Build();
    }

    /// <summary>A cylinder or cone from y = −0.5 (radius <paramref name="bottom"/>) to y = 0.5 (radius <paramref name="top"/>).</summary>
    private static ShapeGeometry MakeRound(float bottom, float top, bool caps)
    {
        var b = new Builder();
        // Over a height of 1 the change in radius is the upward tilt of the side normal: 0 for a
        // cylinder, 0.5 for the cone, giving about (0.89, 0.45) outwards and up.
        var slope = bottom - top;
        var down = -Vector3.UnitY * 0.5f;
        var up = Vector3.UnitY * 0.5f;
        for (var s = 0; s <= Slices; s++)
        {
            var a = MathF.Tau * s / Slices;
            var d = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            var n = Vector3.Normalize(d + Vector3.UnitY * slope);
            // Vertices go in pairs, bottom at 2s and top at 2s + 1, which the quads below rely on.
            // The cone's top vertices share one point but keep a normal per slice.
            b.Vertex(d * bottom + down, n);
            b.Vertex(d * top + up, n);
        }
        for (var s = 0; s < Slices; s++)
            b.Quad(s * 2, s * 2 + 2, s * 2 + 3, s * 2 + 1);
        if (!caps) return b.Build();
        Cap(b, down, bottom, -Vector3.UnitY);
        // A cone's top radius is 0, so it has no disc to close.
        if (top > 0f) Cap(b, up, top, Vector3.UnitY);
        return b.Build();
    }

    private static void Cap(Builder b, Vector3 centre, float radius, Vector3 normal)
    {
        // A fan around the middle vertex; the rim has 13 vertices, the last repeating the first,
        // for 12 triangles.
        var middle = b.Vertex(centre, normal);
        for (var s = 0; s <= Slices; s++)
        {
            var a = MathF.Tau * s / Slices;
            b.Vertex(centre + new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * radius, normal);
        }
        for (var s = 0; s < Slices; s++)
            b.Triangle(middle, middle + 1 + s, middle + 2 + s);
    }
}
