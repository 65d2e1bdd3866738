namespace Vintrel.Engine.Drawing;

/// <summary>How much the window spends on drawing; the backend maps each level to its frame rate and texture sampling.</summary>
public enum RenderQuality
{
    Low = 0,
    Medium = 1,
    High = 2,
}
