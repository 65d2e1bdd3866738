/*
 * Keeps one unit mesh per primitive on the graphics card and draws each part at once, with no
 * gathering. Draw sets the shared material's colour, builds a local scale and offset for the
 * part's kind, and Submit combines that with the part's world matrix. Creating and disposing both
 * need a live graphics context.
 */
using System.Numerics;
using Raylib_cs;
using Vintrel.Engine.Drawing;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Rendering;

/// <summary>Unit meshes of the primitive shapes on the graphics card, and the lit material they are drawn with.</summary>
internal sealed unsafe class ShapeMeshes : IDisposable
{
    private readonly Mesh box, sphere, cylinder, cone;
    private Material material;

    public ShapeMeshes()
    {
        box = RL.GenMeshCube(1f, 1f, 1f);
        sphere = RL.GenMeshSphere(0.5f, 12, 16);
        cylinder = RL.GenMeshCylinder(0.5f, 1f, 16);
        cone = RL.GenMeshCone(0.5f, 1f, 16);
        material = RL.LoadMaterialDefault();
        material.Shader = RL.LoadShaderFromMemory(LitShader.Vertex, LitShader.Fragment);
    }

    /// <summary>Draws one part; <paramref name="world"/> is in System.Numerics row-vector form.</summary>
    public int Draw(in ShapePartDraw part)
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Color = part.Color.ToRaylibColor();
        var s = part.Size;
        switch (part.Kind)
        {
            case ShapeKind.Box:
                Submit(box, Matrix4x4.CreateScale(s), part.World);
                return 1;
            case ShapeKind.Sphere:
                Submit(sphere, Matrix4x4.CreateScale(s), part.World);
                return 1;
            case ShapeKind.Cylinder:
                // Raylib's cylinder and cone stand on y = 0, so they are lowered by half their
                // unit height before scaling; the part's origin then lies at the middle.
                Submit(cylinder, Matrix4x4.CreateTranslation(0, -0.5f, 0) * Matrix4x4.CreateScale(s), part.World);
                return 1;
            case ShapeKind.Cone:
                Submit(cone, Matrix4x4.CreateTranslation(0, -0.5f, 0) * Matrix4x4.CreateScale(s), part.World);
                return 1;
            default:
                // A capsule is a cylinder with a whole sphere at each end, the inner halves hidden
                // inside. Size (1, 3, 1) gives a shaft of 2 and spheres at y = ±1; with a shaft of
                // 0 the cylinder is still submitted and counted.
                var diameter = new Vector3(s.X, s.X, s.Z);
                var shaft = MathF.Max(0f, s.Y - s.X);
                Submit(cylinder, Matrix4x4.CreateTranslation(0, -0.5f, 0) * Matrix4x4.CreateScale(s.X, shaft, s.Z), part.World);
                Submit(sphere, Matrix4x4.CreateScale(diameter) * Matrix4x4.CreateTranslation(0, shaft / 2f, 0), part.World);
                Submit(sphere, Matrix4x4.CreateScale(diameter) * Matrix4x4.CreateTranslation(0, -shaft / 2f, 0), part.World);
                return 3;
        }
    }

    // Raylib reads matrices column-major, the transpose of System.Numerics' row-vector layout.
    private void Submit(Mesh mesh, Matrix4x4 local, Matrix4x4 world) => RL.DrawMesh(mesh, material, Matrix4x4.Transpose(local * world));

    public void Dispose()
    {
        RL.UnloadMesh(box);
        RL.UnloadMesh(sphere);
        RL.UnloadMesh(cylinder);
        RL.UnloadMesh(cone);
        RL.UnloadShader(material.Shader);
    }
}
