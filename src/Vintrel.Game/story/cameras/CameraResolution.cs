using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Story;

/// <summary>
/// Keeps a camera's picture at 16:9 (bars above and below a taller screen, at the sides of a wider
/// one) and makes the canvases match the screen's height on wide screens, its width on narrow ones.
/// </summary>
internal sealed class CameraResolution : Component
{
    public const float WIDE_ASPECT = 1.5f;

    public float sizeHeight = 9f;
    public float sizeWidth = 16f;
    public List<CanvasScaler> listCanvasScaler = [];
    public CanvasScaler? canvasOverlayScaler;
    public Camera? m_MainCamera;
    public float m_ScreenSizeX;
    public float m_ScreenSizeY;
    public float m_WindowAspect = 1f;
    public float m_CanvasScalerMatchValue = 1f;

    protected override void OnCreate()
    {
        m_MainCamera ??= GetComponent<Camera>();
        RescaleCamera();
        ScaleCanvas();
    }

    protected override void OnFrame()
    {
        if (Engine.ScreenSize != new Vector2(m_ScreenSizeX, m_ScreenSizeY))
        {
            RescaleCamera();
            ScaleCanvas();
        }
    }

    /// <summary>The letterboxed viewport for the screen's size; nothing while the size is the one last seen.</summary>
    public void RescaleCamera()
    {
        Vector2 screen = Engine.ScreenSize;
        if (screen.X == m_ScreenSizeX && screen.Y == m_ScreenSizeY) return;
        if (screen.X <= 0f || screen.Y <= 0f) return;
        m_WindowAspect = screen.X / screen.Y;
        float scale = m_WindowAspect / (sizeWidth / sizeHeight);
        if (m_MainCamera != null)
        {
            m_MainCamera.Viewport = scale < 1f
                ? new Rect(0f, (1f - scale) / 2f, 1f, scale)
                : new Rect((1f - 1f / scale) / 2f, 0f, 1f / scale, 1f);
        }
        m_ScreenSizeX = screen.X;
        m_ScreenSizeY = screen.Y;
    }

    /// <summary>Every listed scaler and the overlay's match the height on a wide screen, else the width.</summary>
    public void ScaleCanvas()
    {
        m_CanvasScalerMatchValue = m_WindowAspect > WIDE_ASPECT ? 1f : 0f;
        foreach (CanvasScaler scaler in listCanvasScaler) scaler.Match = m_CanvasScalerMatchValue;
        if (canvasOverlayScaler != null) canvasOverlayScaler.Match = m_CanvasScalerMatchValue;
    }
}
