namespace Vintrel.Engine.Drawing;

/// <summary>The enabled cameras of one engine.</summary>
public sealed class CameraSet
{
    private readonly List<Camera> enabled = [];

    /// <summary>The enabled camera tagged "MainCamera", else the enabled one of lowest depth, else none.</summary>
    public Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var camera in enabled)
            {
                if (camera.Tag == "MainCamera")
                    return camera;
                if (best is null || camera.Depth < best.Depth)
                    best = camera;
            }
            return best;
        }
    }

    public IReadOnlyList<Camera> AllEnabled => enabled;

    internal void Add(Camera camera) => enabled.Add(camera);

    internal void Remove(Camera camera) => enabled.Remove(camera);
}
