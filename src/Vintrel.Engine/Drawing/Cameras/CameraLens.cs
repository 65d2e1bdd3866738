using System.Numerics;

namespace Vintrel.Engine.Drawing;

public enum ProjectionKind
{
    Perspective,
    Orthographic,
}

/// <summary>What a camera clears its viewport to before drawing.</summary>
public enum CameraClear
{
    /// <summary>The environment's sky (or the background colour when there is none).</summary>
    Sky,
    SolidColor,

    /// <summary>Only depth: the camera draws over what cameras of lower depth drew.</summary>
    DepthOnly,
    Nothing,
}

/// <summary>
/// The pure math of a camera: from its placement and lens to clip space and screen pixels and back.
/// World space is left-handed (+X right, +Y up, +Z forward); clip space is the usual −1..1 cube.
/// Screen points are in picture pixels with the origin at the top-left; their Z is the depth in world units
/// in front of the camera.
/// </summary>
public readonly record struct CameraLens(
    Vector3 Position, Quaternion Rotation, ProjectionKind Kind, float FieldOfView, float OrthographicSize,
    float Near, float Far, Rect PixelViewport)
{
    public float Aspect => PixelViewport.Height <= 0 ? 1f : PixelViewport.Width / PixelViewport.Height;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>World to camera space (row vectors, as System.Numerics multiplies).</summary>
    public Matrix4x4 View
    {
        get
        {
            var world = Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);
            Matrix4x4.Invert(world, out var view);
            return view;
        }
    }

    /// <summary>Camera space to clip space.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            float n = Near, f = Far;
            if (Kind == ProjectionKind.Orthographic)
            {
                var hh = OrthographicSize;
                var hw = hh * Aspect;
                return new Matrix4x4(
                    1f / hw, 0, 0, 0,
                    0, 1f / hh, 0, 0,
                    0, 0, 2f / (f - n), 0,
                    0, 0, -(f + n) / (f - n), 1);
            }
            var focal = 1f / MathF.Tan(FieldOfView * MathF.PI / 360f);
            return new Matrix4x4(
                focal / Aspect, 0, 0, 0,
                0, focal, 0, 0,
                0, 0, (f + n) / (f - n), 1,
                0, 0, -2f * f * n / (f - n), 0);
        }
    }

    public Matrix4x4 ViewProjection => View * Projection;

    public Vector3 WorldToScreen(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewProjection);
        var depth = Vector3.Transform(world, View).Z;
        var w = Kind == ProjectionKind.Orthographic ? 1f : clip.W;
        if (MathF.Abs(w) < 1e-6f)
            w = 1e-6f;
        var ndc = new Vector2(clip.X / w, clip.Y / w);
        return new Vector3(
            PixelViewport.X + (ndc.X + 1f) * 0.5f * PixelViewport.Width,
            PixelViewport.Y + (1f - ndc.Y) * 0.5f * PixelViewport.Height,
            depth);
    }

    /// <summary>The world point under a screen point at the screen point's depth (its Z).</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var ndcX = (screen.X - PixelViewport.X) / PixelViewport.Width * 2f - 1f;
        var ndcY = 1f - (screen.Y - PixelViewport.Y) / PixelViewport.Height * 2f;
        Vector3 local;
        if (Kind == ProjectionKind.Orthographic)
            local = new Vector3(ndcX * OrthographicSize * Aspect, ndcY * OrthographicSize, screen.Z);
        else
        {
            var tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
            local = new Vector3(ndcX * tan * Aspect * screen.Z, ndcY * tan * screen.Z, screen.Z);
        }
        return Position + Vector3.Transform(local, Rotation);
    }

    /// <summary>The ray from the camera through a screen point (for orthographic cameras, from the near plane, straight ahead).</summary>
    public Ray ScreenRay(Vector2 screen)
    {
        if (Kind == ProjectionKind.Orthographic)
            return new Ray(ScreenToWorld(new Vector3(screen, Near)), Forward);
        var through = ScreenToWorld(new Vector3(screen, 1f));
        return new Ray(Position, Vector3.Normalize(through - Position));
    }
}

/// <summary>A half-line from <see cref="Origin"/> along the unit <see cref="Direction"/>.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the horizontal plane at <paramref name="height"/>, when it does in front of its origin.</summary>
    public bool TryHitHeight(float height, out Vector3 point)
    {
        point = default;
        if (MathF.Abs(Direction.Y) < 1e-6f)
            return false;
        var distance = (height - Origin.Y) / Direction.Y;
        if (distance < 0f)
            return false;
        point = GetPoint(distance);
        return true;
    }
}
