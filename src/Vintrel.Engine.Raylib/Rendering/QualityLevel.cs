using Raylib_cs;
using Vintrel.Engine.Drawing;

namespace Vintrel.Engine.Raylib.Rendering;

/// <summary>What each render quality sets in the window: the frame-rate cap and how the floor is sampled.</summary>
public readonly record struct QualityLevel(int TargetFps, TextureFilter FloorFilter)
{
    /// <summary>Low: 30 frames a second, the floor unfiltered; Medium: 60, smoothed; High: 60, the floor filtered anisotropically.</summary>
    public static QualityLevel For(RenderQuality quality) => quality switch
    {
        RenderQuality.Low => new(30, TextureFilter.Point),
        RenderQuality.High => new(60, TextureFilter.Anisotropic8X),
        _ => new(60, TextureFilter.Bilinear),
    };
}
