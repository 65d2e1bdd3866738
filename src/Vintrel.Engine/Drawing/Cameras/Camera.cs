using System.Numerics;

namespace Vintrel.Engine.Drawing;

/// <summary>
/// A camera placed by its scene object's transform. Every enabled camera draws, in ascending <see cref="Depth"/>,
/// into its <see cref="Viewport"/> (fractions of the screen, origin at the top-left). The engine's
/// <see cref="GameEngine.Cameras"/> knows the enabled ones and the main camera.
/// </summary>
public sealed class Camera : Component, IDrawSubmitter
{
    public ProjectionKind Projection { get; set; } = ProjectionKind.Perspective;

    /// <summary>Vertical field of view in degrees (perspective).</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Half the view height in world units (orthographic).</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;
    public float Depth { get; set; }
    public Rect Viewport { get; set; } = new(0f, 0f, 1f, 1f);
    public CameraClear Clear { get; set; } = CameraClear.Sky;
    public Color Background { get; set; } = new(0.19f, 0.3f, 0.47f);

    public Rect PixelViewport
    {
        get
        {
            var screen = Engine.ScreenSize;
            return new(Viewport.X * screen.X, Viewport.Y * screen.Y, Viewport.Width * screen.X, Viewport.Height * screen.Y);
        }
    }

    public CameraLens Lens =>
        new(Transform.Position, Transform.Rotation, Projection, FieldOfView, OrthographicSize, NearClip, FarClip, PixelViewport);

    public Vector3 WorldToScreenPoint(Vector3 world) => Lens.WorldToScreen(world);

    public Vector3 ScreenToWorldPoint(Vector3 screen) => Lens.ScreenToWorld(screen);

    public Ray ScreenPointToRay(Vector2 screen) => Lens.ScreenRay(screen);

    protected override void OnEnable() => Engine.Cameras.Add(this);

    protected override void OnDisable() => Engine.Cameras.Remove(this);

    public void Submit(DrawList list) => list.World.Cameras.Add(new CameraView(Lens, Depth, Clear, Background));
}
