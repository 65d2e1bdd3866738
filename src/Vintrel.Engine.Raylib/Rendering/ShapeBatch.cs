/*
 * Gathers primitive parts as world-space triangles on the processor and sends them out in shared
 * mesh draws. Add picks a unit shape for the part's kind and passes it with a local scale to Emit,
 * which appends lit vertices and shifted indices to the mesh's arrays and advances count and
 * indexCount. Flush uploads the filled stretch, draws it and sets both counters back to zero. A
 * draw uses the matrices and blend state in force when Flush runs, so callers must flush before
 * changing either; Emit also flushes when the next shape would not fit.
 */
using System.Numerics;
using Raylib_cs;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Raylib.Textures;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Rendering;

/// <summary>
/// Shape parts gathered into one dynamic mesh: each part's triangles are placed and lit on the processor (one
/// directional light and a sky term, into the vertex colours) and the whole set goes to the graphics card as one
/// draw, textured by the atlas' white square so that it shares the sprites' texture.
/// </summary>
internal sealed unsafe class ShapeBatch : IDisposable
{
    /// <summary>Vertices per draw (indices are 16-bit) and indices per draw.</summary>
    public const int Capacity = 60_000;
    public const int IndexCapacity = Capacity * 3;
    private static readonly Vector3 TowardsLight = Vector3.Normalize(new Vector3(-0.35f, 0.85f, -0.4f));

    private readonly AtlasTextures atlas;
    private readonly TextureBinder binder;
    private readonly RenderStats stats;
    private Mesh mesh;
    private Material material;
    private int count;
    private int indexCount;

    public ShapeBatch(AtlasTextures atlas, TextureBinder binder, RenderStats stats)
    {
        this.atlas = atlas;
        this.binder = binder;
        this.stats = stats;
        mesh = new Mesh
        {
            VertexCount = Capacity,
            TriangleCount = Capacity / 3,
            Vertices = (float*)RL.MemAlloc((uint)(Capacity * 3 * sizeof(float))),
            TexCoords = (float*)RL.MemAlloc((uint)(Capacity * 2 * sizeof(float))),
            Colors = (byte*)RL.MemAlloc((uint)(Capacity * 4)),
            Indices = (ushort*)RL.MemAlloc((uint)(IndexCapacity * sizeof(ushort))),
        };
        // Each vertex samples the centre of the white sprite, away from its atlas neighbours: a
        // sprite at X 10, 4 wide, on a page 1024 wide gives u = 12 / 1024. Fill these before
        // UploadMesh, since Flush never sends them again.
        var white = atlas.Find("fx_white");
        var page = atlas.Page(white.Page);
        float u = (white.X + white.Width / 2f) / page.Width, v = (white.Y + white.Height / 2f) / page.Height;
        for (var i = 0; i < Capacity; i++)
        {
            mesh.TexCoords[i * 2] = u;
            mesh.TexCoords[i * 2 + 1] = v;
        }
        RL.UploadMesh(ref mesh, true);
        material = RL.LoadMaterialDefault();
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = page;
        whitePage = white.Page;
    }

    private readonly int whitePage;

    public void Add(in ShapePartDraw part)
    {
        var s = part.Size;
        switch (part.Kind)
        {
            case ShapeKind.Box: Emit(UnitShapes.Box, Matrix4x4.CreateScale(s), part); break;
            case ShapeKind.Sphere:
                Emit(MathF.Max(s.X, MathF.Max(s.Y, s.Z)) < UnitShapes.SmallPart ? UnitShapes.SmallSphere : UnitShapes.Sphere, Matrix4x4.CreateScale(s), part);
                break;
            case ShapeKind.Cylinder: Emit(UnitShapes.Cylinder, Matrix4x4.CreateScale(s), part); break;
            case ShapeKind.Cone: Emit(UnitShapes.Cone, Matrix4x4.CreateScale(s), part); break;
            default:
                // A capsule of size (1, 3, 1) has a shaft of 2; the half spheres sit at y = ±1 and
                // add 0.5 each, 3 in all. If Y is no more than X the shaft is 0, the tube is
                // skipped and the halves meet as a ball.
                var diameter = new Vector3(s.X, s.X, s.Z);
                var shaft = MathF.Max(0f, s.Y - s.X);
                if (shaft > 0f) Emit(UnitShapes.Tube, Matrix4x4.CreateScale(s.X, shaft, s.Z), part);
                Emit(UnitShapes.UpperHalf, Matrix4x4.CreateScale(diameter) * Matrix4x4.CreateTranslation(0, shaft / 2f, 0), part);
                Emit(UnitShapes.LowerHalf, Matrix4x4.CreateScale(diameter) * Matrix4x4.CreateTranslation(0, -shaft / 2f, 0), part);
                break;
        }
    }

    /// <summary>Sends the gathered triangles as one draw with the current matrices.</summary>
    public void Flush()
    {
        if (indexCount == 0) return;
        // DrawMesh bypasses rlgl's own batch, so quads queued earlier go out first to keep the
        // draw order.
        stats.FlushBatch();
        RL.UpdateMeshBuffer(mesh, PositionBuffer, mesh.Vertices, count * 3 * sizeof(float), 0);
        RL.UpdateMeshBuffer(mesh, ColorBuffer, mesh.Colors, count * 4, 0);
        RL.UpdateMeshBuffer(mesh, IndexBuffer, mesh.Indices, indexCount * sizeof(ushort), 0);
        // Mesh is a struct, so this copy carries the filled counts while the field keeps its full
        // size.
        var drawn = mesh;
        drawn.VertexCount = count;
        drawn.TriangleCount = indexCount / 3;
        // Use only records and counts the switch; DrawMesh takes the texture from the material.
        binder.Use(atlas.Page(whitePage));
        RL.DrawMesh(drawn, material, Matrix4x4.Identity);
        stats.MeshDraws++;
        count = 0;
        indexCount = 0;
    }

    // Raylib's buffer slots of a mesh.
    private const int PositionBuffer = 0;
    private const int ColorBuffer = 3;
    private const int IndexBuffer = 6;

    private void Emit(ShapeGeometry shape, Matrix4x4 local, in ShapePartDraw part)
    {
        // This must precede the pointers and index offset below, because Flush sets count back to
        // 0.
        if (count + shape.Positions.Length > Capacity || indexCount + shape.Indices.Length > IndexCapacity) Flush();
        var place = local * part.World;
        var c = part.Color;
        // Normals take the inverse scale to stay perpendicular on stretched shapes; the 1e-4 floor
        // avoids dividing by zero for a flat part.
        var inverseSize = new Vector3(1f / MathF.Max(local.M11, 1e-4f), 1f / MathF.Max(local.M22, 1e-4f), 1f / MathF.Max(local.M33, 1e-4f));
        var vertices = mesh.Vertices + count * 3;
        var colors = mesh.Colors + count * 4;
        var alpha = (byte)Math.Clamp(c.A * 255f, 0f, 255f);
        for (var i = 0; i < shape.Positions.Length; i++)
        {
            var p = Vector3.Transform(shape.Positions[i], place);
            *vertices++ = p.X;
            *vertices++ = p.Y;
            *vertices++ = p.Z;
            var n = Vector3.Normalize(Vector3.TransformNormal(shape.Normals[i] * inverseSize, part.World));
            // A normal pointing straight down gets 0.35, one pointing straight up about 0.35 +
            // 0.15 + 0.51 = 1.01, so the colours need the clamp before the byte cast.
            var light = 0.35f + 0.15f * (0.5f + 0.5f * n.Y) + 0.6f * MathF.Max(Vector3.Dot(n, TowardsLight), 0f);
            *colors++ = (byte)Math.Clamp(c.R * light * 255f, 0f, 255f);
            *colors++ = (byte)Math.Clamp(c.G * light * 255f, 0f, 255f);
            *colors++ = (byte)Math.Clamp(c.B * light * 255f, 0f, 255f);
            *colors++ = alpha;
        }
        var indices = mesh.Indices + indexCount;
        foreach (var index in shape.Indices)
            *indices++ = (ushort)(count + index);
        count += shape.Positions.Length;
        indexCount += shape.Indices.Length;
    }

    public void Dispose()
    {
        RL.UnloadMesh(mesh);
        // UnloadMaterial would also unload the map's texture, which is the atlas' page, so it is
        // detached first.
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = default;
        RL.UnloadMaterial(material);
    }
}
