using System.Numerics;

namespace Vintrel.Engine.UI;

/// <summary>
/// Scales a root canvas so layouts authored for <see cref="ReferenceResolution"/> fit the screen:
/// <see cref="Match"/> 0 keeps the width, 1 the height, between blends them.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = CanvasScaleMath.ReferenceResolution;
    public float Match { get; set; }

    public float ScaleFor(Vector2 screen) => CanvasScaleMath.ScaleFactor(screen, ReferenceResolution, Match);
}
