using System.Numerics;

namespace Vintrel.Engine.Raylib.Rendering;

/// <summary>Triangle lists (position, normal) of the primitive shapes, one unit across, centred on the origin.</summary>
internal static class UnitShapes
{
    private const int Slices = 12;
    private const int Rings = 8;

    public static readonly (Vector3 Position, Vector3 Normal)[] Box = MakeBox();
    public static readonly (Vector3 Position, Vector3 Normal)[] Sphere = MakeSphere(0, Rings);
    public static readonly (Vector3 Position, Vector3 Normal)[] Cylinder = MakeRound(0.5f, 0.5f, caps: true);
    public static readonly (Vector3 Position, Vector3 Normal)[] Cone = MakeRound(0.5f, 0f, caps: true);

    // A capsule is an open tube between two half spheres.
    public static readonly (Vector3 Position, Vector3 Normal)[] Tube = MakeRound(0.5f, 0.5f, caps: false);
    public static readonly (Vector3 Position, Vector3 Normal)[] LowerHalf = MakeSphere(0, Rings / 2);
    public static readonly (Vector3 Position, Vector3 Normal)[] UpperHalf = MakeSphere(Rings / 2, Rings);

    private static (Vector3, Vector3)[] MakeBox()
    {
        var list = new List<(Vector3, Vector3)>();
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
            foreach (var sign in new[] { 1f, -1f })
            {
                var n = axis * sign;
                var u = new Vector3(axis.Y, axis.Z, axis.X);
                var v = Vector3.Cross(n, u);
                Vector3 P(float a, float b) => n * 0.5f + u * a + v * b;
                Quad(list, P(-0.5f, -0.5f), P(0.5f, -0.5f), P(0.5f, 0.5f), P(-0.5f, 0.5f), n, n, n, n);
            }
        return [.. list];
    }

    /// <summary>The bands of a sphere of radius 0.5 from ring <paramref name="first"/> (south pole 0) up to ring <paramref name="last"/>.</summary>
    private static (Vector3, Vector3)[] MakeSphere(int first, int last)
    {
        var list = new List<(Vector3, Vector3)>();
        static Vector3 At(int ring, int slice)
        {
            var lat = MathF.PI * ring / Rings - MathF.PI / 2f;
            var lon = MathF.Tau * slice / Slices;
            return new Vector3(MathF.Cos(lat) * MathF.Cos(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Sin(lon));
        }
        for (var r = first; r < last; r++)
            for (var s = 0; s < Slices; s++)
            {
                var (a, b, c, d) = (At(r, s), At(r, s + 1), At(r + 1, s + 1), At(r + 1, s));
                Quad(list, a * 0.5f, b * 0.5f, c * 0.5f, d * 0.5f, a, b, c, d);
            }
        return [.. list];
    }

    /// <summary>A cylinder or cone from y = −0.5 (radius <paramref name="bottom"/>) to y = 0.5 (radius <paramref name="top"/>).</summary>
    private static (Vector3, Vector3)[] MakeRound(float bottom, float top, bool caps)
    {
        var list = new List<(Vector3, Vector3)>();
        var slope = bottom - top;
        for (var s = 0; s < Slices; s++)
        {
            var (a0, a1) = (MathF.Tau * s / Slices, MathF.Tau * (s + 1) / Slices);
            var (d0, d1) = (new Vector3(MathF.Cos(a0), 0, MathF.Sin(a0)), new Vector3(MathF.Cos(a1), 0, MathF.Sin(a1)));
            var (n0, n1) = (Vector3.Normalize(d0 + Vector3.UnitY * slope), Vector3.Normalize(d1 + Vector3.UnitY * slope));
            var (b0, b1) = (d0 * bottom - Vector3.UnitY * 0.5f, d1 * bottom - Vector3.UnitY * 0.5f);
            var (t0, t1) = (d0 * top + Vector3.UnitY * 0.5f, d1 * top + Vector3.UnitY * 0.5f);
            Quad(list, b0, b1, t1, t0, n0, n1, n1, n0);
            if (!caps) continue;
            list.Add((-Vector3.UnitY * 0.5f, -Vector3.UnitY));
            list.Add((b1, -Vector3.UnitY));
            list.Add((b0, -Vector3.UnitY));
            if (top > 0f)
            {
                list.Add((Vector3.UnitY * 0.5f, Vector3.UnitY));
                list.Add((t0, Vector3.UnitY));
                list.Add((t1, Vector3.UnitY));
            }
        }
        return [.. list];
    }

    private static void Quad(List<(Vector3, Vector3)> list, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 na, Vector3 nb, Vector3 nc, Vector3 nd)
    {
        list.Add((a, na));
        list.Add((b, nb));
        list.Add((c, nc));
        list.Add((a, na));
        list.Add((c, nc));
        list.Add((d, nd));
    }
}
